/*
 * Checks what the painter makes of a tree of controls: the corners and batches of a draw list, how
 * often sprites are rasterised, and what is allocated. Tests that paint share one painter and one
 * list, held in fields, and read the list afterwards or count the calls of a sprite's drawing
 * callback. The number given to Paint is the pixels per unit.
 */
using SkiaSharp;

namespace Heartwood.Engine.Tests;

public class PaintingTests : UiTest
{
    static readonly Sprite Panel = new("Panel", 60, 60, canvas => canvas.Clear(SKColors.Red)) { Border = new(20) };

    readonly UiPainter painter = new();
    readonly DrawList list = new();

    /// <summary>
    /// Paints at one pixel per unit and spans the lowest to the highest corner. Something must have
    /// been painted, as Aggregate throws on an empty list.
    /// </summary>
    Rect PaintedArea()
    {
        painter.Paint(list, 1);
        var points = list.Corners.ToArray().Select(corner => corner.Position).ToList();
        return new(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    [Fact]
    public void AScreenBurstAllocatesNothingWhenItPlays()
    {
        var burst = Box(Root, 100, 100).Add(new UiParticles { BurstCount = 30, Rate = 20 });
        Step(2);

        Assert.Equal(
            0,
            Allocation.LeastBy(() =>
            {
                burst.Play();
                Step(20);
            })
        );
    }

    [Fact]
    public void ASteadyScreenIsOneBatchAndAllocatesNothing()
    {
        var row = Box(Root, 600, 200);
        row.Add(new Image { Sprite = Panel });
        row.Add(new RowLayout());
        Box(row, 50, 50).Add(new Image { FillMode = FillMode.Clockwise, FillAmount = 0.3f });
        Box(row, 0, 50)
            .Add(
                new Label
                {
                    Text = "Well <color=green>done</color>",
                    OutlineWidth = 4,
                    FitWidth = true,
                }
            );
        Canvas.OnScreen("Other", parent: Scene.Root);
        // These frames run outside the measurement, so whatever the first ones allocate does not
        // count against the steady state.
        Frames(200);

        Assert.Equal(0, Allocation.LeastBy(() => Frames(10)));
        Assert.Equal(1, list.Batches.Length);

        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                Step();
                painter.Paint(list, 0.5f);
            }
        }
    }

    [Fact]
    public void ASpriteIsRasterisedOnceForEachResolutionOfTheWindow()
    {
        List<int> widths = [];
        Box(Root, 100, 100)
            .Add(new Image { Sprite = new("Probe", 100, 100, canvas => widths.Add(canvas.DeviceClipBounds.Width)) });

        foreach (var pixelsPerUnit in (float[])[0.5f, 0.5f, 2])
            painter.Paint(list, pixelsPerUnit);

        // 100 units at 0.5 make 50 pixels, drawn once though painted twice; at 2 they make 200.
        Assert.Equal([50, 200], widths);
    }

    [Fact]
    public void PicturesThatOneFrameNeedsAreKeptHoweverManyPagesTheyFill()
    {
        // Each takes a page of the atlas to itself, and one frame needs more of them than the atlas usually keeps.
        var rasterised = 0;
        for (var i = 0; i < 6; i++)
            Box(Root, 500, 500).Add(new Image { Sprite = new($"Large{i}", 500, 500, _ => rasterised++) });

        // At 4 pixels per unit each sprite is 2000 pixels wide. Were pages dropped between frames,
        // the count would pass 6, up to 30.
        for (var frame = 0; frame < 5; frame++)
            painter.Paint(list, 4);

        Assert.Equal(6, rasterised);
    }

    /// <summary>
    /// The box is 200 by 100, so 0.05 leaves 10 units, less than the sprite's border of 20, and a
    /// clockwise quarter covers one quadrant, 100 by 50. Only the size is checked, not where the
    /// filling starts.
    /// </summary>
    [Theory]
    [InlineData(FillMode.LeftToRight, 0.05f, 10, 100)]
    [InlineData(FillMode.LeftToRight, 0.5f, 100, 100)]
    [InlineData(FillMode.BottomToTop, 0.75f, 200, 75)]
    [InlineData(FillMode.Clockwise, 0.25f, 100, 50)]
    public void AFilledImageCoversItsShare(FillMode mode, float amount, float width, float height)
    {
        Box(Root, 200, 100)
            .Add(
                new Image
                {
                    Sprite = Panel,
                    FillMode = mode,
                    FillAmount = amount,
                }
            );

        Assert.InRange(Vector2.Distance(new(width, height), PaintedArea().Size), 0, 0.01f);
    }

    [Fact]
    public void GroupsFadeAndClipWhatIsUnderThem()
    {
        var window = Box(Root, 100, 100);
        window.Add(new OpacityGroup { Alpha = 0.5f });
        window.Add(new ClipArea());
        Box(window, 300, 300).Add(new Image { Alpha = 0.5f });
        Box(window, 50, 50, x: 400).Add(new Image());

        painter.Paint(list, 1);

        // The box 400 to the side lies wholly outside the window and adds no corners, while the
        // other keeps its four. Opacities multiply: 0.5 * 0.5 = 0.25.
        Assert.Equal(4, list.Corners.Length);
        Assert.Equal(0.25f, list.Corners[0].Color.A);
        Assert.Equal(window.ScreenBounds, list.Batches[0].Clip);
    }
}
