namespace Heartwood.Game;

/// <summary>A chain of stages that raise one building, each replacing the look of the one before.</summary>
public sealed class ConstructionSite_Base : Component
{
    /// <summary>The look of the untouched site.</summary>
    public IReadOnlyList<Node> startConstructionVisual { get; init; } = [];
    public required IReadOnlyList<ConstructionStage> constructionStages { get; init; }

    ConstructionStage? FirstUnfinished
    {
        get
        {
            for (var i = 0; i < constructionStages.Count; i++)
            {
                if (!constructionStages[i].IsCompleted())
                    return constructionStages[i];
            }

            return null;
        }
    }

    /// <summary>The stages are chained before the buildings wake and show their looks.</summary>
    protected override int Order => -1;

    [Dormant(
        "Whether a site's first stage is bought, beside IsCompleted, for a quest or window that would ask it of the whole site."
    )]
    public bool IsPurchased() => constructionStages is not [var first, ..] || first.IsPurchased();

    public bool IsCompleted() => FirstUnfinished is null;

    public bool IsStageProcessed() => GetActiveConstructionStage() is not null;

    /// <summary>Whether the player can pay for the next stage.</summary>
    public bool CanComplete() => FirstUnfinished?.CanConstruction() ?? true;

    public ConstructionStage? GetActiveConstructionStage() =>
        constructionStages.FirstOrDefault(stage => stage.IsProcessed());

    /// <summary>Shows what is built so far, and binds the next stage to a marker.</summary>
    public void CheckVisual(UI_MapCellWidget widget)
    {
        foreach (var stage in constructionStages)
            stage.OffAllVisual();

        if (FirstUnfinished is { } next)
        {
            next.InitConstruction(widget);
            return;
        }

        startConstructionVisual.SetActive(false);
        constructionStages.GetLast()?.CheckVisual();
    }

    [Dormant("A developer's shortcut that no panel offers.")]
    public void Test_ForceCompleteConstruction()
    {
        foreach (var stage in constructionStages)
            stage.Test_ForceCompleteConstruction();
    }

    protected override void OnWake()
    {
        ChainStages();
        if (GameManager.Instance is null)
            return;

        if (constructionStages is [var first, ..] && (first.IsCompleted() || first.IsStarted()))
            startConstructionVisual.SetActive(false);
        foreach (var stage in constructionStages.TakeWhile(stage => stage.IsCompleted()))
            stage.CheckVisual();
        FirstUnfinished?.OffAllVisual();
    }

    void ChainStages()
    {
        var standing = startConstructionVisual;
        foreach (var (index, stage) in constructionStages.Index())
        {
            stage.SetPreviousVisual(standing);
            stage.is_first_stage = index == 0;
            stage.stage_info = $"{index + 1}/{constructionStages.Count}";
            standing = stage.finalVisual;
        }
    }
}
