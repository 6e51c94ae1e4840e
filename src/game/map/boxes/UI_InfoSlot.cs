namespace Heartwood.Game;

/// <summary>The icon and the count of one amount, wherever the game shows one.</summary>
public sealed class UI_InfoSlot : Component
{
    const float CountUpSeconds = 2;
    const float BlinkSeconds = 2;

    static readonly Color Lacking = new(1, 0, 0, 1);
    static readonly Color Enough = new(0, 1, 0, 1);
    static readonly Color Faded = new(1, 1, 1, 0.5f);

    int count;

    public required Image ui_icon { get; init; }
    public required Label ui_info { get; init; }
    public Label? ui_infoAdditional { get; init; }

    /// <summary>What fades or turns green.</summary>
    public IReadOnlyList<Image> images { get; init; } = [];

    /// <summary>Where flying icons land.</summary>
    public required Node rootVisual { get; init; }
    public Node? checkMark { get; init; }

    [Dormant("Played only when a reward counts up, which the dormant UpgradeReward starts.")]
    public Animator? anim { get; init; }
    public UiParticles? onGainedFX { get; init; }

    /// <summary>A pointing hand.</summary>
    public Node? helper { get; init; }

    /// <summary>Makes a fresh slot the last child of a row.</summary>
    public static UI_InfoSlot Spawn(Func<UI_InfoSlot> template, Node parent)
    {
        var slot = template();
        parent.AddChild(slot.Node);
        return slot;
    }

    /// <summary>A loss is written in red.</summary>
    public void Init(Sprite? icon, string info, bool alphaDown = false)
    {
        helper?.Active = false;
        (ui_icon.Sprite, ui_info.Text) = (icon, info);
        if (info.Contains('-'))
            ui_info.Color = Lacking;
        if (alphaDown)
            Tint(Faded);
    }

    /// <param name="toUp">Whether the second text is a rise; the slot shows it alike either way.</param>
    public void Init(Sprite? icon, string info, string additionalInfo, bool toUp)
    {
        _ = toUp;
        Init(icon, info);
        ui_infoAdditional?.Text = additionalInfo;
        ui_infoAdditional?.Node.Active = true;
    }

    public void InitEnoughtMoney(Sprite? icon, string info) => ShowPrice(icon, info, isOwned: true);

    public void InitNotEnoughtMoney(Sprite? icon, string info) => ShowPrice(icon, info, isOwned: false);

    public void SetGreen() => Tint(Enough);

    public void OnHelper() => helper?.Active = true;

    public Sprite? GetIcon() => ui_icon.Sprite;

    /// <summary>Sparkles once. The sparkles leave the slot, so that they may outlive it.</summary>
    public void Blink()
    {
        if (onGainedFX.OrNull() is not { } sparkles)
            return;

        sparkles.Node.Active = true;
        sparkles.Play();
        sparkles.Node.SetParent(Node.Parent?.Parent);
        sparkles.Node.Destroy(BlinkSeconds);
    }

    /// <summary>Sets the number from which <see cref="UpgradeReward"/> counts.</summary>
    [Dormant("Sets the number that UpgradeReward counts from, for a box that would show a reward rising.")]
    public void SetReward(int count) => this.count = count;

    [Dormant("Counts the reward up to a new number, for a box that would show a reward rising.")]
    public void UpgradeReward(int newCount)
    {
        if (IsActiveAndEnabled)
            Run(CountUp(newCount));
    }

    IEnumerator<Wait> CountUp(int newCount)
    {
        anim?.SetTrigger("update");
        yield return Wait.For(
            Tween.Over(CountUpSeconds, t => ui_info.Text = $"{(int)MathF.Ceiling(count + t * (newCount - count))}")
        );
        Blink();
    }

    void ShowPrice(Sprite? icon, string info, bool isOwned)
    {
        checkMark?.Active = isOwned;
        (ui_icon.Sprite, ui_info.Text, ui_info.Color) = (icon, info, isOwned ? Enough : Lacking);
    }

    void Tint(Color color)
    {
        foreach (var image in images)
            image.Color = color;
    }
}
