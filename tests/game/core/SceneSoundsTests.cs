namespace Heartwood.Game.Tests;

public sealed class SceneSoundsTests
{
    static readonly AudioClip Click = new("click", 0.1f, () => new float[AudioClip.SampleRate / 10]);

    [Fact]
    public void AScenesFirstSoundsPlayThroughEmittersThatItsLoadBuilt()
    {
        using var runtime = new Runtime(new() { Scenes = new Dictionary<string, Action<Node>> { ["Yard"] = Yard } });
        var service = new Node("Sounds");
        service.Add(
            new SoundsManager { Mixers = [new("SoundVol")], Groups = [new("generic", [new("click", [new(Click)])])] }
        );
        Scene.Keep(service);
        _ = Scene.Load("Yard");
        runtime.Step();

        var camera = Camera.Main!.Node;
        var built = camera.Children.Count;
        Assert.True(built >= 4);

        var sounds = Enumerable.Range(0, 4).Select(_ => SoundsManager.CreateSoundOnCamera("generic:click")).ToList();
        Assert.Equal(built, camera.Children.Count);
        Assert.Equal(4, sounds.Select(sound => sound?.AS).Distinct().Count());
        Assert.All(sounds, sound => Assert.True(sound?.AS.IsPlaying));
    }

    static void Yard(Node root) => root.AddChild("Camera").Add(new Camera());
}
