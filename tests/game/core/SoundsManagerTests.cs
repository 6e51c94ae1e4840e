namespace Heartwood.Game.Tests;

public sealed class SoundsManagerTests : SoundTest
{
    [Theory]
    [InlineData("main:hum", true)]
    [InlineData("MAIN:Hum:extra", true)]
    [InlineData("mainhum", false)]
    [InlineData("main:x", false)]
    [InlineData("main:empty", false)]
    [InlineData("main:late", false)]
    [InlineData("other:hum", false)]
    public void OnlyAWellFormedKeyOfTheFirstGroupOfItsNamePlays(string key, bool plays) =>
        Assert.Equal(plays, SoundsManager.CreateSoundOnCamera(key) is not null);

    [Theory]
    [InlineData(2, false, 1, 2)]
    [InlineData(-1, true, 2, 2)]
    [InlineData(-1, true, 0.5f, 4)]
    public void AnEmitterGoesWhenItsTimeIsUp(float lifespan, bool killOnEnd, float pitch, float seconds)
    {
        var emitter = SoundsManager.CreateSoundOnCamera(new SoundClip(Steady, BasePitch: pitch), lifespan, killOnEnd);

        Play(seconds - 0.1f);
        Assert.Single(SoundsManager.Sounds);

        Play(0.2f);
        Assert.Empty(SoundsManager.Sounds);
        Assert.False(emitter?.GO.IsAlive());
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
