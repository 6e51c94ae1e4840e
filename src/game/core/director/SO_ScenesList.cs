namespace Heartwood.Game;

/// <summary>An authored list of scenes: the state maps, or the levels of a cell.</summary>
public sealed class SO_ScenesList(params IReadOnlyList<SceneData> list)
{
    public IReadOnlyList<SceneData> list { get; } = list;

    public bool ContainsScene(string scene_name) => list.Any(scene => scene.SceneName == scene_name);
}
