namespace Heartwood.Engine;

/// <summary>
/// Lets a plane cut the convex mesh of the node's <see cref="MeshRenderer"/> in two; a <see cref="MeshCollider"/> follows.
/// This node, with its children, becomes the negative half. A fresh node beside it takes the positive one, with equal
/// transform, tag and layer, and a copy of each <see cref="ISliceCopy"/>. Vertices are never re-centred, so all the
/// pieces of one thing share a frame, and the two halves share the very same corners along the cut.
/// </summary>
public sealed class Sliceable : Component
{
    int lastId;

    public CutFace Cap { get; set; } = CutFace.Wood;

    /// <summary>From a request until its answer.</summary>
    public bool IsBusy { get; private set; }

    /// <summary>
    /// Asks for a cut along a plane in the world, through the piece as it stands now. The cut is made and answered in
    /// the next frame, in the order of asking. A request is dropped without an answer when the piece is busy, is
    /// destroyed before then, or was last cut with the same id other than 0.
    /// </summary>
    public void Slice(Plane plane, int id = 0, Action<SliceResult>? answer = null)
    {
        if (IsBusy || IsDestroyed || (id != 0 && id == lastId))
            return;

        (IsBusy, lastId) = (true, id);
        plane = Plane.Normalize(plane);

        // Carried over without normalising, the plane still measures in world units whatever the node's scale.
        var local = Vector4.Transform(new Vector4(plane.Normal, plane.D), Matrix4x4.Transpose(Node.LocalToWorld));
        Runtime.Current.Slices.Add(() =>
        {
            IsBusy = false;
            if (IsDestroyed)
                return;

            var positive = Split(new(local));
            answer?.Invoke(new(this, positive, plane));
        });
    }

    Sliceable? Split(Plane local)
    {
        var renderer = Node.Require<MeshRenderer>();
        if (MeshSlicer.Split(renderer.Mesh, local, Cap) is not var (negative, positive))
            return null;

        var twin = new Node(Node.Name)
        {
            Tag = Node.Tag,
            Layer = Node.Layer,
            Active = Node.Active,
            LocalPosition = Node.LocalPosition,
            LocalRotation = Node.LocalRotation,
            LocalScale = Node.LocalScale,
        };
        renderer.Mesh = negative;
        twin.Add(
            new MeshRenderer
            {
                Mesh = positive,
                Material = renderer.Material,
                Tint = renderer.Tint,
                CastsShadow = renderer.CastsShadow,
                Enabled = renderer.Enabled,
            }
        );
        if (Get<MeshCollider>() is { } collider)
        {
            collider.Mesh = negative;
            twin.Add(
                new MeshCollider
                {
                    Mesh = positive,
                    IsTrigger = collider.IsTrigger,
                    Touches = collider.Touches,
                    Enabled = collider.Enabled,
                }
            );
        }

        var half = twin.Add(new Sliceable { Cap = Cap, lastId = lastId });
        foreach (var component in Node.Components)
            if (component is ISliceCopy copyable)
                twin.Add(copyable.CopyForSlice());
        twin.SetParent(Node.Parent, keepWorld: false);
        return half;
    }
}
