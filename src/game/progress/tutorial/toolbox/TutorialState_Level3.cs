namespace Heartwood.Game;

/// <summary>Gives the player the third logging cell.</summary>
[Dormant("A step of the toolbox tutorial; the game teaches with the steps of its Wisconsin tutorial.")]
public sealed class TutorialState_Level3 : ToolBoxState
{
    const float FocusDelay = 1.5f;

    public override void Show()
    {
        base.Show();
        OpenCells(Opened.WithLevel, Opened.Empty, Opened.Bought);
        // The timer runs on the service, and moves the camera of whatever map is up by then.
        GameManager.Current.StartTimer(FocusDelay, () => FocusCell(3));
    }
}
