namespace Heartwood.Game;

/// <summary>Moves the uprooting scene's progress bar steadily to where it should be.</summary>
public sealed class U_UI_Controller : Component
{
    /// <summary>The value shown.</summary>
    float currentValue;

    public required Slider slider { get; init; }
    public float sliderSpeed { get; init; } = 0.7f;

    /// <summary>The value to reach, which the tractor sets as each stump goes.</summary>
    public float needValue { get; set; }

    [Dormant("For a binding of the scene's own; the tractor sets the value itself.")]
    public void SetSliderValue(float value) => needValue = value;

    protected override void OnUpdate()
    {
        currentValue = Maths.MoveTowards(currentValue, needValue, sliderSpeed * Time.Delta);
        slider.Value = currentValue;
    }
}
