namespace Heartwood.Game;

/// <summary>Hides nodes at the Q key, to clear the screen for a recording.</summary>
[Dormant("A recording aid, for a scene set up by hand.")]
public sealed class HideObjectsOnKey : Component
{
    public required IReadOnlyList<Node> Hide { get; init; }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Q))
            Hide.SetActive(false);
    }
}
