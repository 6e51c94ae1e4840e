namespace Heartwood.Game;

/// <summary>The wood above one plane and below another, which a blow along <paramref name="Dir"/> takes out.</summary>
public readonly record struct Wedge(Plane FirstPlane, Plane SecondPlane, Vector3 Dir);
