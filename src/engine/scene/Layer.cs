namespace Heartwood.Engine;

/// <summary>One of 32 classes of node, by which collisions, rays and presses tell them apart. The game names its own from 8 up.</summary>
public readonly record struct Layer(int Index)
{
    public static Layer Default => new(0);

    /// <summary>Screen controls, as opposed to tap areas in the world.</summary>
    public static Layer UI => new(5);

    public static LayerMask operator |(Layer a, Layer b) => (LayerMask)a | b;
}
