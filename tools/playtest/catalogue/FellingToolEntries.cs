/*
 * Stages a single tree on a bare patch with its tool and a swipe line, and lets Feller cut it as a
 * player would. The entries differ in species, trunk radius and whether the tool is a chainsaw.
 */
namespace Heartwood.Playtest;

/// <summary>One tree and its tool, without a level around them. <c>--with right</c> fells it to the other side.</summary>
sealed class FellingToolEntries : IEntries
{
    public IEnumerable<Entry> Entries =>
        [
            Glade("studio-fell-pine", Species.Pine, 0.4f),
            Glade("studio-fell-oak", Species.Oak, 0.5f),
            Glade("studio-fell-birch", Species.Birch, 0.25f),
            Glade("studio-fell-chainsaw", Species.Fir, 0.4f, isChainsaw: true),
        ];

    static Entry Glade(string name, Species species, float radius, bool isChainsaw = false) =>
        Entry.Studio(
            name,
            root =>
            {
                root.AddChild(Landscape.Glade(Biome.Summer).Patch(0, 0, 1.3f).Build());
                root.FixedCamera(new(0, 3.2f, -11), new(0, 2.9f, 0), fieldOfView: 50);
                // The tree is built against the root's solid ground and joins the scene before the
                // tool is rigged to it.
                var tree = FellableTrees.Build(species, radius, Biome.Summer, root.SolidGround());
                root.AddChild(tree.Node);
                ToolRig.For(tree, canSlice: true).Tool.isChainsaw = isChainsaw;
                // The player's part below waits for the slicer to appear before it swipes, and
                // fells to the right only if the session was started with that word.
                SwipeLine.Add(root);
            },
            session => Feller.Fell(session, session.WaitFor<TreeSlicerScript>(), toRight: session.Has("right"))
        ) with
        {
            PhotoSeconds = 1.7f,
        };
}
