namespace Heartwood.Game;

public sealed partial class TreeSlicerScript
{
    const float SawDragReach = 200;
    const float UprightDegrees = 30;
    const float SawnMass = 100;
    const float SawnDrag = 0.01f;

    public required SawDrag Drag { get; init; }
    public required SawPass Saw { get; init; }

    /// <summary>Lets the part below the saw's cut fall, for wood that hangs.</summary>
    public bool ChainsawInverseCutPlaneRigiding { get; init; }

    void UpdateSaw()
    {
        if (!canSlice)
            return;

        // A press and every frame of its drag while a pass runs are dropped, each saying so.
        if (Saw.swipeProcessing)
        {
            if (Input.WasPressed())
                Log.Debug("Drop cut due to swipe being processed");
            if (Input.IsHeld())
                Log.Debug("Drop cut due to swipe being processed");
            return;
        }

        if (Input.WasPressed())
            Drag.MouseDragBegin();
        if (Input.IsHeld())
            Drag.MouseDrag(Swipe.Pick(SawDragReach));
        // A path that is refused leaves the drag and its trail as they are until the next press.
        if (Input.WasReleased() && ClearsStump(Drag.points) && CheckTrajectory(Drag.points) && Drag.MouseDragEnd())
            Saw.StartCutting(Drag.points, Drag.begin_drag_mouse_pos, Drag.end_drag_mouse_pos);
    }

    bool ClearsStump(IReadOnlyList<Vector3> path)
    {
        if (
            path.Count < 2
            || Vector3.Angle(Tree.MyTreeRoot.Up, Vector3.Up) >= UprightDegrees
            || path.All(point => point.Y > Tree.stump_y)
        )
            return true;

        Highlight.Request();
        return false;
    }

    void TouchWithSaw(Collider other)
    {
        if (!canSlice)
            return;
        if (Saw.swipeProcessing && SawPass.IsWood(other) && !IsInChopBounds)
            Saw.StopCutting();
        else
            Saw.Touch(other);
    }

    void CutWithSaw(Collider wood)
    {
        var cameFrom = -Node.Forward.Flat;
        wood.Get<Sliceable>()
            ?.Slice(
                Saw.slicePlane,
                answer: result =>
                {
                    if (result.Sliced)
                        DropSawnPart(ChainsawInverseCutPlaneRigiding ? result.Piece : result.Positive, cameFrom);
                }
            );
    }

    void DropSawnPart(Sliceable part, Vector3 fallDir)
    {
        var body = Rigidbody.On(part.Node);
        (body.Mass, body.Drag, body.AngularDrag) = (SawnMass, SawnDrag, 0);
        Tree.DropSawn(body, fallDir);
        part.Destroy();
    }
}
