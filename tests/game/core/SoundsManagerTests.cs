namespace Heartwood.Game.Tests;

public sealed class SoundsManagerTests : SoundTest
{
    [Theory]
    [InlineData("main:hum", true)]
    [InlineData("MAIN:Hum:extra", true)]
    [InlineData("mainhum", false)]
    [InlineData("main:x", false)]
    [InlineData("main:", false)]
    [InlineData("main:empty", false)]
    [InlineData("main:late", false)]
    [InlineData("other:hum", false)]
    public void OnlyAWellFormedKeyOfTheFirstGroupOfItsNamePlays(string key, bool plays) =>
        Assert.Equal(plays, SoundsManager.CreateSoundOnCamera(key) is not null);

    [Theory]
    [InlineData(2, false, 1, 2)]
    [InlineData(-1, true, 2, 2)]
    [InlineData(-1, true, 0.5f, 4)]
    public void AnEmitterFallsSilentAndFreeWhenItsTimeIsUp(float lifespan, bool killOnEnd, float pitch, float seconds)
    {
        var emitter = SoundsManager.CreateSoundOnCamera(new SoundClip(Steady, BasePitch: pitch), lifespan, killOnEnd);

        Play(seconds - 0.1f);
        Assert.Single(SoundsManager.Sounds);
        Assert.True(emitter?.AS.IsPlaying);

        Play(0.2f);
        Assert.Empty(SoundsManager.Sounds);
        Assert.False(emitter?.AS.IsPlaying);
    }

    [Fact]
    public void ASoundTakesTheEmitterOfOneThatHasEnded()
    {
        var first = SoundsManager.CreateSoundOnCamera(new SoundClip(Steady, ClipVolume: 0.5f));
        var overlapping = SoundsManager.CreateSoundOnCamera(new SoundClip(Steady, BasePitch: 2));
        Assert.NotSame(first?.AS, overlapping?.AS);
        Play(4.1f);

        var again = SoundsManager.CreateSoundOnCamera(new SoundClip(Steady));
        Assert.Contains(again?.AS, (AudioSource?[])[first?.AS, overlapping?.AS]);
        Assert.True(again?.AS.IsPlaying);
        Assert.Equal((1f, 1f, 0f), (again!.AS.Volume, again.AS.Pitch, again.AS.Position));
        Assert.Single(SoundsManager.Sounds);
    }

    [Fact]
    public void AnEmitterThatIsUsedAgainGoesWhereItsNewSoundIs()
    {
        var host = Scene.Root.AddChild("Truck", new(5, 0, 0));
        SoundsManager.CreateSpatialSoundOnObject(new SoundClip(Steady), Lifespan: 1, KillOnEnd: true, host);
        Play(1.1f);

        var placed = SoundsManager.CreateSpatialSoundOnPos(new SoundClip(Steady), 1, true, new(0, 0, 9));
        Assert.Equal(Scene.Root, placed?.GO.Parent);
        Assert.Equal(new Vector3(0, 0, 9), placed?.GO.Position);

        Play(1.1f);
        host.Position = new(-3, 0, 0);
        var onTruck = SoundsManager.CreateSpatialSoundOnObject(new SoundClip(Steady), 1, true, host);
        Assert.Same(placed?.AS, onTruck?.AS);
        host.Position = new(-3, 0, 4);
        Assert.Equal(host.Position, onTruck?.GO.Position);
    }

    [Fact]
    public void ALoopLastsAsLongAsItsObject()
    {
        var host = Scene.Root.AddChild("Truck");
        var emitter = SoundsManager.LoopOnObject("main:hum", host);
        Play(9);
        Assert.True(emitter?.AS.IsPlaying);

        host.Destroy();
        Play(0.1f);
        Assert.Empty(SoundsManager.Sounds);
        Assert.Null(SoundsManager.LoopOnObject("main:hum", host));
    }
}
