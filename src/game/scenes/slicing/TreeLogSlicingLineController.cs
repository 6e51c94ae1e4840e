namespace Heartwood.Game;

/// <summary>The guide line: marks the next slice on the log, and shows by its colour how well it points at the next saw.</summary>
public sealed class TreeLogSlicingLineController : Component
{
    static readonly Vector3 offWorldPos = new(9999);

    Node? target;

    public static TreeLogSlicingLineController? Instance => Singleton<TreeLogSlicingLineController>.Current;

    /// <summary>The first is the line, which marks the next slice on the log.</summary>
    public required IReadOnlyList<Node> lines { get; init; }
    public required Renderer renderer { get; init; }

    /// <summary>From dead on, at 0, to a whole unit off.</summary>
    public required Gradient ColorGrad { get; init; }
    public required float SliceThickness { get; init; }

    public void SetTarget(Node log)
    {
        target = log;
        lines[0].Active = true;
    }

    protected override void OnWake() => Singleton<TreeLogSlicingLineController>.Current = this;

    protected override void OnUpdate()
    {
        Node.Position = target.OrNull()?.Position ?? offWorldPos;
        var line = lines[0];
        // The next slice is taken off the end that the last one left: a line kept in one place on the log would lead
        // the next saws past the wood, and cuts made on the line would be missed.
        if (target.OrNull()?.Get<MeshRenderer>()?.Mesh.Bounds is { } wood)
            line.LocalPosition = line.LocalPosition with { X = MathF.Max(wood.Max.X - SliceThickness, wood.Center.X) };

        var saw = LogSlicingSystem.Instance?.currentSaw;
        line.Active = saw is not null;
        if (saw is not null)
            renderer.Tint = ColorGrad.Evaluate(MathF.Abs(saw.Position.X - line.Position.X));
    }
}
