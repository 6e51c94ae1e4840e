namespace Heartwood.Game;

/// <summary>Sends a player who cannot pay for the warehouse to the market.</summary>
[Dormant("A step of the toolbox tutorial; the game teaches with the steps of its Wisconsin tutorial.")]
public sealed class TutorialState_SellingResources : ToolBoxState
{
    public override void Show()
    {
        base.Show();
        OpenCells(Opened.WithLevel, Opened.Empty, Opened.Empty);
        EventsManager.Instance?.Send_SIGNAL(EventSignal.ChangeCompletedResources);
        UI_Map_MainManager.OnHomeWidget();
        FocusHome();
    }
}
