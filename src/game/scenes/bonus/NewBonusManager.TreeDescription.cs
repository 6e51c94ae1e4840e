namespace Heartwood.Game;

public sealed partial class NewBonusManager
{
    /// <summary>A tree of the level, as the camera last saw it. Any drop of its top counts as a cut.</summary>
    public sealed class TreeDescription(TreeSlicerScript slicer, Node mainAxis, Node treeObject)
    {
        public TreeSlicerScript Slicer => slicer;
        public Node MainAxis => mainAxis;
        public Node TreeObject => treeObject;

        /// <summary>Its bearing from the camera at the press, in degrees, positive to the right.</summary>
        public float CamAngSigned { get; set; }

        /// <summary>Its distance from the camera at the press, along the ground.</summary>
        public float CamDist { get; set; }

        /// <summary>How far above the view its top was seen at the last measurement, in degrees.</summary>
        public float CurrHeightAngle { get; set; }

        public float CurrHeight { get; set; }
        public float MaxHeight { get; set; }

        public bool IsCut => CurrHeight < MaxHeight;
    }

    /// <summary>Orders trees by their distance from the camera, the nearest first.</summary>
    public sealed class TreeDistComparator : IComparer<TreeDescription>
    {
        public static TreeDistComparator Instance { get; } = new();

        public int Compare(TreeDescription? x, TreeDescription? y) => (x?.CamDist ?? 0).CompareTo(y?.CamDist ?? 0);
    }
}
