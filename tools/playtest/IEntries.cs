namespace Heartwood.Playtest;

/// <summary>A page of the catalogue. Every class in this assembly that implements it is found and read.</summary>
public interface IEntries
{
    IEnumerable<Entry> Entries { get; }
}
