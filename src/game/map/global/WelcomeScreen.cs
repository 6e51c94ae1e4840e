namespace Heartwood.Game;

/// <summary>Sums up, once in a launch, the states' output during the player's absence.</summary>
public sealed class WelcomeScreen : Component
{
    /// <summary>The states' cells have reported by then.</summary>
    const float DelaySeconds = 1.5f;

    static readonly PerLaunch<bool> isShowenOnSession = new();

    static readonly Layout[] Layouts =
    [
        new(1, 87, 355, new(122.0069f, 125.5895f), new(-338.7344f, -107.6f)),
        new(2, 87, 355, new(232.2952f, 125.5895f), new(-295, -107.6f)),
        new(3, 87, 355, new(342.2462f, 125.5895f), new(-248.5374f, -107.6f)),
        new(4, 87, 355, new(453.242f, 125.5895f), new(-208, -107.6f)),
        new(8, 30, 470, new(450.8849f, 230.35f), new(-206.4904f, -121.1f)),
        new(12, -0.1673f, 530.3346f, new(450.8849f, 338.0886f), new(-206.4904f, -105)),
        new(int.MaxValue, -42.6933f, 615.3866f, new(450.8849f, 450.5755f), new(-206.4904f, -105)),
    ];

    public required Func<UI_InfoSlot> cardTemplate { get; init; }
    public required RectNode backCards { get; init; }
    public required RectNode commonBack { get; init; }

    public void Show() => GameManager.Current.StartTimer(DelaySeconds, RefreshPanel, owner: this);

    public void ClickOnOkButton() => Node.Active = false;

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

        var layout = Layouts.First(layout => earnings.Count <= layout.MostCards);
        commonBack.AnchoredPosition = commonBack.AnchoredPosition with { Y = layout.PanelY };
        commonBack.Height = layout.PanelHeight;
        (backCards.Size, backCards.AnchoredPosition) = (layout.CardsSize, layout.CardsPosition);
        Node.Active = earnings.Count > 0;
    }

    sealed record Layout(int MostCards, float PanelY, float PanelHeight, Vector2 CardsSize, Vector2 CardsPosition);
}
