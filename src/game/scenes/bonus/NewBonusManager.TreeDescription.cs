namespace Heartwood.Game;

public sealed partial class NewBonusManager
{
    /// <summary>A tree of the level. Any drop of its top counts as a cut.</summary>
    public sealed class TreeDescription(TreeSlicerScript slicer, Node mainAxis, Node TreeObject)
    {
        readonly List<Collider> colliders = [];
        float MaxHeight;

        public TreeSlicerScript Slicer => slicer;
        public Node MainAxis => mainAxis;

        public bool IsCut => CurrHeight < MaxHeight;

        float CurrHeight => MaxObjPoint().Y;

        /// <summary>The upper corner of the highest standing piece.</summary>
        public Vector3 MaxObjPoint()
        {
            var top = Vector3.Zero;
            colliders.Clear();
            foreach (var piece in TreeObject.GetAllInChildren(results: colliders))
                if (piece.Node.Tag == Tags.Tree && piece.Bounds.Max.Y > top.Y)
                    top = piece.Bounds.Max;

            return top;
        }

        public void RecordMaxHeight() => MaxHeight = CurrHeight;
    }
}
