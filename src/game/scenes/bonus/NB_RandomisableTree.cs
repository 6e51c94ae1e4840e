namespace Heartwood.Game;

/// <summary>Names the parts of a tree of the path bonus level.</summary>
public sealed class NB_RandomisableTree : Component
{
    public required TreeSlicerScript Slicer { get; init; }

    /// <summary>At the foot of the trunk.</summary>
    public required Node MainAxis { get; init; }

    /// <summary>Holds the colliders of the standing tree.</summary>
    public required Node TreeObject { get; init; }

    /// <summary>The tool's own swipe plane, which would catch the path that is meant for the ground.</summary>
    public required Node RCastPlane { get; init; }
    public required Node TrailDrawer { get; init; }
    public bool ignoreSkins { get; init; }
}
