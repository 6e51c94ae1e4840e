namespace Heartwood.Game;

/// <summary>One level of a building. Unless its kind says otherwise, it needs no construction.</summary>
public abstract class UpgradeData_Base : Component
{
    public required string ui_name { get; init; }
    public required string ui_description { get; init; }
    public required Sprite icon { get; init; }

    /// <summary>What buying the level costs, apart from its construction.</summary>
    public SO_ResourcesSet price { get; init; } = [];

    /// <summary>The steps in which it is built.</summary>
    public virtual IReadOnlyList<ConstructionStage> Stages => [];

    /// <summary>Whether its construction is under way.</summary>
    public virtual bool IsProcessed() => true;

    public virtual bool IsCompleted() => true;

    /// <summary>Binds what remains to be built to a marker.</summary>
    public virtual void CheckCompletedState(UI_MapCellWidget widget) { }

    /// <summary>Whether the player can pay for the next step of its construction.</summary>
    public virtual bool CanComplete() => true;
}
