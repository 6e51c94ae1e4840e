namespace Heartwood.Game;

/// <summary>
/// The hint of a scene kind's first plays: an overlay that shows once a visit, holds scene time and goes at a press on
/// its button. Each scene kind names its counter and overrides what it does differently. Outside the game's flow, where
/// there is no save, the hint always shows and nothing is counted.
/// </summary>
public abstract class FingerTutorial : Component
{
    public const string ButtonName = "ButtonTTC";

    /// <summary>After the scenes' input, so that the press which dismisses the hint still finds the input guard set.</summary>
    const int AfterSceneInput = 100;

    bool thisShowed;
    bool dismissed;

    /// <summary>Seconds from the opening step to the showing.</summary>
    public float startDelay { get; init; }
    public bool needStopTime { get; init; } = true;
    public int maxTutShow { get; init; } = 5;

    /// <summary>The hint has been shown in this visit.</summary>
    public bool tutStarted { get; private set; }

    public bool IsShowing => tutStarted && !dismissed;

    protected static bool IsButton(Node? control) => control?.Name == ButtonName;

    protected override int Order => AfterSceneInput;

    /// <summary>The overlay that shows and hides, which carries the button named <see cref="ButtonName"/>.</summary>
    protected abstract Node HintObject { get; }

    /// <summary>Whether it holds <see cref="LevelManager.LastTutorial"/> while it shows.</summary>
    protected virtual bool GuardsInput => true;
    protected virtual HintCounting Counting => HintCounting.AtShowAndSaved;
    protected virtual Wait Delay => Wait.Seconds(startDelay);

    /// <summary>Whether the player is sending the hint away in this frame.</summary>
    protected virtual bool IsDismissing => IsButton(Ui.Held);

    /// <summary>Whether the dismissal check may pass at all.</summary>
    protected virtual bool MayDismiss => IsShowing;

    /// <summary>Whether a counter that stands at this still lets the hint show.</summary>
    protected virtual bool IsDue(int counter) => counter < maxTutShow;

    /// <summary>The field of the save that counts this scene kind's showings.</summary>
    protected abstract ref int Counter(PlayerData data);

    /// <summary>The hint is due, and its delay is about to begin.</summary>
    protected virtual void OnOpening() { }

    protected virtual void OnShown() { }

    protected virtual void OnDismissed() { }

    /// <summary>The hint has been seen often enough, and nothing more of it happens in this visit.</summary>
    protected virtual void OnLimitReached() => HintObject.Active = false;

    /// <summary>The dismissal check has passed.</summary>
    protected virtual void OnDismissalPassed() => Dismiss();

    /// <summary>Starts the wait before the hint shows.</summary>
    protected virtual void ScheduleShow() => After(Delay, Show);

    /// <summary>Takes the hint off the screen and lets time run again, whether or not this hint stopped it.</summary>
    protected virtual void Withdraw()
    {
        HintObject.Active = false;
        GameManager.SetTimeScale(1);
    }

    protected override void OnStart() => Open();

    /// <summary>A scene that goes while its hint holds time must not leave the next one standing still.</summary>
    protected override void OnDestroy()
    {
        if (IsShowing && needStopTime)
            GameManager.SetTimeScale(1);
    }

    protected override void OnUpdate()
    {
        if (MayDismiss && IsDismissing)
            OnDismissalPassed();
    }

    /// <summary>Shows the hint after its delay, unless it has been seen often enough. Only the first call counts.</summary>
    protected void Open()
    {
        if (thisShowed)
            return;

        thisShowed = true;
        if (GameManager.Instance is { } game && !IsDue(Counter(game.playerData)))
        {
            OnLimitReached();
            return;
        }

        CountIf(Counting == HintCounting.AtOpening);
        OnOpening();
        if (startDelay > 0)
            ScheduleShow();
        else
            Show();
    }

    protected void Dismiss()
    {
        if (!IsShowing)
            return;

        dismissed = true;
        Withdraw();
        if (GuardsInput)
            LevelManager.LastTutorial = null;
        CountIf(Counting == HintCounting.AtDismissal);
        OnDismissed();
    }

    protected void Show()
    {
        HintObject.Active = true;
        if (needStopTime)
            GameManager.SetTimeScale(0);
        if (GuardsInput)
            LevelManager.LastTutorial = Node;
        CountIf(Counting is HintCounting.AtShow or HintCounting.AtShowAndSaved);
        tutStarted = true;
        OnShown();
    }

    void CountIf(bool due)
    {
        if (!due || GameManager.Instance?.playerData is not { } data)
            return;

        Counter(data)++;
        if (Counting == HintCounting.AtShowAndSaved)
            data.SaveData();
    }
}
