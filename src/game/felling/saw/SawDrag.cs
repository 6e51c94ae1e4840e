namespace Heartwood.Game;

/// <summary>The path that the player draws for a saw, and the trail that shows it.</summary>
public sealed class SawDrag
{
    const float Spacing = 0.05f;

    readonly List<Vector3> path = [];

    /// <summary>Its node is the cursor. It is authored hidden.</summary>
    public required TrailRenderer lineRenderer { get; init; }

    public IReadOnlyList<Vector3> points => path;
    public bool isBeginDrag { get; private set; }

    /// <summary>Where on the screen the drag began.</summary>
    public Vector2 begin_drag_mouse_pos { get; private set; }

    /// <summary>Where on the screen it ended.</summary>
    public Vector2 end_drag_mouse_pos { get; private set; }

    public void MouseDragBegin()
    {
        (isBeginDrag, begin_drag_mouse_pos) = (true, Input.Pointer);
        path.Clear();
    }

    /// <param name="hit">The point of the world under the pointer, if any.</param>
    public void MouseDrag(Vector3? hit)
    {
        if (!isBeginDrag)
        {
            Log.Debug("Drop cut due to it never began");
            return;
        }
        if (hit is not { } point)
            return;

        lineRenderer.Node.Position = point;
        if (path.Count == 0)
        {
            lineRenderer.Node.Active = true;
            lineRenderer.Clear();
        }
        if (path.Count == 0 || Vector3.Distance(path[^1], point) > Spacing)
            path.Add(point);
    }

    public void Cancel() => isBeginDrag = lineRenderer.Node.Active = false;

    /// <summary>Hides the trail, and says whether there was a drag to end.</summary>
    public bool MouseDragEnd()
    {
        if (!isBeginDrag)
        {
            Log.Debug("Drop cut due to it never began");
            return false;
        }

        (isBeginDrag, end_drag_mouse_pos) = (false, Input.Pointer);
        lineRenderer.Node.Active = false;
        return true;
    }
}
