namespace Heartwood.Game;

// TODO
public sealed class OpenChestWindow : Component;
