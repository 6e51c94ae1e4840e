/*
 * Photographs the matching entries one after another with a shared Photographer, saving a PNG for
 * each and a contact sheet for each page of them. An entry that fails is listed and left off its
 * sheet while the rest go on, but the verb then ends as failed.
 */
using System.CommandLine;

namespace Heartwood.Playtest;

sealed class ShotsVerb : Verb
{
    /// <summary>
    /// Five columns by two rows put ten entries on a page, so 23 entries make pages of 10, 10 and
    /// 3.
    /// </summary>
    const int Columns = 5;
    const int Rows = 2;
    const float SheetScale = 0.625f;

    readonly Argument<string> folder = new("folder") { Description = "Where to put the pictures" };
    readonly Argument<string[]> names = new("names")
    {
        Description = "Only these names or kinds; * stands for anything",
    };
    readonly Option<float?> after = new("--after") { Description = "Seconds of play before each picture" };

    public ShotsVerb()
        : base("shots", "Photograph every scene and window, and make contact sheets")
    {
        Add(folder);
        Add(names);
        Add(after);
    }

    protected override Outcome Run(ParseResult arguments, SessionOptions options)
    {
        var destination = arguments.GetRequiredValue(folder);
        List<string> failures = [],
            sheets = [];
        var entries = Catalogue.Matching(arguments.GetValue(names) ?? []);

        using var photographer = new Photographer(Photographer.UsualSize);
        foreach (var page in entries.Chunk(Columns * Rows))
        {
            List<Photo> photos = [];
            foreach (var entry in page)
                if (!Attempt(entry.Name, () => photos.Add(Shoot(entry))))
                    failures.Add(entry.Name);
            // A page whose every shot failed makes no sheet. Numbers come from the sheets already
            // listed, so they run on without a gap.
            if (photos.Count == 0)
                continue;

            sheets.Add(Path.Combine(destination, $"sheet-{sheets.Count + 1:00}.png"));
            ContactSheet.Of(photos, Columns, SheetScale).Save(sheets[^1]);
        }

        return new(
            new
            {
                Shots = entries.Count - failures.Count,
                Sheets = sheets,
                Failures = failures,
            },
            failures.Count == 0
        );

        // Saves before it returns, so a picture that cannot be written counts as a failure and
        // stays off the sheet.
        Photo Shoot(Entry entry)
        {
            var photo = photographer.Shoot(entry, options, [arguments.GetValue(after) ?? entry.PhotoSeconds])[0];
            photo.Save(Path.Combine(destination, $"{entry.Name}.png"));
            return photo;
        }
    }
}
