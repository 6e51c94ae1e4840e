/*
 * Settles both chest awards the moment the window is enabled; the card turning that follows is
 * only presentation. OnEnable draws two awards, deals them face down, starts the entrance and
 * pays, then saves once. Entrance ends by offering the continue button, which starts Reveal, and
 * Reveal ends by offering the collect button, which closes the window.
 */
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
        // Both draws come before any dealing, and the first runs to its end before the second, so
        // a skin unlocked by the first is no longer in the second's list.
        var (first, second) = (Draw(), Draw());
        Deal(FirstCard, first);
        Deal(SecondCard, second);
        Run(Entrance());
        // Paid here and not at the reveal, so the awards do not depend on the player turning the
        // cards.
        Pay(first);
        Pay(second);
        Player.SaveData();
    }

    protected override void OnDisable() => UI_GlobalManager.Instance?.ShowMoneyInfo();

    /// <param name="count">Coins or gems, or the skin's id.</param>
    readonly record struct Award(TypeOfChestAward type, ToolSkin? skin, int count);

    /// <summary>A skin is drawn only while one is locked, and unlocked at once, so the second draw cannot repeat it.</summary>
    Award Draw()
    {
        var chance = Rng.Value;
        // Without a skin system the list is empty, and the draw is between gems and gold only.
        var locked = SkinSystem.Instance?.Skins.Where(skin => !skin.Unlocked).ToList() ?? [];
        if (locked.Count > 0)
        {
            if (chance < chanceToGetSkin && locked.GetRandomItem() is { } prize)
            {
                // The skin is given here, during the draw, without being put to use; Pay therefore
                // has nothing to do for it.
                prize.Unlock(use: false);
                Player.tool_skins_data.CheckTargetSkins();
                return new(TypeOfChestAward.skin, prize, prize.id);
            }
            // Rolls afresh after a miss on the skin. With a skin chance of 0.3 and a gem chance of
            // 0.2, the old roll would be at least 0.3, so gems could not come up while a skin was
            // locked.
            chance = Rng.Value;
        }

        return chance < chanceToGetGems
            ? new(TypeOfChestAward.gems, null, countOfGems)
            : new(TypeOfChestAward.gold, null, countOfGold);
    }

    void Deal(ChestAwardCard card, Award award)
    {
        switch (award.type)
        {
            case TypeOfChestAward.skin:
                // Draw sets a skin on each award of this type, so the value is not null here.
                card.Deal(itemShirt, award.skin!.UI_Icon, "");
                break;
            case TypeOfChestAward.gems:
                card.Deal(gemsShirt, gemIcon, $"{award.count}");
                break;
            default:
                card.Deal(goldShirt, goldIcon, $"{award.count}");
                break;
        }
    }

    static void Pay(Award award)
    {
        if (award.type == TypeOfChestAward.gems)
            Player.AddGems(award.count);
        else if (award.type == TypeOfChestAward.gold)
            Player.AddCoins(award.count);
    }

    IEnumerator<Wait> Entrance()
    {
        yield return Wait.RealSeconds(EntranceSeconds);
        FirstCard.Root.Active = true;
        yield return Wait.RealSeconds(SecondCardSeconds);
        SecondCard.Root.Active = true;
        yield return Wait.RealSeconds(SettleSeconds);
        // Offered only once both cards are on the table, 1.8 seconds after the start, so Reveal is
        // not started on a hidden card.
        tapToContinueBtn.Node.Active = true;
    }

    IEnumerator<Wait> Reveal()
    {
        FirstCard.Animator.SetTrigger("open");
        yield return Wait.RealSeconds(SecondTurnSeconds);
        SecondCard.Animator.SetTrigger("open");
        tapToContinueBtn.Node.Active = false;
        yield return Wait.RealSeconds(AdmireSeconds);
        // Comes 1.7 seconds after the first card starts to turn, which leaves time to see both
        // awards.
        tapToCollectBtn.Node.Active = true;
    }
}
