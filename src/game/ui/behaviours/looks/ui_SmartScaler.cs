/*
 * Compares the parent's present size with the size the layout was made for, and applies that ratio
 * once, in OnStart, to this rectangle's size or scale and to its position. Without a parent
 * nothing changes.
 */
namespace Heartwood.Game;

/// <summary>Once, adapts a rectangle that was laid out for a parent of one size to the size that the parent has.</summary>
[Dormant("Every window is laid out for the size that it has.")]
public sealed class ui_SmartScaler : Component
{
    public required RectNode MyTransform { get; init; }
    public RectNode? ParentTransform { get; init; }
    /// <summary>
    /// Read only when sizes are changed, not scales; a side whose flag is on becomes this side
    /// times the ratio, so left at zero it gives zero.
    /// </summary>
    public Vector2 RefMySize { get; init; }
    /// <summary>
    /// Divides the parent's size, so neither side may be zero.
    /// </summary>
    public required Vector2 RefParentSize { get; init; }
    public bool ScaleSizeHor { get; init; }
    public bool ScaleSizeVert { get; init; }
    public bool ScalePosHor { get; init; }
    public bool ScalePosVert { get; init; }
    public bool UseScaleInsteadSize { get; init; }
    public bool UniformScale { get; init; }

    protected override void OnStart()
    {
        if (ParentTransform is null)
            return;

        // For a reference of 1000 by 500 and a parent of 2000 by 750 the ratio is (2, 1.5) and
        // uniform is 1.5. A RefMySize of 200 by 100 then gives 400 by 150, or 300 by 150 when
        // uniform.
        var ratio = ParentTransform.Size / RefParentSize;
        float uniform = Math.Min(ratio.X, ratio.Y);
        var scale = MyTransform.LocalScale;
        if (!UseScaleInsteadSize)
            MyTransform.Size = Resized(MyTransform.Size, RefMySize * (UniformScale ? new Vector2(uniform) : ratio));
        else
            MyTransform.LocalScale = UniformScale ? scale * uniform : Resized(scale.XY, ratio).WithZ(scale.Z);

        // Position follows each axis's own ratio even when UniformScale is set.
        MyTransform.AnchoredPosition *= new Vector2(ScalePosHor ? ratio.X : 1, ScalePosVert ? ratio.Y : 1);
    }

    /// <summary>
    /// Takes the fitted value only on the axes whose size flag is on. Uniform scaling of LocalScale
    /// bypasses this, so there the two flags have no effect.
    /// </summary>
    Vector2 Resized(Vector2 old, Vector2 fitted) =>
        new(ScaleSizeHor ? fitted.X : old.X, ScaleSizeVert ? fitted.Y : old.Y);
}
