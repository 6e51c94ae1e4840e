namespace Heartwood.Game;

/// <summary>Hides nodes at the Q key, to clear the screen for a recording.</summary>
[Dormant("A recording aid: a developer hangs it on a scene to clear the screen before filming it.")]
public sealed class HideObjectsOnKey : Component
{
    public required IReadOnlyList<Node> Hide { get; init; }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Q))
            Hide.SetActive(false);
    }
}
