namespace Heartwood.Desktop;

/// <summary>What one renderer shows in this picture.</summary>
readonly record struct Drawable(
    Mesh Mesh,
    Material Material,
    Instance Instance,
    Bounds Bounds,
    float Distance,
    bool CastsShadow
);
