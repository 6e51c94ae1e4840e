/*
 * Checks how anchors, margins, layouts and text turn into sizes and places on the screen. The
 * tests build boxes under the inherited Root; anchored rectangles and labels are read straight
 * after a change, while layouts get one Step first. The expected numbers rest on a screen of 1080
 * by 1920 units, with y growing upwards.
 */
namespace Heartwood.Engine.Tests;

public class LayoutTests : UiTest
{
    [Fact]
    public void RectanglesFollowTheirAnchorsWheneverTheyGetTheirParent()
    {
        // The margins run left, top, right, bottom: 1080 - 40 - 60 = 980 wide and 1920 - 100 - 20
        // = 1800 high. The corner joins a panel that has no parent yet, so joining Root must place
        // the children anew too.
        var panel = new RectNode("Panel").Fill(new(40, 100, 60, 20));
        var corner = new RectNode("Corner", panel).Place(Anchors.TopRight, new(-10, -10), new(50, 30));
        Root.AddChild(panel);

        Assert.Equal(new Rect(40, 20, 980, 1800), panel.ScreenBounds);
        Assert.Equal(new Vector3(1010, 1810, 0), corner.Position);

        panel.Width = 500;
        Assert.Equal(panel.ScreenBounds.Max - new Vector2(10), corner.ScreenBounds.Max);
    }

    [Fact]
    public void ARectangleCanChangeParentWithoutMovingOnTheScreen()
    {
        var box = Box(Box(Root, 200, 200, x: 300), 50, 50);
        var before = box.ScreenBounds;

        box.SetParent(new RectNode("Other", Root).Place(Anchors.BottomLeft, new(5, 5), new(400, 400)));

        Assert.Equal(before, box.ScreenBounds);
    }

    [Fact]
    public void NestedLayoutsSettleInOneFrameAndSkipHiddenChildren()
    {
        var column = Box(Root, 400, 0);
        column.Add(
            new ColumnLayout
            {
                Spacing = 10,
                Padding = new(5),
                FitHeight = true,
                Align = Align.Start,
            }
        );
        var row = Box(column, 0, 0);
        row.Add(
            new RowLayout
            {
                Spacing = 4,
                FitWidth = true,
                FitHeight = true,
            }
        );
        var (small, hidden, large) = (Box(row, 20, 20), Box(row, 99, 99), Box(row, 30, 60));
        hidden.Active = false;
        var footer = Box(column, 100, 30);

        Step();

        // The row is 20 + 4 + 30 = 54 wide, with no gap for the hidden box. The column is 5 + 60 +
        // 10 + 30 + 5 = 110 high and centred on 960, so the row spans 950 to 1010 and the small
        // box, centred in it, starts at 970.
        Assert.Equal(new Vector2(54, 60), row.Size);
        Assert.Equal(110, column.Height);
        Assert.Equal(new Rect(345, 970, 20, 20), small.ScreenBounds);
        Assert.Equal(new Rect(369, 950, 30, 60), large.ScreenBounds);
        Assert.Equal(new Rect(345, 910, 100, 30), footer.ScreenBounds);
    }

    [Fact]
    public void AGridCentresItsLastRow()
    {
        var grid = Box(Root, 400, 0);
        grid.Add(
            new GridLayout
            {
                Columns = 2,
                CellSize = new(100, 50),
                Spacing = new(20, 10),
                FitHeight = true,
            }
        );
        RectNode[] cells = [Box(grid, 10, 10), Box(grid, 10, 10), Box(grid, 10, 10)];

        Step();

        // Columns lie (100 + 20) / 2 = 60 from the middle and rows (50 + 10) / 2 = 30; an
        // uncentred third cell would be at -60.
        Assert.Equal([new(-60, 30), new(60, 30), new(0, -30)], cells.Select(cell => cell.AnchoredPosition));
    }

    [Fact]
    public void TextWrapsThenShrinksThenReportsThatItOverflows()
    {
        var label = Box(Root, 300, 200).Add(new Label { Text = "Недостаточно ресурсов for this", FontSize = 36 });
        Assert.Equal(36, label.ShownFontSize);
        Assert.InRange(label.TextSize.Y, 2 * 36, 200);
        Assert.InRange(label.TextSize.X, 200, 300);

        label.Rect.Height = 60;
        // Two lines of 36 no longer fit into a height of 60, so the size has to drop to 30 or
        // less.
        Assert.InRange(label.ShownFontSize, label.MinFontSize, 30);
        Assert.False(label.Overflows);

        label.Rect.Width = 60;
        Assert.True(label.Overflows);
    }

    [Fact]
    public void ACaptionCanShowItsFirstLetterAsACapitalWithoutChangingItsText()
    {
        var written = Box(Root, 300, 100).Add(new Label { Text = "no", CapitalFirst = true });
        var capital = Box(Root, 300, 100).Add(new Label { Text = "No" });
        var plain = Box(Root, 300, 100).Add(new Label { Text = "no" });

        Assert.Equal("no", written.Text);
        Assert.Equal(capital.TextSize, written.TextSize);
        Assert.NotEqual(plain.TextSize, written.TextSize);
    }

    /// <summary>
    /// An opening tag that is never closed still vanishes, as the first case shows; a closing tag
    /// with nothing open and an unknown colour name stay as text.
    /// </summary>
    [Theory]
    [InlineData("<color=red>12</color>/<color=#00FF00>3", "12/3")]
    [InlineData("<color=red>a<color=green>b</color>c</color>", "abc")]
    [InlineData("1 < 2 </color> <color=plaid>", "1 < 2 </color> <color=plaid>")]
    public void OnlyWellFormedColourTagsVanish(string text, string shown)
    {
        List<Letter> letters = [];
        Markup.Parse(text, letters);
        Assert.Equal(shown, string.Concat(letters.Select(letter => letter.Character)));
    }
}
