namespace Heartwood.Game;

/// <summary>Sums up, once in a launch, the states' output during the player's absence.</summary>
public sealed class WelcomeScreen : Component
{
    /// <summary>The states' cells have reported by then.</summary>
    const float DelaySeconds = 1.5f;

    static readonly PerLaunch<bool> isShowenOnSession = new();

    public required Func<UI_InfoSlot> cardTemplate { get; init; }
    public required RectNode backCards { get; init; }
    public required RectNode commonBack { get; init; }

    /// <summary>By the most cards that each one fits, fewest first. More cards than the last fits fill the panel as it is.</summary>
    public required IReadOnlyList<Layout> layouts { get; init; }

    public void Show() => GameManager.Current.StartTimer(DelaySeconds, TryRefreshPanel, owner: this);

    public void ClickOnOkButton() => Node.Active = false;

    /// <summary>A summary that cannot be made is not shown, and not tried again in this launch.</summary>
    void TryRefreshPanel()
    {
        try
        {
            RefreshPanel();
        }
        catch (Exception failure)
        {
            Log.Exception(failure, "Summing up the time away");
            Node.Active = false;
        }
    }

    void RefreshPanel()
    {
        if (isShowenOnSession.Value)
            return;

        isShowenOnSession.Value = true;
        var game = GameManager.Current;
        var earnings = game
            .offlineResources.Values.Select(made => (made.resource.icon, made.count))
            .Concat(game.offlineProducts.Values.Select(made => (icon: (Sprite?)made.product.icon, made.count)))
            .Where(made => made.count > 0)
            .ToList();

        backCards.ClearChildren();
        foreach (var (icon, count) in earnings)
            UI_InfoSlot.Spawn(cardTemplate, backCards).Init(icon, $"{count}");

        if (layouts.FirstOrDefault(layout => earnings.Count <= layout.MostCards) is { } layout)
        {
            commonBack.LocalPosition = commonBack.LocalPosition with { Y = layout.PanelY };
            commonBack.Height = layout.PanelHeight;
            backCards.Size = layout.CardsSize;
            backCards.LocalPosition = new(layout.CardsPosition, backCards.LocalPosition.Z);
        }
        else
            backCards.Size = commonBack.Size;
        Node.Active = earnings.Count > 0;
    }

    /// <summary>Where the panel and its cards go when there are at most <see cref="MostCards"/> of them.</summary>
    public sealed record Layout(
        int MostCards,
        float PanelY,
        float PanelHeight,
        Vector2 CardsSize,
        Vector2 CardsPosition
    );
}
