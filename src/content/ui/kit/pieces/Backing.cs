namespace Heartwood.Content;

/// <summary>Marks a panel as a control that does nothing, so that a press on it is not taken for a press on the world behind.</summary>
public sealed class Backing : Control;
