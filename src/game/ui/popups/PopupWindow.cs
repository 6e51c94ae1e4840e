namespace Heartwood.Game;

/// <summary>
/// A window that dims the screen. It is a control of its own, so that a press anywhere on it or on its window goes
/// down on a control of the screen, which holds it: what lies under the window sees no press, drag or wheel.
/// </summary>
public sealed class PopupWindow : Control;
