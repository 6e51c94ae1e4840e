namespace Heartwood.Game;

/// <summary>A node's own right, up or forward direction.</summary>
public enum OrtAxis
{
    X,
    Y,
    Z,
}
