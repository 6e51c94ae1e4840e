namespace Heartwood.Content;

/// <summary>Everything that is on one state's map. <see cref="StateBuilder"/> makes the scene from it.</summary>
/// <param name="Name">The state's id, and the name of its scene.</param>
public sealed record StatePlan(string Name, Biome Biome)
{
    /// <summary>Every cell but the home cell. Guidance that wants the first cell of a kind takes them in this order.</summary>
    public required IReadOnlyList<CellPlan> Cells { get; init; }

    /// <summary>Each stands on the home cell or on a <see cref="Lot"/>.</summary>
    public IReadOnlyList<BuildingPlan> Buildings { get; init; } = [];
    public required SO_ResourcesSet CompletionReward { get; init; }

    /// <summary>What the state's record notes as its office once it is complete.</summary>
    public string OfficeName { get; init; } = "";
    public required Countryside Countryside { get; init; }
    public ShipStory? Ship { get; init; }

    /// <summary>The cell that carries the map's <see cref="MapGift"/>.</summary>
    public Hex? GiftAt { get; init; }

    /// <summary>Adds the quest lines and achievements, to the dormant copy too. Cells and buildings are there by then.</summary>
    public Action<StateMap>? Quests { get; init; }

    /// <summary>Adds the tutorial to the live map, after its screen.</summary>
    public Action<StateMap>? Tutorial { get; init; }

    public Season Season => Biome.IsSnowy ? Season.Winter : Season.Summer;
}
