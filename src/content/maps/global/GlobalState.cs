namespace Heartwood.Content;

/// <summary>A state that is for sale on the global map. It can be bought once it has a map of its own.</summary>
/// <param name="Name">As the outlines know it.</param>
/// <param name="Site">Where its camp stands, in the units of the outlines.</param>
public sealed record GlobalState(string Name, Vector2 Site, int Gems, Sprite Icon)
{
    /// <summary>The season of a playable state, which stands out from the land around it.</summary>
    public Biome? Biome => StateMaps.All.FirstOrDefault(plan => plan.Name == SceneName)?.Biome;

    public string SceneName => $"MAP_{Name.ToUpperInvariant()}";

    /// <summary>Where the road passes in front of the camp.</summary>
    public Vector2 Gate => Site - new Vector2(0, 2.2f);
}
