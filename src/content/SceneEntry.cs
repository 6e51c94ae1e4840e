namespace Heartwood.Content;

/// <summary>A scene's name, and the function that fills its dormant root.</summary>
public sealed record SceneEntry(string Name, Action<Node> Build);
