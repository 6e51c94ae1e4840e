namespace Heartwood.Game;

/// <summary>A scene that a tournament stage can be played in.</summary>
public sealed record TournamentScene(string scene_name, TypeMechanics type = TypeMechanics.Branch);
