using System.Runtime.InteropServices;

namespace Heartwood.Desktop;

/// <summary>Sorts the scene's renderers into the lists that the passes draw.</summary>
sealed class SceneSurvey
{
    readonly List<Drawable> casters = [];
    readonly List<Drawable> opaque = [];
    readonly List<Drawable> layered = [];

    /// <summary>Everything that casts a shadow, in view or not.</summary>
    public ReadOnlySpan<Drawable> Casters => CollectionsMarshal.AsSpan(casters);

    /// <summary>Nearest first, and last the ground, which casts no shadow: hidden pixels are rejected before they are shaded.</summary>
    public ReadOnlySpan<Drawable> Opaque => CollectionsMarshal.AsSpan(opaque);

    /// <summary>What is see-through or on top, in the order to draw it.</summary>
    public ReadOnlySpan<Drawable> Layered => CollectionsMarshal.AsSpan(layered);

    /// <summary>Encloses everything in view that a shadow can fall on.</summary>
    public Bounds Receivers { get; private set; }

    public void Take(Camera camera)
    {
        casters.Clear();
        opaque.Clear();
        layered.Clear();
        Receivers = Bounds.Empty;

        var view = new Frustum(camera.View * camera.Projection);
        var eye = camera.Node.Position;
        foreach (var renderer in Scene.FindAll<Renderer>())
        {
            if (!renderer.Enabled || renderer.MeshFor(camera) is not { TriangleCount: > 0 } mesh)
                continue;

            var placement = renderer.Placement;
            var bounds = mesh.Bounds.Transformed(placement);
            var drawable = new Drawable(
                mesh,
                renderer.Material,
                new(placement, renderer.Tint),
                bounds,
                Vector3.Distance(eye, bounds.Center),
                renderer.CastsShadow
            );
            var isSolid = renderer.Material is { Transparent: false, OnTop: false };
            if (isSolid && renderer.CastsShadow)
                casters.Add(drawable);
            if (!view.Sees(bounds))
                continue;

            (isSolid ? opaque : layered).Add(drawable);
            if (!renderer.Material.Unlit)
                Receivers = Receivers.Including(bounds);
        }

        opaque.Sort(static (a, b) => (b.CastsShadow, a.Distance).CompareTo((a.CastsShadow, b.Distance)));
        layered.Sort(static (a, b) => (a.Material.OnTop, b.Distance).CompareTo((b.Material.OnTop, a.Distance)));
    }
}
