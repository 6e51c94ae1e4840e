namespace Heartwood.Game;

/// <summary>Spreads things along a log so that no two plays are alike.</summary>
public static class Scatter
{
    /// <summary>In steps; under a half, so that neighbours keep their order.</summary>
    const float Stray = 0.4f;

    /// <summary>Puts each node near its even place between two ends, and never beyond them.</summary>
    public static void Along(IReadOnlyList<Node> nodes, Vector3 start, Vector3 end)
    {
        var last = nodes.Count - 1;
        var step = (end - start) / Math.Max(1, last);
        for (var i = 0; i <= last; i++)
            nodes[i].Position = start + step * (i + Rng.Range(i == 0 ? 0 : -Stray, i == last ? 0 : Stray));
    }
}
