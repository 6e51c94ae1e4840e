namespace Heartwood.Game;

// TODO
public sealed class TutorialManager : Component
{
    public const string TutorialBranchRemoveSceneName = "Level_1_Branching";
    public static TutorialManager? Instance => Singleton<TutorialManager>.Current;
    public TutorialState? currentState { get; set; }

    public void RestartStates() { }

    public void SetState<T>()
        where T : TutorialState { }

    public void NextState() { }
}
