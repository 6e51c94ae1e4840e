namespace Heartwood.Game;

/// <summary>Questions about lists of things to load.</summary>
public static class SL_Resource_Extension
{
    [Dormant("A question about the save or the map that no rule asks.")]
    public static int GetCount(this IEnumerable<SL_Resource> pieces, ResourceID id) =>
        pieces.Count(piece => piece.resourceID == id);
}
