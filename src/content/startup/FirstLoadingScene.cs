namespace Heartwood.Content;

/// <summary>What is on screen while the services start. The game itself waits for their remote parameters.</summary>
static class FirstLoadingScene
{
    public static void Build(Node root)
    {
        LoadingCover.Build(root);

        var next = root.AddChild(new Node("After loading") { Active = false });
        next.Add(new FirstLoading());

        root.AddChild(nameof(RemoteConfigManager)).Add(new RemoteConfigManager { activate_after_loading = next });
        root.AddChild(nameof(Analitic)).Add(new Analitic());
        root.AddChild(nameof(CrashReportingInit)).Add(new CrashReportingInit());
    }
}
