namespace Heartwood.Game;

/// <summary>The last step, which marks the tutorial as over.</summary>
public sealed class TutorialFullDone : TutorialState
{
    public override void Show()
    {
        PlayerData.Current.tutorialIsDone = true;
        PlayerData.Current.SaveData();
        base.Show();
    }
}
