/*
 * Starts sounds through SoundsManager's static calls and checks which keys are accepted, where
 * each emitter's object hangs and when it goes. The base class builds a new runtime, camera and
 * service for each case, so the list of sounds starts empty. Play steps whole frames, so the
 * lengths here are scene time, set against a clip of four seconds.
 */
namespace Heartwood.Game.Tests;

public sealed class SoundsManagerTests : SoundTest
{
    /// <summary>
    /// Case does not matter and a third part is ignored. The sound "x" has a clip and is still
    /// refused, "empty" has none, and "late" sits in a second group called "main", which the search
    /// never reaches.
    /// </summary>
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

    /// <summary>
    /// A life span counts scene time whatever the clip's length; an end-kill waits for the clip to stop, or for its
    /// position to reach the clip's length times the pitch: half of it at pitch 0.5. Then the emitter's object goes.
    /// </summary>
    [Theory]
    [InlineData(2, false, 1, 2)]
    [InlineData(-1, true, 2, 2)]
    [InlineData(-1, true, 0.5f, 4)]
    public void AnEmitterAndItsObjectGoWhenItsTimeIsUp(float lifespan, bool killOnEnd, float pitch, float seconds)
    {
        // A life span of -1 sets no limit. At pitch 0.5 the end is position 4 × 0.5 = 2, reached
        // after 2 / 0.5 = 4 seconds. The checks stand 0.1 seconds either side of the moment.
        var emitter = SoundsManager.CreateSoundOnCamera(new SoundClip(Steady, BasePitch: pitch), lifespan, killOnEnd);

        Play(seconds - 0.1f);
        Assert.Same(emitter, Assert.Single(SoundsManager.Sounds));
        Assert.True(emitter?.AS.IsPlaying);

        Play(0.2f);
        Assert.Empty(SoundsManager.Sounds);
        Assert.False(emitter?.GO.IsAlive());
    }

    [Fact]
    public void EverySoundPlaysFromAnObjectOfItsOwnWhereItIsAsked()
    {
        var camera = Camera.Main!.Node;
        var first = SoundsManager.CreateSoundOnCamera(new SoundClip(Steady, ClipVolume: 0.5f));
        Play(4.1f);
        var again = SoundsManager.CreateSoundOnCamera(new SoundClip(Steady));
        Assert.Equal((false, camera), (first?.GO.IsAlive(), again?.GO.Parent));
        // The second sound has full volume, so nothing of the first one's 0.5 carries over.
        Assert.Equal((1f, 1f, 0f), (again!.AS.Volume, again.AS.Pitch, again.AS.Position));

        var placed = SoundsManager.CreateSpatialSoundOnPos(new SoundClip(Steady), 1, true, new(0, 0, 9));
        Assert.Equal((Scene.Root, new Vector3(0, 0, 9)), (placed?.GO.Parent, placed?.GO.Position));

        var host = Scene.Root.AddChild("Truck", new(-3, 0, 0));
        var onTruck = SoundsManager.CreateSpatialSoundOnObject(new SoundClip(Steady), 1, true, host);
        // The host moves after the sound has begun, which shows that the sound follows it.
        host.Position = new(-3, 0, 4);
        Assert.Equal(host.Position, onTruck?.GO.Position);
        Assert.Equal(3, new[] { again, placed, onTruck }.Select(emitter => emitter?.GO).Distinct().Count());
        Assert.Equal([again, placed!, onTruck!], SoundsManager.Sounds);
    }

    /// <summary>Camera sounds go to the camera found for the first of them, for as long as it lives.</summary>
    [Fact]
    public void CameraSoundsStayWithTheCameraTheyFoundFirst()
    {
        var first = Camera.Main!.Node;
        SoundsManager.CreateSoundOnCamera(new SoundClip(Steady));
        var other = Scene.Root.AddChild("Other camera");
        other.Add(new Camera());
        // Switching the first camera off is not enough to move the sounds; only its destruction
        // makes the service look again.
        first.Active = false;

        Assert.Equal(first, SoundsManager.CreateSoundOnCamera(new SoundClip(Steady))?.GO.Parent);
        first.Destroy();
        Assert.Equal(other, SoundsManager.CreateSoundOnCamera(new SoundClip(Steady))?.GO.Parent);
    }

    [Fact]
    public void ALoopLastsAsLongAsItsObject()
    {
        var host = Scene.Root.AddChild("Truck");
        var emitter = SoundsManager.LoopOnObject("main:hum", host);
        // Nine seconds take the four-second clip past its end twice.
        Play(9);
        Assert.True(emitter?.AS.IsPlaying);

        host.Destroy();
        Play(0.1f);
        Assert.Empty(SoundsManager.Sounds);
        // A destroyed host gets no emitter at all.
        Assert.Null(SoundsManager.LoopOnObject("main:hum", host));
    }
}
