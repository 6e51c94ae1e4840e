/*
 * Runs a coroutine that raises one value frame by frame towards the accuracy and writes it to the
 * bar and both labels.
 */
namespace Heartwood.Game;

/// <summary>Counts an accuracy up on a bar, with the money that it is worth.</summary>
[Dormant("The lathe's levels end in the shared result window.")]
public sealed class EvaluatingPanel : Component
{
    const float FillPerSecond = 0.3f;
    const float FullReward = 500;

    public required Image accuracyBarImage { get; init; }
    public required Label accuracyText { get; init; }
    public required Label rewardMoneyText { get; init; }

    public void StartEvaluating(float accuracy) => Run(CountUp(accuracy));

    IEnumerator<Wait> CountUp(float accuracy)
    {
        // An accuracy of 0 or less skips the loop, leaving the bar and labels as they were.
        for (var value = 0f; value < accuracy; )
        {
            // Scaled by frame time, so an accuracy of 0.6 takes about 2 seconds and ends at 60%
            // and $300.
            value = MathF.Min(value + FillPerSecond * Time.Delta, accuracy + Vectors.Negligible);
            accuracyBarImage.FillAmount = value;
            accuracyText.Text = $"Accuracy: {Maths.RoundToInt(value * 100)}%";
            rewardMoneyText.Text = $"+ ${Maths.RoundToInt(value * FullReward)}";
            yield return Wait.NextFrame;
        }
    }
}
