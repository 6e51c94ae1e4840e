namespace Heartwood.Content;

/// <summary>A kind of tournament level: its card on the reel, and the scenes that it is played in.</summary>
public sealed record Mechanic(TypeMechanics Type, string Title, Sprite Icon, IEnumerable<SceneEntry> Scenes)
{
    public IEnumerable<TournamentScene> Levels => Scenes.Select(scene => new TournamentScene(scene.Name, Type));
}
