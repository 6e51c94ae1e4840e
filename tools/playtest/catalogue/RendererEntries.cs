/*
 * Sets up two studio scenes without gameplay, a glade with one detailed pine and a wide woodland,
 * for looking at the rendering alone.
 */
namespace Heartwood.Playtest;

/// <summary>Plain scenery for judging the renderer's light, shadows and haze.</summary>
sealed class RendererEntries : IEntries
{
    public IEnumerable<Entry> Entries =>
        [Entry.Studio("studio-glade", Glade), Entry.Studio("studio-woodland", Woodland)];

    /// <summary>
    /// The glade is seen from low down and close, with the tree at the origin and the camera aimed
    /// 2.5 above the ground.
    /// </summary>
    static void Glade(Node root)
    {
        root.AddChild(Landscape.Glade(Biome.Summer).Patch(0, 0, 1.6f).Build());
        root.AddChild("Tree").Add(new MeshRenderer { Mesh = Trees.Whole(Species.Pine, Biome.Summer, Detail.Hero) });
        Tripod.Place(root, at: new(0, 4, -11), lookingAt: new(0, 2.5f, 0), fieldOfView: 55);
    }

    /// <summary>
    /// Looks down from a height of 20 onto the meadow at the centre, with a narrower field of view
    /// than the glade.
    /// </summary>
    static void Woodland(Node root)
    {
        root.AddChild(Landscape.Woodland(Biome.Summer, reach: 30).Meadow(0, 0, 5).Build());
        Tripod.Place(root, at: new(-11, 20, -11), lookingAt: Vector3.Zero, fieldOfView: 40);
    }
}
