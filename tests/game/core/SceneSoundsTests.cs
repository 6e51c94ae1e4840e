/*
 * Plays four sounds at once in a freshly loaded scene, through a service made before the load, and
 * steps until their objects have left the camera and the service's list is empty.
 */
namespace Heartwood.Game.Tests;

public sealed class SceneSoundsTests
{
    static readonly AudioClip Click = new("click", 0.1f, () => new float[AudioClip.SampleRate / 10]);

    /// <summary>The service outlives scenes; each sound has an object of its own, which goes once the clip has played.</summary>
    [Fact]
    public void EachSoundOfAScenePlaysFromAnObjectThatGoesWhenItEnds()
    {
        using var runtime = new Runtime(new() { Scenes = new Dictionary<string, Action<Node>> { ["Yard"] = Yard } });
        var service = new Node("Sounds");
        service.Add(
            new SoundsManager { Mixers = [new("SoundVol")], Groups = [new("generic", [new("click", [new(Click)])])] }
        );
        // The load replaces the scene the service was made in; Keep carries it over.
        Scene.Keep(service);
        _ = Scene.Load("Yard");
        runtime.Step();

        var camera = Camera.Main!.Node;
        Assert.Empty(camera.Children);
        var sounds = Enumerable.Range(0, 4).Select(_ => SoundsManager.CreateSoundOnCamera("generic:click")).ToList();
        Assert.Equal(4, camera.Children.Count);
        Assert.All(sounds, sound => Assert.True(sound?.AS.IsPlaying));

        // Twelve frames outlast the 0.1-second clip, so all four sounds have ended by then.
        for (var frame = 0; frame < 12; frame++)
            runtime.Step();
        Assert.Empty(camera.Children);
        Assert.Empty(SoundsManager.Sounds);
    }

    static void Yard(Node root) => root.AddChild("Camera").Add(new Camera());
}
