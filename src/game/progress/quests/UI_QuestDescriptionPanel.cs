namespace Heartwood.Game;

// TODO
public sealed class UI_QuestDescriptionPanel : Component;
