namespace Heartwood.Game;

/// <summary>Lets its node, and all below it, outlive the scene.</summary>
public sealed class KeepAcrossScenes : Component
{
    protected override void OnWake() => Scene.Keep(Node);
}
