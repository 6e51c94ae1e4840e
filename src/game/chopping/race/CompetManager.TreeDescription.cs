namespace Heartwood.Game;

public sealed partial class CompetManager
{
    /// <summary>One side's tree, which is down once it has been shorter than it was for a whole second.</summary>
    public sealed class TreeDescription
    {
        const float LeastDrop = 0.1f;
        const float DownSeconds = 1;

        float shortFor;

        public required TreeSlicerScript Slicer { get; init; }

        /// <summary>The tree is measured along its up direction.</summary>
        public required Node MainAxis { get; init; }

        /// <summary>The parent of the wood that still stands.</summary>
        public required Node TreeObject { get; init; }
        public float CurrHeight { get; private set; }
        public float MaxHeight { get; set; }

        /// <summary>Measures the tree for this frame. One without colliders is never down.</summary>
        /// <param name="mayGrow">Whether a greater height becomes the one to drop from, which the log is told, as the player's is.</param>
        internal bool StaysDown(bool mayGrow)
        {
            CurrHeight = TreeSizeAlongAxis(this);
            if (CurrHeight == 0)
                return false;

            if (mayGrow)
            {
                MaxHeight = Math.Max(MaxHeight, CurrHeight);
                Log.Debug($"{CurrHeight} : {MaxHeight}");
            }
            shortFor = MaxHeight - CurrHeight > LeastDrop ? shortFor + Time.Delta : 0;
            return shortFor > DownSeconds;
        }
    }
}
