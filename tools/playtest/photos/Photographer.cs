/*
 * Renders the running game through a hidden window's GL context into captioned pictures. Shoot
 * launches and stages its own session, then takes photos from the Stepped event while the entry
 * plays. Take renders only the present state, so it can also serve a launch that is already
 * running.
 */
using SkiaSharp;

namespace Heartwood.Playtest;

/// <summary>Takes pictures with the game's own renderer, without a window.</summary>
sealed class Photographer : IDisposable
{
    readonly PixelSize size;
    readonly GlWindow window = GlWindow.OpenHidden();
    readonly GlRenderer renderer;

    public Photographer(PixelSize size)
    {
        this.size = size;
        renderer = new GlRenderer(window.Gl, Quality.Fine);
    }

    public static PixelSize UsualSize => new(540, 960);

    public FrameStats Stats => renderer.Stats;

    /// <summary>Stages an entry, and photographs it so many seconds into its play.</summary>
    public List<Photo> Shoot(Entry entry, SessionOptions options, IReadOnlyCollection<float> times)
    {
        using var session = entry.Launch(options);
        entry.Stage(session);

        List<Photo> photos = [];
        var start = session.Frames;
        session.Stepped += ShootIfDue;
        // Covers a time that falls on the starting frame, before the first step raises the event.
        ShootIfDue();
        // Max throws on an empty collection, so at least one time is needed.
        entry.PlayFor(session, times.Max());
        return photos;

        void ShootIfDue()
        {
            foreach (var time in times.Where(time => start + Session.FramesIn(time) == session.Frames))
                photos.Add(Take(times.Count > 1 ? $"{entry.Name} at {time} s" : entry.Name));
        }
    }

    /// <summary>Photographs the running launch as it stands.</summary>
    public Photo Take(string caption)
    {
        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        return new(caption, SKImage.FromPixelCopy(format, renderer.Photograph(size)));
    }

    public void Dispose()
    {
        // The renderer was built on the window's GL, so it goes first.
        renderer.Dispose();
        window.Dispose();
    }
}
