namespace Heartwood.Game;

/// <summary>A scene and the season it is set in.</summary>
public sealed record SceneData(string SceneName = "Level 1", Season season = Season.Summer);
