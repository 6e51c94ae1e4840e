namespace Heartwood.Game;

/// <summary>Hides its node at the first press, on the screen or in the world.</summary>
public sealed class ClickDeactivator : Component
{
    protected override void OnUpdate()
    {
        if (Ui.IsPointerDown)
            Node.Active = false;
    }
}
