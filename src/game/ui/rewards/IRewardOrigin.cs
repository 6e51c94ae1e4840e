namespace Heartwood.Game;

/// <summary>A panel from which rewards fly.</summary>
public interface IRewardOrigin
{
    /// <summary>A point of the screen.</summary>
    Vector2 GetPointForRewardEffect();
}
