namespace Heartwood.Game;

/// <summary>A chainsaw that follows a drawn path through one tree, which is felled once no more than half of it stands.</summary>
public sealed partial class NEW_TreeSlicer : Component
{
    const float DrawReach = 200;

    /// <summary>The shortest drag, times the width of the screen.</summary>
    const float ShortestDrag = 30 * 1920;

    /// <summary>The saw gives up a push that takes it farther from the tree than it stood at first.</summary>
    float range;

    public required SawDrag Drag { get; init; }
    public required SawPass Saw { get; init; }
    public required LayerMask raycasterLayerMask { get; init; }

    float DistanceToTree => Vector3.Distance(Node.Position, tree.Node.Position);

    /// <summary>Ends the pass under way. With none there is no path to fly out from, so the saw is just put away.</summary>
    public void StopCutting()
    {
        Drag.Cancel();
        if (Saw.swipeProcessing)
            Saw.StopCutting();
        else
            Saw.PutAway();
    }

    protected override void OnStart()
    {
        (Saw.Leaving, Saw.AlignsAtSteps) = (_ => Cut(), true);
        range = DistanceToTree;
        startTreeHeight = TreeHeight;
        startVolume = GetVolume(tree.Node) + branches.Sum(GetVolume);
    }

    protected override void OnUpdate()
    {
        if (Saw.cuttingProcess && DistanceToTree > range)
            StopCutting();
        if (totalCuttingDone || Saw.swipeProcessing)
            return;

        // The secondary button is the second finger: it calls a drag off.
        if (Input.IsHeld(PointerButton.Right))
        {
            if (Drag.isBeginDrag)
                StopCutting();
            return;
        }

        Draw();
    }

    protected override void OnTriggerEnter(Collider other) => Saw.Touch(other);

    protected override void OnTriggerExit(Collider other) => Saw.Leave(other);

    void Draw()
    {
        if (Input.WasPressed())
            Drag.MouseDragBegin();
        if (Input.IsHeld())
            Drag.MouseDrag(Physics.RaycastPointer(DrawReach, raycasterLayerMask)?.Point);
        if (
            Input.WasReleased()
            && Drag.MouseDragEnd()
            && Vector2.Distance(Drag.begin_drag_mouse_pos, Drag.end_drag_mouse_pos) >= ShortestDrag / Screen.Width
        )
            Saw.StartCutting(Drag.points, Drag.begin_drag_mouse_pos, Drag.end_drag_mouse_pos);
    }
}
