namespace Heartwood.Game;

/// <summary>Draws and pays the chest's two awards whenever it is shown, and then lets the player turn them over.</summary>
public sealed class OpenChestWindow : Component
{
    const float EntranceSeconds = 1.3f;
    const float SecondCardSeconds = 0.1f;
    const float SettleSeconds = 0.4f;
    const float SecondTurnSeconds = 0.2f;
    const float AdmireSeconds = 1.5f;

    public required float chanceToGetSkin { get; init; }
    public required float chanceToGetGems { get; init; }
    public int countOfGems { get; init; } = 1;
    public int countOfGold { get; init; } = 200;

    public required ChestAwardCard FirstCard { get; init; }
    public required ChestAwardCard SecondCard { get; init; }
    public required Sprite itemShirt { get; init; }
    public required Sprite gemsShirt { get; init; }
    public required Sprite goldShirt { get; init; }
    public required Sprite goldIcon { get; init; }
    public required Sprite gemIcon { get; init; }
    public required Button tapToContinueBtn { get; init; }
    public required Button tapToCollectBtn { get; init; }

    static PlayerData Player => PlayerData.Current;

    public void ClickOnOpen() => Run(Reveal());

    public void ClickOnContinue() => Node.Active = false;

    protected override void OnWake()
    {
        tapToContinueBtn.OnClick += ClickOnOpen;
        tapToCollectBtn.OnClick += ClickOnContinue;
    }

    protected override void OnEnable()
    {
        UI_GlobalManager.Instance?.HideMoneyInfo();
        tapToContinueBtn.Node.Active = tapToCollectBtn.Node.Active = false;
        Award(FirstCard);
        Award(SecondCard);
        Player.SaveData();
        Run(Entrance());
    }

    protected override void OnDisable() => UI_GlobalManager.Instance?.ShowMoneyInfo();

    void Award(ChestAwardCard card)
    {
        var locked = SkinSystem.Instance?.Skins.Where(skin => !skin.Unlocked).ToList();
        if (locked is { Count: > 0 } && Rng.Chance(chanceToGetSkin) && locked.GetRandomItem() is { } prize)
        {
            prize.Unlock(use: false);
            Player.tool_skins_data.CheckTargetSkins();
            card.Deal(itemShirt, prize.UI_Icon, "", prize.Name);
            return;
        }

        if (Rng.Chance(chanceToGetGems))
        {
            Player.AddGems(countOfGems);
            card.Deal(gemsShirt, gemIcon, $"{countOfGems}");
            return;
        }

        Player.AddCoins(countOfGold);
        card.Deal(goldShirt, goldIcon, $"{countOfGold}");
    }

    IEnumerator<Wait> Entrance()
    {
        yield return Wait.RealSeconds(EntranceSeconds);
        FirstCard.Root.Active = true;
        yield return Wait.RealSeconds(SecondCardSeconds);
        SecondCard.Root.Active = true;
        yield return Wait.RealSeconds(SettleSeconds);
        tapToContinueBtn.Node.Active = true;
    }

    IEnumerator<Wait> Reveal()
    {
        tapToContinueBtn.Node.Active = false;
        FirstCard.Animator.SetTrigger("open");
        yield return Wait.RealSeconds(SecondTurnSeconds);
        SecondCard.Animator.SetTrigger("open");
        yield return Wait.RealSeconds(AdmireSeconds);
        tapToCollectBtn.Node.Active = true;
    }
}
