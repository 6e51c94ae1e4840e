namespace Heartwood.Game;

/// <summary>The row of things that wait to be shot. The first one lies at its node.</summary>
public sealed class Holder : Component
{
    const float CloseEnough = 0.1f;
    const float SlidePerStep = 0.1f;
    const float RollPerStep = 14;

    List<Node> objects = [];

    public OrtAxis alignmentAxis { get; init; }
    public AlignmentDirection direction { get; init; } = AlignmentDirection.Simple;
    public float distance { get; init; } = 10;
    public bool isRotateObjects { get; init; }

    /// <summary>What the row fills itself with. Without any, it waits for <see cref="SetObjects"/>.</summary>
    public IReadOnlyList<Func<Node>> templates { get; init; } = [];

    int direct => (int)direction;

    Vector3 Spacing =>
        direct
        * distance
        * (
            alignmentAxis switch
            {
                OrtAxis.X => Node.Right,
                OrtAxis.Y => Node.Up,
                _ => Node.Forward,
            }
        );

    public bool IsEmpty() => objects.Count == 0;

    public Node? FirstObject() => IsEmpty() ? null : objects[0];

    /// <summary>Takes the first thing out of the row.</summary>
    public Node? GetObject()
    {
        var first = FirstObject();
        if (first is not null)
            objects.RemoveAt(0);
        return first;
    }

    public void SetObjects(List<Node> row)
    {
        objects = row;
        AlignmentObjects();
    }

    public void AddObjects(Func<Node> template, int count)
    {
        for (var i = 0; i < count; i++)
            objects.Add(Scene.Spawn(template));
        AlignmentObjects();
    }

    public void AlignmentObjects()
    {
        for (var i = 0; i < objects.Count; i++)
            objects[i].Position = Node.Position + Spacing * i;
    }

    /// <summary>Moves everything by a share of the spacing.</summary>
    public void AlignmentObjectsFromSelfPositions(float percent)
    {
        foreach (var piece in objects)
        {
            if (isRotateObjects)
                piece.Rotate(0, 0, -direct * RollPerStep);
            piece.Position += Spacing * percent;
        }
    }

    /// <summary>Slides the row up until its first place is taken again.</summary>
    public void AlignmentHolder() => Run(SlideForward());

    protected override void OnStart()
    {
        if (SL_LevelManager.Instance is not { } level)
            return;

        level.holder = this;
        if (templates.Count > 0)
            AddObjects(() => Rng.Pick(templates)(), level.AllCount);
    }

    IEnumerator<Wait> SlideForward()
    {
        while (FirstObject() is { } first && Vector3.Distance(first.Position, Node.Position) > CloseEnough)
        {
            AlignmentObjectsFromSelfPositions(-SlidePerStep);
            yield return Wait.PhysicsStep;
        }
    }
}
