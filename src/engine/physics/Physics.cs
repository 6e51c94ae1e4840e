namespace Heartwood.Engine;

/// <summary>Questions about the running launch's colliders, and the rules on which of them meet.</summary>
public static class Physics
{
    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>The nearest collider that a ray enters, on any layer unless a mask is given.</summary>
    public static Hit? Raycast(
        Ray ray,
        float maxDistance = float.MaxValue,
        LayerMask? layers = null,
        bool hitTriggers = true
    ) => SphereCast(ray, 0, maxDistance, layers, hitTriggers);

    /// <summary>The first collider that a ball touches on its way along a ray, apart from those it starts in.</summary>
    public static Hit? SphereCast(
        Ray ray,
        float radius,
        float maxDistance = float.MaxValue,
        LayerMask? layers = null,
        bool hitTriggers = true
    )
    {
        Hit? nearest = null;
        foreach (var collider in Scene.FindAll<Collider>())
            if (
                collider.Enabled
                && (hitTriggers || !collider.IsTrigger)
                && layers?.Contains(collider.Node.Layer) != false
            )
                nearest = collider.Cast(ray, radius, nearest?.Distance ?? maxDistance) ?? nearest;
        return nearest;
    }

    /// <summary>The nearest collider under the pointer, as the main camera sees it.</summary>
    public static Hit? RaycastPointer(
        float maxDistance = float.MaxValue,
        LayerMask? layers = null,
        bool hitTriggers = true
    ) =>
        Camera.Main is { } camera ? Raycast(camera.ScreenToRay(Input.Pointer), maxDistance, layers, hitTriggers) : null;
}
