namespace Heartwood.Game;

/// <summary>What the message boxes share: their buttons' manners, and the rule by which a question answers itself.</summary>
public abstract class MapBox : Component
{
    /// <summary>The player has pressed the current quest's play button, which stands for yes to whatever follows.</summary>
    protected static bool IsQuestDriving => MapManager.Instance is { current_quest_start_execution: true };

    public virtual void Close() => Node.Active = false;

    protected static void EndQuestDrive() => MapManager.Instance?.current_quest_start_execution = false;

    /// <summary>On the global map this closes nothing.</summary>
    protected static void CloseOthers() => UI_Map_MainManager.Instance?.OffAllMessageBoxes();

    /// <summary>Says yes for the player during the tutorial and under the quest drive. If not, the box is to be shown.</summary>
    protected static bool AnswersItself(Action? yesAction, bool showHelp = false, bool checkTutorial = true)
    {
        var inTutorial = checkTutorial && !PlayerData.Current.tutorialIsDone;
        if (inTutorial || IsQuestDriving && yesAction is not null && !showHelp)
        {
            yesAction?.Invoke();
            return true;
        }

        EndQuestDrive();
        return false;
    }

    protected static bool IsTutorialStep<T>()
        where T : TutorialState => TutorialManager.Instance?.currentState is T;

    protected static void PassTutorialStep<T>()
        where T : TutorialState
    {
        if (IsTutorialStep<T>())
            TutorialManager.Instance?.NextState();
    }

    /// <summary>
    /// The help button explains how to come by the input, and leaves the box open, also when a delivery or automatic
    /// production has made up the lack meanwhile and there is nothing left to explain.
    /// </summary>
    protected static void OfferHelp(Button button, bool shown, SO_ResourcesSet? input, SO_ResourcesSet? output)
    {
        button.Node.Active = shown;
        button.OnClick = () =>
        {
            SoundsManager.ClickSound();
            Quest_CollectResources.InputOutputAnalysis(input, output);
        };
    }

    protected static void AddSlots(Func<UI_InfoSlot> template, Node row, SO_ResourcesSet? set)
    {
        foreach (var entry in set ?? [])
            UI_InfoSlot.Spawn(template, row).Init(entry.resource.icon, $"{entry.count}");
    }

    /// <summary>Makes a button run an action and close the box.</summary>
    protected void Bind(Button button, Action? action = null) =>
        button.OnClick = () =>
        {
            SoundsManager.ClickSound();
            action?.Invoke();
            Close();
        };

    /// <summary>Binds a button, which is shown only if there is something for it to do.</summary>
    protected void Offer(Button button, Action? action)
    {
        button.Node.Active = action is not null;
        Bind(button, action);
    }

    /// <summary>The box's own animation hides it at its end.</summary>
    [Dormant("Hides a box by its own animation, for a box whose animation ends in hiding it.")]
    public void HideWithAnimation() => Get<Animator>()?.SetTrigger("hide");
}
