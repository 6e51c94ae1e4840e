namespace Heartwood.Game;

/// <summary>Has the branch remover bought, making up whatever the player lacks for it.</summary>
[Dormant("A step of the toolbox tutorial; the game teaches with the steps of its Wisconsin tutorial.")]
public sealed class TutorialState_BuyBranchRemover : ToolBoxState
{
    public required MapGrade grade_BranchRemover { get; init; }
    public required GradesWindow gradesWindow { get; init; }

    public override void Show()
    {
        base.Show();
        EmptyCells();
        grade_BranchRemover.TutorialPriceCheck();
        UI_Map_MainManager.OnHomeWidget();
        FocusHome();
        gradesWindow.Init();
    }
}
