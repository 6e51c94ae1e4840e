namespace Heartwood.Game;

/// <summary>Chooses between the summer and the winter version of a scene.</summary>
public enum Season
{
    Summer = 0,
    Winter = 1,
}
