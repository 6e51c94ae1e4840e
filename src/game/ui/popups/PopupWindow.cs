namespace Heartwood.Game;

/// <summary>Marks a window that dims the screen, which the cards on a map step back for.</summary>
public sealed class PopupWindow : Component;
