namespace Heartwood.Game;

/// <summary>Leaves the first scene for the start scene, as soon as one picture of it has been drawn.</summary>
public sealed class FirstLoading : Component
{
    public const string FirstScene = "FirstLoadingScene";
    public const string StartScene = "StartScene";

    public string startScene { get; init; } = StartScene;

    protected override void OnStart() => After(Wait.EndOfFrame, () => Scene.Load(startScene));
}
