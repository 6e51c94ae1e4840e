namespace Heartwood.Game;

/// <summary>The layered pictures of one resource's flying icon.</summary>
public sealed record ResourceID_AnimationData(ResourceID resourceID, IReadOnlyList<Sprite> sprites);
