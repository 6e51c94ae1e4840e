namespace Heartwood.Engine;

/// <summary>The answer to <see cref="Sliceable.Slice"/>.</summary>
/// <param name="Piece">The piece that was asked: now the negative half, or untouched after a miss.</param>
/// <param name="Positive">The new half on the side that the plane's normal points to, or null after a miss.</param>
public readonly record struct SliceResult(Sliceable Piece, Sliceable? Positive, Plane Plane)
{
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(Positive))]
    public bool Sliced => Positive is not null;
}
