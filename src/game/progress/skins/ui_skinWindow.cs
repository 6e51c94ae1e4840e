namespace Heartwood.Game;

// TODO
public sealed class ui_skinWindow : Component;
