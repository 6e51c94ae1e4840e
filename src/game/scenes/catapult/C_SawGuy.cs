namespace Heartwood.Game;

/// <summary>A sawyer who cuts through a trunk at a set time.</summary>
public sealed class C_SawGuy : Component
{
    public required TreeSlicerScript TreeScript { get; init; }
    public required float delay { get; init; }

    /// <summary>On the cut, with its y axis as the normal.</summary>
    public required Node SlicePlane { get; init; }
    public required Sliceable TreeTrunkSliceable { get; init; }

    /// <summary>The seconds that have passed.</summary>
    float _d;

    /// <summary>It has cut, once and for good.</summary>
    public bool cut { get; private set; }

    protected override void OnUpdate()
    {
        _d += Time.Delta;
        if (cut || _d <= delay)
            return;

        cut = true;
        TreeScript.MakeCut(TreeTrunkSliceable, SlicePlane.Position, SlicePlane.Up);
    }
}
