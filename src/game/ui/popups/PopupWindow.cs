namespace Heartwood.Game;

/// <summary>
/// A window that dims the screen. It is a control of its own, so that a press anywhere on it or on its window selects
/// it and reaches nothing under it: what moves with the pointer, such as a map's camera or a swipe, moves only for a
/// press that selected no control of the screen, and turns the wheel only where no control of the screen is.
/// </summary>
public sealed class PopupWindow : Control;
