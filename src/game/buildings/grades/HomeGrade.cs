namespace Heartwood.Game;

/// <summary>A building of the home cell, which the player owns from the moment that the map first comes up.</summary>
public abstract class HomeGrade : MapGrade
{
    public override MapCell? GetCell() => UI_Map_MainManager.Instance?.homeCell;

    protected override void OnWake()
    {
        if (GameManager.Instance is not null && !IsPurchased())
            ForceBuyUpgrade();
    }
}
