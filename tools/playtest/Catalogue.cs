using System.IO.Enumeration;

namespace Heartwood.Playtest;

/// <summary>Every scene and window that can be played or photographed, gathered from all <see cref="IEntries"/>.</summary>
public static class Catalogue
{
    public static IReadOnlyList<Entry> All { get; } =
    [
        .. typeof(Catalogue)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IEntries)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .SelectMany(type => ((IEntries)Activator.CreateInstance(type)!).Entries),
    ];

    public static Entry Named(string name) => All.FirstOrDefault(entry => entry.Name == name) ?? throw Unknown(name);

    /// <summary>The entries whose name or kind fits one of the patterns, in which * stands for anything. None means all.</summary>
    public static IReadOnlyList<Entry> Matching(IReadOnlyCollection<string> patterns)
    {
        if (patterns.FirstOrDefault(pattern => !All.Any(entry => Fits(entry, pattern))) is { } barren)
            throw Unknown(barren);

        return [.. All.Where(entry => patterns.Count == 0 || patterns.Any(pattern => Fits(entry, pattern)))];
    }

    static bool Fits(Entry entry, string pattern) =>
        FileSystemName.MatchesSimpleExpression(pattern, entry.Name)
        || FileSystemName.MatchesSimpleExpression(pattern, entry.Kind);

    static PlaytestException Unknown(string name) =>
        new($"Nothing in the catalogue is called '{name}'; 'scenes' lists it.");
}
