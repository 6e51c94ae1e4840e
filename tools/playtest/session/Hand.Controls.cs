namespace Heartwood.Playtest;

public sealed partial class Hand
{
    const float ControlPatience = 10;

    /// <summary>In canvas units a frame: slow enough for a bobbing marker to count as still.</summary>
    const float SettledPace = 4;

    /// <summary>Whether a control is shown, willing, and not covered by something that would take the press.</summary>
    public static bool CanPress(Control? control) =>
        control.IsAlive()
        && control is { Node.ActiveInScene: true, Enabled: true, Interactable: true }
        && Ui.FindPressPoint(control) is not null;

    /// <summary>The buttons that a click could reach now.</summary>
    public static IEnumerable<Button> ReachableButtons() => Scene.FindAll<Button>().Where(CanPress);

    /// <summary>A reachable button, by the name of its node or by a text shown on it.</summary>
    public static Button? FindButton(string nameOrText) =>
        Scene.FindAll<Button>().FirstOrDefault(button => IsCalled(button, nameOrText) && CanPress(button));

    /// <summary>Waits for a button to come within reach, by the name of its node or a text shown on it, and clicks it.</summary>
    public void Click(string nameOrText, float patience = ControlPatience) =>
        Click(session.WaitFor(() => FindButton(nameOrText), $"a button '{nameOrText}' within reach", patience));

    /// <summary>Clicks the control on or under a node; failing that, the place where the node is seen.</summary>
    public void Click(Node node)
    {
        if (node.GetInChildren<Control>() is { } control)
            Click(control);
        else
            Click(node is RectNode rect ? rect.ScreenBounds.Center : OnScreen(node.Position));
    }

    /// <summary>Waits for a control to come within reach, and clicks it. Even a sloppy hand does not miss what it can see.</summary>
    public void Click(Control control, float patience = ControlPatience)
    {
        session.Step(LateFrames);

        // A control on its way in would slide out from under the click, so it has to be in one place twice running.
        Vector2? seen = null;
        session.WaitUntil(HasSettled, $"'{control.Node.Path}' to come within reach", patience);

        var (point, offBy) = (seen!.Value, NextMiss());
        PressAt(point, Ui.ControlAt(point + offBy) == control ? offBy : Vector2.Zero);
        FinishClick();

        bool HasSettled()
        {
            var before = seen;
            seen = CanPress(control) ? Ui.FindPressPoint(control) : null;
            return before is { } last && seen is { } now && Vector2.Distance(last, now) < SettledPace;
        }
    }

    static bool IsCalled(Button button, string nameOrText) =>
        button.Node.Name == nameOrText
        || button.Node.GetAllInChildren<Label>().Exists(label => label.Text == nameOrText);
}
