namespace Heartwood.Content;

/// <summary>
/// Places a rectangle, or the rectangle of a component, and hands the same thing back. Insets count inward from the
/// named edge; x and y count right and up. What is placed by hand is left alone by its parent's row or column.
/// </summary>
public static class UiPlacement
{
    extension<T>(T piece)
        where T : SceneObject
    {
        /// <summary>Offset from the middle of the parent.</summary>
        public T AtCenter(float x = 0, float y = 0) => piece.Hung(Anchors.Center, x, y);

        public T AtTop(float inset = 0, float x = 0) => piece.Hung(Anchors.Top, x, -inset);

        public T AtBottom(float inset = 0, float x = 0) => piece.Hung(Anchors.Bottom, x, inset);

        public T AtLeft(float inset = 0, float y = 0) => piece.Hung(Anchors.Left, inset, y);

        public T AtRight(float inset = 0, float y = 0) => piece.Hung(Anchors.Right, -inset, y);

        public T AtTopLeft(float left = 0, float top = 0) => piece.Hung(Anchors.TopLeft, left, -top);

        public T AtTopRight(float right = 0, float top = 0) => piece.Hung(Anchors.TopRight, -right, -top);

        public T AtBottomLeft(float left = 0, float bottom = 0) => piece.Hung(Anchors.BottomLeft, left, bottom);

        public T AtBottomRight(float right = 0, float bottom = 0) => piece.Hung(Anchors.BottomRight, -right, bottom);

        /// <summary>Puts the piece's middle on a point of its parent's edge, as a badge sits on a corner.</summary>
        public T Astride(Anchors anchors, float x = 0, float y = 0) => piece.Hung(anchors, x, y).Pivoted(0.5f, 0.5f);

        public T Pivoted(float x, float y) => Change(piece, rect => rect.Pivot = new(x, y));

        /// <summary>Fixes the size. A text then wraps and shrinks to fit it, and a row or column no longer hugs its content.</summary>
        public T Sized(float width, float height) => Change(piece, rect => Unfit(rect).Size = new(width, height));

        /// <summary>Fills the parent, but for a margin.</summary>
        public T Filling(float margin = 0) => piece.Filling(new Insets(margin));

        public T Filling(Insets margin) => Change(piece, rect => Unfit(rect).Fill(margin).IgnoresLayout = true);

        public T Hidden() => Change(piece, rect => rect.Active = false);

        public T Called(string name) => Change(piece, rect => rect.Name = name);

        public T Tilted(float degrees) => Change(piece, rect => rect.Angle = degrees);

        public T Magnified(float scale) => Change(piece, rect => rect.LocalScale = new(scale));

        /// <summary>Colours the piece's own image or text.</summary>
        public T Colored(Color color) => Change(piece, rect => rect.Require<Graphic>().Color = color);

        /// <summary>Aligns a text, or the content of a row or column.</summary>
        public T Aligned(Align across, Align down = Align.Center) =>
            Change(
                piece,
                rect =>
                {
                    if (rect.Get<Label>() is { } label)
                        (label.Align, label.VerticalAlign) = (across, down);
                    if (rect.Get<ChildLayout>() is { } layout)
                        (layout.Align, layout.VerticalAlign) = (across, down);
                }
            );

        T Hung(Anchors anchors, float x, float y) =>
            Change(piece, rect => rect.Place(anchors, new(x, y), rect.Size).IgnoresLayout = true);
    }

    internal static T Change<T>(T piece, Action<RectNode> change)
        where T : SceneObject
    {
        change(piece is Component component ? (RectNode)component.Node : (RectNode)(SceneObject)piece);
        return piece;
    }

    static RectNode Unfit(RectNode rect)
    {
        if (rect.Get<Label>() is { } label)
            label.FitWidth = label.FitHeight = false;
        if (rect.Get<ChildLayout>() is { } layout)
            layout.FitWidth = layout.FitHeight = false;
        return rect;
    }
}
