namespace Heartwood.Game;

/// <summary>Hides its node at the first press.</summary>
public sealed class ClickDeactivator : Component
{
    protected override void OnUpdate()
    {
        if (Input.IsHeld())
            Node.Active = false;
    }
}
