namespace Heartwood.Game;

/// <summary>The tally of finished scenes for one kind.</summary>
public sealed class TypeSceneCounter(TypeScene type, int count = 0)
{
    public TypeScene type = type;
    public int count = count;
}
