namespace Heartwood.Engine;

/// <summary>Cuts off whatever its node's children draw, and the clicks they take, outside the node's rectangle.</summary>
public sealed class ClipArea : RectComponent;
