namespace Heartwood.Game;

/// <summary>How the released parts of a tree are tipped over.</summary>
public sealed record FallSteering
{
    /// <summary>The seconds for which the centre of mass stays shifted.</summary>
    public float CenterOfMassShiftLength { get; init; } = 2;

    /// <summary>How far to the side it is shifted.</summary>
    public float CenterOfMassShiftPower { get; init; } = 1;

    /// <summary>Added to the centre of mass for good.</summary>
    public Vector3 CenterOfMassLocalOffset { get; init; }

    /// <summary>Whether a part also gets a push in the direction of its fall.</summary>
    public bool Shoves { get; init; } = true;

    /// <summary>
    /// Whether the shift, and after it the centre of mass put back in the middle, are renewed in every frame in which the
    /// part stands taller than a stub, rather than each made once.
    /// </summary>
    public bool IsSteady { get; init; }

    /// <summary>Whether the camera turns to a part's own wood, rather than to the middle of all that rides on it.</summary>
    public bool WatchesTrunk { get; init; }

    /// <summary>How long after their first frame parts that came loose together still collide.</summary>
    public Wait Jostling { get; init; } = Wait.EndOfFrame;
}
