namespace Heartwood.Game;

/// <summary>A sawyer who cuts through a trunk at a set time.</summary>
public sealed class C_SawGuy : Component
{
    public required TreeSlicerScript TreeScript { get; init; }
    public required float delay { get; init; }

    /// <summary>On the cut, with its y axis as the normal.</summary>
    public required Node SlicePlane { get; init; }
    public required Sliceable TreeTrunkSliceable { get; init; }

    protected override void OnStart() =>
        After(Wait.Seconds(delay), () => TreeScript.MakeCut(TreeTrunkSliceable, SlicePlane.Position, SlicePlane.Up));
}
