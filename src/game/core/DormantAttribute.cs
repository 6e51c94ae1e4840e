namespace Heartwood.Game;

/// <summary>
/// Marks, with the reason, a class that the game's rules keep but that no scene builds and no code makes, or a public
/// method or property that nothing calls. The content check lists these, and fails on one that is unmarked, or that is
/// marked but in use.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method | AttributeTargets.Property, Inherited = false)]
public sealed class DormantAttribute(string why) : Attribute
{
    public string Why => why;
}
