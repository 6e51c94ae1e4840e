namespace Heartwood.Game;

/// <summary>Hides nodes at the Q key, to clear the screen for a recording.</summary>
public sealed class HideObjectsOnKey : Component
{
    public required IReadOnlyList<Node> Hide { get; init; }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Q))
            Hide.SetActive(false);
    }
}
