namespace Heartwood.Game;

/// <summary>Shows a package of daily bonuses as cards, and flies today's from its card to the counters.</summary>
public sealed class UI_DailyBonusWindow : Component, IQueued
{
    const float FlightDelay = 0.5f;

    /// <summary>Today's card.</summary>
    Node? spawnCoinsPoint;

    /// <summary>The bonus is fresh, and so flies from its card.</summary>
    bool isNeedAnimation;
    bool isEnergyBonus;

    public required Node cardsContainer { get; init; }
    public required Func<UI_DailyCard> cardTemplate { get; init; }
    public required Button okButton { get; init; }
    public required Node finishPointCoins { get; init; }
    public required Node finishPointEnergy { get; init; }
    public required IReadOnlyList<AnimatedCoin> spawnedCoins { get; init; }
    public required IReadOnlyList<AnimatedCoin> spawnedEnergy { get; init; }

    /// <summary>Prepares the window for a fresh bonus.</summary>
    /// <param name="currentDay">Counts from 1.</param>
    /// <param name="okAction">The grant. It runs now, and not when the player has seen the window.</param>
    public void Init(DailyBonusPackage pack, int currentDay, Action? okAction, bool isEnergyBonus)
    {
        (isNeedAnimation, this.isEnergyBonus) = (true, isEnergyBonus);
        var today = LayOutCards(pack, currentDay);
        today?.SetView_Current();
        okAction?.Invoke();
        okButton.OnClick = Close;
    }

    /// <summary>Prepares the window for a day whose bonus has been taken.</summary>
    public void InitAlreadyGetted(DailyBonusPackage pack, int currentDay)
    {
        foreach (var flyer in spawnedCoins.Concat(spawnedEnergy))
            flyer.Node.Active = false;
        isNeedAnimation = false;
        LayOutCards(pack, currentDay)?.SetView_Unactive();
        okButton.OnClick = Close;
    }

    public void Show()
    {
        Node.Active = true;
        if (isNeedAnimation)
            Run(Fly());
    }

    public bool isActive() => this.IsAlive() && Node.Active;

    public void Close() => Node.Active = false;

    /// <summary>Hands back the card of the current day, whose view is left to the caller, and flies from it.</summary>
    UI_DailyCard? LayOutCards(DailyBonusPackage pack, int currentDay)
    {
        UI_DailyCard? today = null;
        spawnCoinsPoint = null;
        cardsContainer.DestroyChildren();
        for (var day = 1; day <= pack.dailyBonuses.Count; day++)
        {
            var card = cardTemplate();
            cardsContainer.AddChild(card.Node);
            card.InitCard(day, pack.dailyBonuses[day - 1]);
            if (day < currentDay)
                card.SetView_Unactive();
            else if (day > currentDay)
                card.SetView_Next();
            else
                (today, spawnCoinsPoint) = (card, card.Node);
        }
        return today;
    }

    IEnumerator<Wait> Fly()
    {
        yield return Wait.Seconds(FlightDelay);
        for (var i = 0; i < AnimatedCoin.Handful && spawnCoinsPoint is { } card; i++)
        {
            spawnedCoins[i].Launch(card, finishPointCoins);
            if (isEnergyBonus)
                spawnedEnergy[i].Launch(card, finishPointEnergy);
            yield return Wait.NextFrame;
        }
    }
}
