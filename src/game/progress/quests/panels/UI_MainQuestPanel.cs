/*
 * Shows the finished and total construction stages of the map's main building, and hides itself
 * during the tutorial and once the building is fully upgraded. Refresh runs at the start and again
 * on each ConstructionDone signal.
 */
namespace Heartwood.Game;

/// <summary>Shows how far the state's main building has come, with a button that leads there.</summary>
public sealed class UI_MainQuestPanel : SignalListener
{
    public required Image icon { get; init; }
    public required Label stage_TMP { get; init; }
    public required Slider progress_slider { get; init; }
    public required Button helpButton { get; init; }

    protected override void OnStart()
    {
        Listen(EventSignal.ConstructionDone, Refresh);
        Refresh();
    }

    void Refresh()
    {
        var map = MapManager.Instance;
        // The factory counts only on a map that has no main office.
        var building = (MainGrade?)map?.GetMainOffice() ?? map?.GetMainFactory();
        Node.Active = PlayerData.Current.tutorialIsDone && building?.IsMaximumUpgrade() != true;
        if (!Node.Active || building is null)
            return;

        var (built, all) = (building.CompletedConstructionStages(), building.AllConstructionStages());
        icon.Sprite = building.GetIcon();
        stage_TMP.Text = $"{built}/{all}";
        // Three stages of 12 give 0.25; the lower bound of 1 avoids dividing by zero.
        progress_slider.Value = (float)built / Math.Max(1, all);
        // Assigned rather than added, so repeated refreshes leave one handler.
        helpButton.OnClick = () =>
        {
            building.Focus();
            building.Invoke_CheckUpgrade();
        };
    }
}
