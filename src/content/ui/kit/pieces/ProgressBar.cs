namespace Heartwood.Content;

/// <summary>A bar that glides to its value. Behaviour sets the value through <see cref="Fill"/> or <see cref="AsSlider"/>.</summary>
public sealed class ProgressBar : RectComponent, ILayout
{
    const float CatchUpPerFrame = 0.16f;
    const float LeastStep = 0.002f;

    bool justShown;

    /// <summary>Holds the true fill amount and the tint. It is not drawn itself, so it reads back what was set.</summary>
    public required Image Fill { get; init; }

    /// <summary>The filling as it is drawn. Behaviour that animates the bar itself can be handed this with the bar disabled.</summary>
    public required Image Shown { get; init; }

    /// <summary>A text across the bar, empty at first.</summary>
    public required Label Caption { get; init; }

    public float Value
    {
        get => Fill.FillAmount;
        set => Fill.FillAmount = value;
    }

    /// <summary>The bar as a slider that the player cannot move, for behaviour that sets a value within a range.</summary>
    public Slider AsSlider() => Get<Slider>() ?? Node.Add(new Slider { Fill = Fill, Interactable = false });

    void ILayout.Arrange()
    {
        Shown.Color = Fill.Color;
        if (justShown)
            Shown.FillAmount = Get<Slider>()?.NormalizedValue ?? Value;
        justShown = false;
    }

    protected override void OnEnable() => justShown = true;

    protected override void OnLateUpdate() =>
        Shown.FillAmount = Maths.MoveTowards(
            Shown.FillAmount,
            Value,
            LeastStep + Math.Abs(Value - Shown.FillAmount) * CatchUpPerFrame
        );
}
