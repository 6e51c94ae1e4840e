namespace Heartwood.Game;

/// <summary>Moves the uprooting scene's progress bar steadily to where it should be.</summary>
public sealed class U_UI_Controller : Component
{
    float needValue;

    public required Slider slider { get; init; }
    public float sliderSpeed { get; init; } = 0.7f;

    public void SetSliderValue(float value) => needValue = value;

    protected override void OnUpdate() =>
        slider.Value = Maths.MoveTowards(slider.Value, needValue, sliderSpeed * Time.Delta);
}
