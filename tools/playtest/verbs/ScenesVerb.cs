/*
 * Reports the name and kind of every entry in the catalogue as JSON, and plays nothing.
 */
using System.CommandLine;

namespace Heartwood.Playtest;

sealed class ScenesVerb() : Verb("scenes", "List every scene and window with its kind")
{
    protected override Outcome Run(ParseResult arguments, SessionOptions options) =>
        new(new { Scenes = Catalogue.All.Select(entry => new { entry.Name, entry.Kind }) });
}
