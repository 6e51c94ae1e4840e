namespace Heartwood.Game;

/// <summary>The prompt that holds the chase until the player is ready, on every visit.</summary>
public sealed class PursuitTTC : Component
{
    public required PursuitPlayerCar Player { get; init; }

    /// <summary>The seconds before it takes a press.</summary>
    public float animation_timer { get; set; } = 1;

    /// <summary>After the truck, so that the press which starts the chase does not change lanes too.</summary>
    protected override int Order => 100;

    public void ShowTTC() => Node.Active = true;

    protected override void OnWake()
    {
        Node.Active = false;
        Player.PauseGame();
        Player.Run(ShowOnceSettled());
    }

    protected override void OnUpdate()
    {
        if (animation_timer > 0)
            animation_timer -= Time.Delta;
        else if (Ui.Held?.Name == FingerTutorial.ButtonName)
        {
            Player.StartGame();
            Node.Active = false;
        }
    }

    IEnumerator<Wait> ShowOnceSettled()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        ShowTTC();
    }
}
