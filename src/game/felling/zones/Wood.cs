namespace Heartwood.Game;

/// <summary>How zones and props tell what has touched them.</summary>
static class Wood
{
    extension(Collider collider)
    {
        /// <summary>A fallen part of a tree or a chip, whether or not it has been scored.</summary>
        public bool IsLooseWood => collider.Node.Tag is Tags.Timber or Tags.BreakIgnore;

        /// <summary>A part of a tree that can still do damage.</summary>
        public bool IsHarmfulWood => collider.Node.Layer == Layers.Tree && collider.Node.Tag != Tags.BreakIgnore;

        /// <summary>The whole log, of which this may be one piece.</summary>
        public Node WholeLog => collider.Body?.Node ?? collider.Node;

        /// <summary>Whether it shows a mesh whose own box holds less than a volume.</summary>
        public bool HasMeshSmallerThan(float volume) =>
            collider.Get<MeshRenderer>()?.Mesh.Bounds.Size is { } size && size.X * size.Y * size.Z < volume;
    }
}
