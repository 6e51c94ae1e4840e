namespace Heartwood.Game;

// TODO
public sealed class UI_StartQuestLevelWindow : Component;
