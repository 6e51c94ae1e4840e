namespace Heartwood.Game;

/// <summary>One choice in a tool panel of the lathe.</summary>
public abstract record ToolInfo(string name);

public sealed record ChiselInfo(string name, Sprite buttonTexture, Func<Node> Template) : ToolInfo(name);

public sealed record ColorInfo(string name, Color color) : ToolInfo(name);

public sealed record DecalInfo(string name, Sprite Icon, Texture texture) : ToolInfo(name);
