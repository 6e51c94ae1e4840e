namespace Heartwood.Game;

/// <summary>Something that a falling tree must not hit.</summary>
public abstract class PenaltyObject_Base : Component
{
    public PenaltyController? parent { get; set; }

    public void OnDestruct() => parent.OrNull()?.RegisterDestruction();
}
