namespace Heartwood.Game;

/// <summary>A needle that swings over zones of multipliers for as long as the offer lasts.</summary>
public sealed class UI_BonusSlider : Component
{
    /// <summary>The offer's time until the remote parameter is read, on the needle's first frame.</summary>
    const float DefaultSeconds = 4;

    bool pingpong;
    float ang;
    float TimeToDisable = DefaultSeconds;
    float strtTmr = DefaultSeconds;

    /// <summary>The two ends of the swing, in degrees.</summary>
    public required Vector2 MinMaxAngle { get; init; }
    public required RectNode Pointer { get; init; }

    /// <summary>The angle from the middle, to either side, beyond which each zone begins.</summary>
    public required IReadOnlyList<float> AnglesForBonusStep { get; init; }
    public required IReadOnlyList<float> BonusMultiplierSteps { get; init; }

    /// <summary>In degrees a second.</summary>
    public required float HandleSpeed { get; set; }
    public required Button BonusButton { get; init; }
    public required Node ButtonGleamObject { get; init; }
    public required Label ButtonText { get; init; }
    public required IReadOnlyList<Image> ButtonImages { get; init; }
    public Slider? TimerSlider { get; init; }

    /// <summary>
    /// The zone under the needle, worked out on each read: the window reads it at the end of the frame that it opens in,
    /// before the needle's first frame, and a value kept from the last frame would be none and withdraw the offer.
    /// </summary>
    public float CurrentMultiplier
    {
        get
        {
            var zone = AnglesForBonusStep.Count - 1;
            while (zone > 0 && MathF.Abs(ang) <= AnglesForBonusStep[zone])
                zone--;
            return BonusMultiplierSteps[Math.Max(zone, 0)];
        }
    }

    public void LoadTimerFromRemote() =>
        TimeToDisable = strtTmr =
            RemoteConfigManager.Instance?.finalWindow_RewardTimer ?? RemoteConfigManager.DefaultRewardTimer;

    public void StopHandle() => HandleSpeed = 0;

    public bool InteractableButton() => BonusButton.Interactable;

    protected override void OnStart()
    {
        pingpong = Rng.Chance(0.5f);
        ang = Rng.Range(MinMaxAngle.X, MinMaxAngle.Y);
        LoadTimerFromRemote();
    }

    protected override void OnUpdate()
    {
        if (TimeToDisable > 0)
        {
            Swing();
            TimeToDisable -= Time.Delta;
        }
        else
            Expire();

        TimerSlider?.Value = Maths.Unmix(0, strtTmr, TimeToDisable);
    }

    void Swing()
    {
        var end = pingpong ? MinMaxAngle.Y : MinMaxAngle.X;
        Pointer.Angle = ang = Maths.MoveTowards(ang, end, HandleSpeed * Time.Delta);
        if (ang == end)
            pingpong = !pingpong;
    }

    void Expire()
    {
        BonusButton.Interactable = ButtonGleamObject.Active = false;
        ButtonText.Color = BonusButton.DisabledColor;
        foreach (var image in ButtonImages)
            image.Color = BonusButton.DisabledColor;
    }
}
