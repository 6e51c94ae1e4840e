namespace Heartwood.Game.Tests;

public sealed class VibrationTests : GameTest, IVibrator
{
    readonly List<(long Milliseconds, int Amplitude)> felt = [];

    [Fact]
    public void APatternPlaysItsVibratingStepsInTurnAndAnUnknownNameLeavesItRunning()
    {
        Start();
        Platform.Current.Vibrator = this;
        var knock = new VibrationPatern("Knock", [new(true, 10, 0.5f), new(false, 20, 60), new(true, 30, 0.25f)]);
        Scene.Root.AddChild("Patterns").Add(new VibrationPaterns { Paterns = [knock] });

        VibrationPaterns.StartVibration("KNOCK");
        StepSeconds(0.4f);
        Assert.Equal([(500, 10)], felt);

        VibrationPaterns.StartVibration("unknown");
        StepSeconds(2);
        Assert.Equal([(500, 10), (250, 30)], felt);
    }

    void IVibrator.Vibrate(long milliseconds, int amplitude, bool cancel) => felt.Add((milliseconds, amplitude));
}
