namespace Heartwood.Game;

// TODO
public sealed class UI_Test_DebugData : Component;
