/*
 * Photographs one catalogue entry at one or several moments of play and writes a single PNG. The
 * size is worked out from the height, and one Photographer takes all the pictures and supplies the
 * draw calls and triangles for the report.
 */
using System.CommandLine;

namespace Heartwood.Playtest;

sealed class ShotVerb : Verb
{
    readonly Argument<string> name = new("name") { Description = "A scene or a window" };
    readonly Argument<string> file = new("file") { Description = "The PNG file to write" };
    readonly Option<float[]> after = new("--after")
    {
        Description = "Seconds of play before the picture; several make a strip",
        AllowMultipleArgumentsPerToken = true,
    };
    readonly Option<int> height = new("--height")
    {
        Description = "In pixels",
        DefaultValueFactory = _ => Photographer.UsualSize.Height,
    };

    public ShotVerb()
        : base("shot", "Photograph a scene, being played, or a window")
    {
        Add(name);
        Add(file);
        Add(after);
        Add(height);
    }

    protected override Outcome Run(ParseResult arguments, SessionOptions options)
    {
        var entry = Catalogue.Named(arguments.GetRequiredValue(name));
        var path = arguments.GetRequiredValue(file);
        // The width is given as int.MaxValue so that only the height limits the size.
        var size = Letterbox.Fit(new PixelSize(int.MaxValue, arguments.GetValue(height))).Size;

        using var photographer = new Photographer(size);
        // Without --after, the entry's own PhotoSeconds is the one moment. A lone photo is saved
        // as it is; --after 1 2 3 gives three, laid out unscaled in three columns and so in one
        // row.
        var photos = photographer.Shoot(
            entry,
            options,
            arguments.GetValue(after) is [_, ..] times ? times : [entry.PhotoSeconds]
        );
        (photos is [var only] ? only : ContactSheet.Of(photos, columns: photos.Count, scale: 1)).Save(path);
        return new(
            new
            {
                entry.Name,
                File = path,
                photographer.Stats.DrawCalls,
                photographer.Stats.Triangles,
            }
        );
    }
}
