namespace Heartwood.Game;

/// <summary>Logs two measures of the box around its node's mesh.</summary>
[Dormant("A probe that a developer hangs on a model to size it while tuning a level; the log is its only output.")]
public sealed class Test_Volume : Component
{
    /// <summary>Measures the mesh as it was made, without any scale.</summary>
    public void CalculateVolume() => Report(1);

    protected override void OnWake()
    {
        var scale = 1f;
        for (var node = Node; node is not null; node = node.Parent)
            scale *= Product(node.LocalScale);
        Report(scale);
    }

    static float Product(Vector3 sides) => sides.X * sides.Y * sides.Z;

    void Report(float scale)
    {
        var box = Get<MeshRenderer>()?.Mesh.Bounds ?? default;
        Log.Error($"TEST VOLUME {Node} : {Product(box.Extents) * 100 * scale}  :  {Product(box.Size) * scale}");
    }
}
