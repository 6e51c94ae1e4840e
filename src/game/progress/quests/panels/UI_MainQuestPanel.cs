namespace Heartwood.Game;

/// <summary>Shows how far the state's main building has come, with a button that leads there.</summary>
public sealed class UI_MainQuestPanel : Component
{
    public required Image icon { get; init; }
    public required Label stage_TMP { get; init; }
    public required Slider progress_slider { get; init; }
    public required Button helpButton { get; init; }

    protected override void OnStart()
    {
        EventsManager.Instance?.Add_SLOT(EventSignal.ConstructionDone, Refresh);
        Refresh();
    }

    protected override void OnDestroy() => EventsManager.Instance?.Remove_SLOT(EventSignal.ConstructionDone, Refresh);

    void Refresh()
    {
        var map = MapManager.Instance;
        var building = (MapGrade?)map?.GetMainOffice() ?? map?.GetMainFactory();
        Node.Active = PlayerData.Current.tutorialIsDone && building?.IsMaximumUpgrade() != true;
        if (!Node.Active || building is null)
            return;

        var stages = building.upgradeLine.SelectMany(level => level.Stages).ToList();
        int built = stages.Count(stage => stage.IsCompleted());
        icon.Sprite = building.GetIcon();
        stage_TMP.Text = $"{built}/{stages.Count}";
        progress_slider.Value = (float)built / Math.Max(1, stages.Count);
        helpButton.OnClick = () =>
        {
            building.Focus();
            building.Invoke_CheckUpgrade();
        };
    }
}
