/*
 * Renders a SoundMix into sample buffers and checks the loudness of what comes out. Sounds are
 * started through SoundsManager, then Hear takes them up with Listen and renders a stretch, whose
 * first, last or loudest sample is compared with Level.
 */
using Heartwood.Desktop;

namespace Heartwood.Game.Tests;

public sealed class SoundMixTests : SoundTest
{
    readonly SoundMix mix = new();

    [Fact]
    public void DistanceAndFaderSetTheLevelWithoutSteps()
    {
        var emitter = SoundsManager.LoopOnObject("main:hum", Scene.Root.AddChild("Site", new(0, 0, 14)));
        emitter?.AS.MaxDistance = 28;
        // The hum is 14 away with a range of 28, so half its level is left.
        Assert.Equal(Level / 2, Hear(5)[^1], 0.001f);

        Fader.Decibels = AudioMixerGroup.SilentDecibels;
        var fade = Hear(0.2f);
        // The first sample still has the old level although the fader is already down, so the
        // change must be a ramp and not a step.
        Assert.Equal(Level / 2, fade[0], 0.001f);
        Assert.Equal(0, fade[^1], 0.0001f);
    }

    [Fact]
    public void ASoundThatGoesWithItsSceneInItsFirstFrameStillRingsOut()
    {
        mix.Listen();
        SoundsManager.CreateSoundOnCamera("main:hum")?.GO.Destroy();
        Play(0.02f);

        var heard = Hear(1.5f);

        Assert.Equal(Level, heard[0], 0.001f);
        Assert.Equal(0, heard[^1], 0.0001f);
    }

    [Fact]
    public void APileOfSoundsDoesNotClip()
    {
        for (var i = 0; i < 20; i++)
        {
            SoundsManager.CreateSoundOnCamera("main:hum");
            mix.Listen();
        }

        Assert.InRange(Hear(0.5f).Max(), 0.9f, 1);
    }

    [Fact]
    public void ASoundStartedTwiceAtOnceIsNoLouder()
    {
        SoundsManager.CreateSoundOnCamera("main:hum");
        SoundsManager.CreateSoundOnCamera("main:hum");

        Assert.Equal(Level, Hear(0.5f).Max(), 0.001f);
    }

    float[] Hear(float seconds)
    {
        var samples = new float[(int)(seconds * AudioClip.SampleRate)];
        mix.Listen();
        mix.Render(samples);
        return samples;
    }
}
