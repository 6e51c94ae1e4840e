/*
 * Checks the arithmetic behind the window: where the picture sits, how large it may be drawn, and
 * how many game frames are due for each picture. Pace feeds a FramePacer from a Ticker, a clock
 * that moves only when told to, so the frame counts do not depend on the machine's speed.
 */
using Heartwood.Desktop;

namespace Heartwood.Game.Tests;

public sealed class WindowTests
{
    /// <summary>
    /// At 1920 by 960 the picture is 540 wide, which leaves (1920 - 540) / 2 = 690 at each side.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540)]
    [InlineData(1920, 960, 690, 0, 540)]
    [InlineData(270, 1000, 0, 260, 270)]
    public void ThePictureIsCentredAndItsCornersAreTheCanvas(int width, int height, int x, int y, int pictureWidth)
    {
        var box = Letterbox.Fit(new(width, height));

        Assert.Equal((x, y, pictureWidth), (box.X, box.Y, box.Size.Width));
        Assert.Equal(Vector2.Zero, box.ToCanvas(new(x, y)));
        Assert.Equal(Screen.Size, box.ToCanvas(new(width - x, height - y)));
    }

    /// <summary>
    /// The longer side is cut to 8192 and the other follows: 16875 * 8192 / 30000 = 4608. In the
    /// last row it would come to 0.27, and is kept at 1.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 540, 960)]
    [InlineData(16875, 30000, 4608, 8192)]
    [InlineData(30000, 1, 8192, 1)]
    public void APictureTooLargeToDrawKeepsItsShape(int width, int height, int drawnWidth, int drawnHeight) =>
        Assert.Equal(new PixelSize(drawnWidth, drawnHeight), new PixelSize(width, height).Within(GlWindow.LargestSide));

    [Theory]
    [InlineData(144, 600)]
    [InlineData(25, 600)]
    [InlineData(2, 20 * FramePacer.MaxFramesPerPicture)]
    public void TenSecondsRunTheSameFramesAtAnyPictureRateThatCanKeepUp(int picturesPerSecond, int expected)
    {
        var frames = Pace(Enumerable.Repeat(1.0 / picturesPerSecond, 10 * picturesPerSecond));

        // Rounding in the clock may leave the last frame not yet due, so one fewer passes.
        Assert.InRange(frames.Sum(), expected - 1, expected);
    }

    [Fact]
    public void AnUnsteadySixtyHertzDisplayGetsOneFrameEveryPicture()
    {
        var frames = Pace(Enumerable.Range(0, 100).Select(picture => 1.0 / 60 + (picture % 2 == 0 ? -0.002 : 0.002)));

        Assert.All(frames, count => Assert.Equal(1, count));
    }

    static List<int> Pace(IEnumerable<double> gaps)
    {
        var time = new Ticker();
        var pacer = new FramePacer(time);
        List<int> frames = [];
        foreach (var gap in gaps)
        {
            time.Seconds += gap;
            frames.Add(pacer.TakeDueFrames());
        }

        return frames;
    }

    sealed class Ticker : TimeProvider
    {
        public double Seconds { get; set; }

        public override long GetTimestamp() => (long)(Seconds * TimestampFrequency);
    }
}
