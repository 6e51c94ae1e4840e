using System.Collections.Immutable;
using System.Text.Json;

namespace Heartwood.Content;

/// <summary>
/// One piece of a state, anticlockwise, with x to the east and y to the north. The outlines are coarsened from
/// public-domain boundary files of the US Census Bureau.
/// </summary>
public sealed class StateOutline(string name, Vector2[] points)
{
    readonly Vector2 least = points.Aggregate(Vector2.Min);
    readonly Vector2 most = points.Aggregate(Vector2.Max);

    /// <summary>The 48 contiguous states, about 94 by 58 units around the origin.</summary>
    public static IReadOnlyList<StateOutline> All { get; } = Load();

    public string Name => name;
    public Vector2[] Points => points;

    public IEnumerable<(Vector2 From, Vector2 To)> Edges =>
        points.Select((point, i) => (point, points[(i + 1) % points.Length]));

    /// <summary>None at sea.</summary>
    public static StateOutline? At(Vector2 point) => All.FirstOrDefault(outline => outline.Contains(point));

    public bool Contains(Vector2 point) =>
        Vector2.Clamp(point, least, most) == point
        && Edges.Count(edge => PassesEastOf(point, edge.From, edge.To)) % 2 == 1;

    static bool PassesEastOf(Vector2 point, Vector2 from, Vector2 to) =>
        from.Y > point.Y != to.Y > point.Y && point.X < from.X + (to.X - from.X) * (point.Y - from.Y) / (to.Y - from.Y);

    static ImmutableArray<StateOutline> Load()
    {
        using var file =
            typeof(StateOutline).Assembly.GetManifestResourceStream("us-states.json")
            ?? throw new FileNotFoundException("The states' outlines are not embedded.");
        using var document = JsonDocument.Parse(file);
        return
        [
            .. from state in document.RootElement.EnumerateObject()
            from ring in state.Value.EnumerateArray()
            select new StateOutline(
                state.Name,
                [.. ring.EnumerateArray().Select(point => new Vector2(point[0].GetSingle(), point[1].GetSingle()))]
            ),
        ];
    }
}
