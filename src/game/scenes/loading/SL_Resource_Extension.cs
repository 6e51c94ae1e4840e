/*
 * Counts by walking the sequence once per call and comparing each piece's resourceID, so an empty
 * sequence gives 0.
 */
namespace Heartwood.Game;

/// <summary>Questions about lists of things to load.</summary>
public static class SL_Resource_Extension
{
    [Dormant("How many pieces of a resource are on the cart, for a loading level that would count by kind.")]
    public static int GetCount(this IEnumerable<SL_Resource> pieces, ResourceID id) =>
        pieces.Count(piece => piece.resourceID == id);
}
