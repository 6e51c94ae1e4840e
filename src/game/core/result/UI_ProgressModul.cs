namespace Heartwood.Game;

/// <summary>A picture that fills up, or fades in, from one share to another, with its percentage.</summary>
public sealed class UI_ProgressModul : Component
{
    const float PauseSeconds = 1;
    const float SharePerSecond = 0.5f;

    public required Image background { get; init; }
    public required Image foreground { get; init; }
    public required Image full_foreground { get; init; }
    public required Label percent_TMP { get; init; }
    public Label? stateName_TMP { get; init; }
    public required Node completed_fill_marker { get; init; }

    /// <summary>Shows the bar, without its full picture, with new pictures. A marker that a full bar lit stays lit.</summary>
    public void Show(Sprite? empty, Sprite? filled)
    {
        Node.Active = true;
        full_foreground.Node.Active = false;
        background.Sprite = empty;
        foreground.Sprite = full_foreground.Sprite = filled;
    }

    /// <param name="end_fill_action">Runs only if the bar becomes full.</param>
    /// <param name="stateName">With a name, the picture fades in instead of filling.</param>
    public IEnumerator<Wait> FillStateImage(float from, float to, Action? end_fill_action = null, string stateName = "")
    {
        stateName_TMP?.Text = stateName;
        percent_TMP.Node.Active = true;
        ShowShare(from, fading: stateName != "");
        if (from >= to)
            yield break;

        yield return Wait.Seconds(PauseSeconds);
        for (var share = from; share < Math.Min(to, 1); )
        {
            yield return Wait.EndOfFrame;
            share = Maths.MoveTowards(share, to, SharePerSecond * Time.Delta);
            ShowShare(share, fading: stateName != "");
        }
        if (to < 1)
            yield break;

        full_foreground.Node.Active = completed_fill_marker.Active = true;
        percent_TMP.Node.Active = false;
        end_fill_action?.Invoke();
    }

    /// <summary>A bar that fades leaves its fill full; one that fills leaves its colour alone.</summary>
    void ShowShare(float share, bool fading)
    {
        foreground.FillAmount = fading ? 1 : share;
        if (fading)
            foreground.Alpha = share;
        percent_TMP.Text = $"{Maths.FloorToInt(share * 100)}%";
    }
}
