namespace Heartwood.Game;

/// <summary>How many scenes of one kind were finished.</summary>
public sealed class TypeSceneCounter(TypeScene type, int count = 0)
{
    public TypeScene type = type;
    public int count = count;
}
