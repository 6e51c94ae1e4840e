using Heartwood.Playtest;
using VarnokSdk;
using VarnokSdk.Core.Utils;

namespace Heartwood.Game.Tests;

public sealed class SceneMeterTests
{
    const int Small = 2_000;
    const int Large = 50_000;

    static readonly AudioClip Click = new("click", 0.1f, () => new float[AudioClip.SampleRate / 10]);

    [Fact]
    public void TheFramesThatSeeTheHandDownOrLiftingAreJudgedAndASaveAnSdkWriteAndASoundApart()
    {
        Session? playing = null;
        long released = 0;
        var entry = Entry.Studio(
            "Spending",
            root =>
            {
                root.Add(new Spender { Released = () => released = playing!.Frames });
                root.AddChild("Camera").Add(new Camera());
                root.Add(
                    new SoundsManager
                    {
                        Mixers = [new("SoundVol")],
                        Groups = [new("generic", [new("click", [new(Click)])])],
                    }
                );
            },
            session =>
            {
                playing = session;
                session.Hand.Click(Screen.Center);
                session.Wait(0.5f);
            }
        );

        var figures = SceneMeter.Measure(entry, new(), seconds: 1, renderer: null, framesPerPicture: 1);

        // A click holds the press for four frames, the first of which saves, the second writes through the SDK and the
        // third starts a sound, each counted apart, and then a frame sees it lift; what is spent after that is nobody's
        // stroke. A frame is numbered once it has run.
        Assert.Equal(2, figures.ActingFrames);
        Assert.Equal(released + 1, figures.WorstActingFrame);
        Assert.InRange(figures.AllocBytesActingWorst, Small, Large - 1);
        Assert.Equal(1, figures.SavingFrames);
        Assert.True(figures.AllocBytesSavingWorst >= Large);
        Assert.Equal(1, figures.StoringFrames);
        Assert.True(figures.AllocBytesStoringWorst >= Large);
        Assert.Equal(1, figures.SoundingFrames);
        Assert.True(figures.AllocBytesSoundingWorst >= Large);
    }

    /// <summary>
    /// The second play is the same as the first unless it presses a frame later. What only the first play spends is no
    /// frame's, unless the plays did not keep step; what both spend is.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void AFrameIsJudgedByTheLessOfTwoPlaysThatKeepStep(
        bool secondSpends,
        bool secondPressesLater,
        bool judgedLarge
    )
    {
        var plays = 0;
        var entry = Entry.Studio(
            "Spending once",
            root =>
            {
                root.Add(new SpenderOnRelease { SpendsMuch = () => plays == 1 || secondSpends });
                root.AddChild("Camera").Add(new Camera());
            },
            session =>
            {
                plays++;
                session.Step(plays == 2 && secondPressesLater ? 2 : 1);
                session.Hand.Click(Screen.Center);
                session.Wait(0.5f);
            }
        );

        var once = SceneMeter.Measure(entry, new(), seconds: 1, renderer: null, framesPerPicture: 1);
        plays = 0;
        var twice = SceneMeter.Measure(entry, new(), seconds: 1, renderer: null, framesPerPicture: 1, plays: 2);

        Assert.True(once.AllocBytesActingWorst >= Large);
        Assert.Equal(judgedLarge, twice.AllocBytesActingWorst >= Large);
        Assert.True(twice.AllocBytesActingWorst >= Small);
    }

    /// <summary>Spends where the hand lifts: much or a little, as it is told.</summary>
    sealed class SpenderOnRelease : Component
    {
        byte[]? kept;

        public required Func<bool> SpendsMuch { get; init; }

        protected override void OnUpdate()
        {
            if (Input.WasReleased())
                kept = new byte[SpendsMuch() ? Large : Small];
            GC.KeepAlive(kept);
        }
    }

    /// <summary>
    /// Spends much in the frame that presses, which saves, in the next, which writes through the SDK, and in the one
    /// after, which starts a sound, a little where the hand lifts, and much two frames later.
    /// </summary>
    sealed class Spender : Component
    {
        int framesSincePress = -1;
        int framesSinceRelease = -1;
        byte[]? kept;

        public required Action Released { get; init; }

        protected override void OnUpdate()
        {
            if (Input.WasPressed())
            {
                (kept, framesSincePress) = (new byte[Large], 0);
                Prefs.Save();
            }
            else if (framesSincePress >= 0 && ++framesSincePress == 1)
                using (SdkHost.Enter())
                {
                    kept = new byte[Large];
                    Storage.SetString("spent", "much");
                }
            else if (framesSincePress == 2)
            {
                kept = new byte[Large];
                Assert.NotNull(SoundsManager.CreateSoundOnCamera("generic:click"));
            }

            if (Input.WasReleased())
            {
                (kept, framesSinceRelease) = (new byte[Small], 0);
                Released();
            }
            else if (framesSinceRelease >= 0 && ++framesSinceRelease == 2)
                kept = new byte[Large];
            GC.KeepAlive(kept);
        }
    }
}
