using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

/// <summary>Plays a state's map by pointer, without the quests and the tutorial that would lead the player about.</summary>
public abstract class MapTest : IDisposable
{
    Session? session;

    protected static PlayerData Data => PlayerData.Current;
    protected static MapManager Map => MapManager.Current;
    protected static UI_Map_MainManager Hub => UI_Map_MainManager.Current;
    protected static int Stock => Data.GetResourceCount(ResourceID.FelledTree);

    protected Session Player => session ?? throw new InvalidOperationException("No map has been opened.");

    public void Dispose()
    {
        session?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static MapCell CellAt(Hex at) => Map.cells.Single(cell => cell.Node.Position == at.Position);

    /// <summary>The first state with other cells, and nothing built but what stands on the home cell.</summary>
    protected static StatePlan Field(params CellPlan[] cells) =>
        Wisconsin.Plan with
        {
            Cells = cells,
            Buildings = [.. Wisconsin.Plan.Buildings.Where(building => building.At == Hex.Home)],
        };

    protected static LoggingCell Woods(Hex at, MapCellState starts = MapCellState.Hidden) =>
        new(at, $"Woods {at}", Price: 30, Coins: 50, Trees: 5) { Starts = starts };

    protected void Open(StatePlan plan, Action<PlayerData>? prepare = null) =>
        OpenAsPlanned(plan with { Quests = null, Tutorial = null }, prepare);

    protected void OpenAsPlanned(StatePlan plan, Action<PlayerData>? prepare)
    {
        session = Session.Game(new() { Scenes = { [plan.Name] = root => StateBuilder.Build(plan, root) } });
        MapEntries.Open(
            session,
            plan,
            save =>
            {
                // The window of new buildings would come up in the middle of things.
                save.shownUnlocks.Add(plan.Name);
                prepare?.Invoke(save);
            }
        );
    }

    protected void Restart(double awaySeconds = 0)
    {
        // With no advertisement to offer, a second launch shows no window of offline earnings.
        Player.Restart(TimeSpan.FromSeconds(awaySeconds));
        PlaceholderAds.Mode = PlaceholderAdMode.Empty;
        Player.WaitForMap();
    }
}
