namespace Heartwood.Engine;

/// <summary>What laying out and painting ask of a rectangle.</summary>
public static class RectGeometry
{
    extension(Rect rect)
    {
        /// <summary>The point at a share of the width and of the height.</summary>
        public Vector2 At(Vector2 share) => rect.Min + rect.Size * share;

        public Rect Inset(Insets by) =>
            new(rect.Min + new Vector2(by.Left, by.Bottom), rect.Max - new Vector2(by.Right, by.Top));

        /// <summary>The largest rectangle of the given proportions that fits in the middle of this one.</summary>
        public Rect Fitted(Vector2 proportions) =>
            Rect.Around(rect.Center, proportions * Math.Min(rect.Width / proportions.X, rect.Height / proportions.Y));

        /// <summary>The smallest upright rectangle that holds this one once it is moved, turned and scaled.</summary>
        public Rect Transformed(Matrix3x2 matrix) =>
            Rect.Around(
                Vector2.Transform(rect.Center, matrix),
                Vector2.Abs(new(matrix.M11, matrix.M12)) * rect.Width
                    + Vector2.Abs(new(matrix.M21, matrix.M22)) * rect.Height
            );
    }
}
