namespace Heartwood.Game;

/// <summary>Dresses several objects at random, each with one draw of its own from every group of materials.</summary>
[Dormant("The models are coloured as they are made and never change material.")]
public sealed class MaterialGroupsRandomiser : Component
{
    public required IReadOnlyList<MatGroupRandomisation> Groups { get; init; }
    public required IReadOnlyList<Node> ObjectGroups { get; init; }

    protected override void OnStart()
    {
        foreach (var group in Groups)
            group.Draw(ObjectGroups.Count);

        for (var index = 0; index < ObjectGroups.Count; index++)
            foreach (var group in Groups)
                group.Dress(ObjectGroups[index], index);
    }

    /// <summary>Materials to replace, those to choose from, and the choice drawn for each object.</summary>
    public sealed record MatGroupRandomisation(List<Material> From, List<Material> To)
    {
        public List<int> PerGroupRndId { get; } = [];

        internal void Draw(int objects)
        {
            PerGroupRndId.Clear();
            if (To.Count > 0)
                for (var index = 0; index < objects; index++)
                    PerGroupRndId.Add(Rng.Range(0, To.Count));
        }

        internal void Dress(Node dressed, int index)
        {
            if (index < PerGroupRndId.Count)
                dressed.SwapMaterials(From, _ => To[PerGroupRndId[index]]);
        }
    }
}
