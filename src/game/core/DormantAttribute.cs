namespace Heartwood.Game;

/// <summary>
/// Marks a class that the game's rules keep but that no scene builds and no code makes, with the reason. The content
/// check lists these, and fails on a class that nothing builds without this mark, or that something builds with it.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class DormantAttribute(string why) : Attribute
{
    public string Why => why;
}
