namespace Heartwood.Content;

/// <summary>Puts the engine, the rules and the content together. The desktop, the playtest and the tests all start here.</summary>
public static class HeartwoodGame
{
    /// <summary>A launch that opens its first scene in its first frame.</summary>
    /// <param name="options">Its scenes are added to the catalogue's, and replace those of the same name.</param>
    /// <param name="firstScene">Any other than the default skips the start-up chain, and has no save and no services.</param>
    public static Runtime Launch(
        RuntimeOptions options,
        GameSettings? settings = null,
        string firstScene = FirstLoading.FirstScene
    )
    {
        Rehearsal.Begin();
        var scenes = SceneCatalogue.All.ToDictionary(scene => scene.Name, scene => WithEventBus(scene.Build));
        foreach (var (name, build) in options.Scenes)
            scenes[name] = WithEventBus(build);

        var runtime = new Runtime(options with { Scenes = scenes });
        options.Preferences.Vet(SaveDocument.IsSoundIn);
        GameSettings.Current = settings ?? new();
        Scene.Load(firstScene);
        return runtime;
    }

    static Action<Node> WithEventBus(Action<Node> build) =>
        root =>
        {
            root.AddChild(nameof(EventsManager)).Add(new EventsManager());
            build(root);
        };
}
