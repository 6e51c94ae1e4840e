namespace Heartwood.Playtest;

/// <summary>One tree of each species and its tool, without a level around them. They take <c>--with chainsaw</c> and <c>--with right</c>.</summary>
sealed class FellingToolEntries : IEntries
{
    public IEnumerable<Entry> Entries =>
        Enum.GetValues<Species>()
            .Select(species =>
                Entry.Studio($"studio-fell-{species}".ToLowerInvariant(), root => Build(root, species), Play) with
                {
                    PhotoSeconds = 1.7f,
                }
            );

    static void Build(Node root, Species species)
    {
        root.AddChild(Landscape.Glade(Biome.Summer).Patch(0, 0, 1.3f).Build());
        Tripod.Place(root, new(0, 3.2f, -11), new(0, 2.9f, 0));
        var tree = FellableTrees.Build(
            species,
            species is Species.Birch or Species.Poplar ? 0.25f : 0.4f,
            Biome.Summer,
            FellableTrees.Ground(root)
        );
        root.AddChild(tree.Node);
        ToolRig.For(tree, canSlice: true);
        SwipeLine.Add(root);
    }

    static void Play(Session session)
    {
        var tool = session.WaitFor<TreeSlicerScript>();
        tool.isChainsaw = tool.Chainsaw.Root.Active = session.Has("chainsaw");
        Feller.Fell(session, tool, toRight: session.Has("right"));
    }
}
