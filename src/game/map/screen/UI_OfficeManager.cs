namespace Heartwood.Game;

/// <summary>The place of a state's office on its map, which holds nothing and does nothing of its own.</summary>
[Dormant("The office's daily bonus is asked for by the map's hub; this holds no part of it.")]
public sealed class UI_OfficeManager : Component;
