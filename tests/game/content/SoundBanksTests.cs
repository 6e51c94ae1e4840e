namespace Heartwood.Game.Tests;

public sealed class SoundBanksTests
{
    [Fact]
    public void EveryClipIsAudibleHasHeadroomAndJoinsWithoutAClick()
    {
        Assert.All(
            SoundBanks.Clips,
            clip =>
            {
                var samples = clip.Samples.ToArray();
                Assert.Equal(clip.Length, (float)samples.Length / AudioClip.SampleRate, 0.001f);
                Assert.InRange(samples.Max(MathF.Abs), 0.05f, Mastering.Ceiling);
                Assert.InRange(Mastering.LoudnessOf(samples) / Mastering.Loudness, 0.35f, 1.01f);

                // From its end to its beginning, a clip takes no greater step than it does just before or after.
                float[] seam = [.. samples[^300..], .. samples[..300]];
                var steps = seam.Zip(seam.Skip(1), (a, b) => MathF.Abs(a - b)).ToList();
                Assert.True(steps[299] < steps.Max(), $"{clip.Name} clicks.");
            }
        );
    }
}
