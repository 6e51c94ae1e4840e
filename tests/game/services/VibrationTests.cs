namespace Heartwood.Game.Tests;

public sealed class VibrationTests : GameTest, IVibrator
{
    readonly List<(long Milliseconds, int Amplitude)> felt = [];
    readonly List<long> frames = [];

    [Fact]
    public void APatternPlaysItsVibratingStepsInTurnAndAnUnknownNameLeavesItRunning()
    {
        StartPatterns(new("Knock", [new(true, 10, 0.5f), new(false, 20, 60), new(true, 30, 0.25f)]));

        VibrationPaterns.StartVibration("KNOCK");
        StepSeconds(0.4f);
        Assert.Equal([(500, 10)], felt);

        VibrationPaterns.StartVibration("unknown");
        StepSeconds(2);
        Assert.Equal([(500, 10), (250, 30)], felt);
    }

    /// <summary>
    /// A step's time is counted down frame by frame, and the next step comes in the first frame that takes it below 0:
    /// a quarter of a second is 16 frames, and a step that does not vibrate lasts one frame.
    /// </summary>
    [Fact]
    public void EachStepEndsInTheFrameThatTakesItsTimeBelowZero()
    {
        StartPatterns(new("Taps", [new(true, 1, 0.25f), new(true, 2, 0.25f), new(false, 0, 5), new(true, 3, 0.1f)]));

        VibrationPaterns.StartVibration("taps");
        StepSeconds(2);

        Assert.Equal([1, 2, 3], felt.Select(request => request.Amplitude));
        Assert.Equal([16, 17], frames.Zip(frames.Skip(1), (earlier, later) => later - earlier));
    }

    void StartPatterns(VibrationPatern patern)
    {
        Start();
        Platform.Current.Vibrator = this;
        Scene.Root.AddChild("Patterns").Add(new VibrationPaterns { Paterns = [patern] });
    }

    void IVibrator.Vibrate(long milliseconds, int amplitude, bool cancel)
    {
        felt.Add((milliseconds, amplitude));
        frames.Add(Time.Frame);
    }
}
