namespace Heartwood.Playtest;

/// <summary>Deals with what turns up unasked between a player and the map.</summary>
public static class Interruptions
{
    const int MostInARow = 20;
    const float NextPopupSeconds = 0.4f;

    /// <summary>The popup button or the tutorial's target that is to be clicked now; none when the way is clear.</summary>
    public static Control? Pending => WaysOn().FirstOrDefault(Hand.CanPress);

    extension(Session session)
    {
        /// <summary>
        /// Closes popups, declining their advertisements, and follows the tutorial's hand. It leaves what changes the
        /// scene to the caller: the window of a completed state, and the tutorial's call to a tournament.
        /// </summary>
        /// <returns>Whether anything was in the way.</returns>
        public bool ClearTheWay()
        {
            var clicks = 0;
            while (Pending is { } control)
            {
                if (++clicks > MostInARow)
                    throw new PlaytestException($"'{control.Node.Path}' keeps getting in the way.");

                // Another popup may cover this one while it pops in, so look again before clicking.
                session.Wait(NextPopupSeconds);
                if (Pending is { } settled && Ui.FindPressPoint(settled) is { } point)
                    session.Hand.Click(point);
                session.Step(2);

                // An opening chest offers no button for a while.
                session.WaitUntil(
                    () => Pending is not null || Scene.Find<OpenChestWindow>() is null,
                    "the chest to open"
                );
            }
            return clicks > 0;
        }
    }

    static IEnumerable<Control?> WaysOn()
    {
        yield return Scene.Find<UI_PiggyBank>()?.close_button;
        yield return Scene.Find<UI_DailyBonusWindow>()?.okButton;
        yield return ButtonOf<EnergyInfoPopUp>("Close");
        yield return ButtonOf<OfflineReward>("Collect");
        yield return ButtonOf<NewBuildingsWindow>("Let's build!");
        yield return ButtonOf<ui_RateUs>("Later");
        yield return ButtonOf<GetAdvMoneyPanel>("Close");
        yield return ButtonOf<NoMoneyPopUp>("Close");
        yield return Scene.Find<OpenChestWindow>()?.tapToContinueBtn;
        yield return Scene.Find<OpenChestWindow>()?.tapToCollectBtn;

        var step = TutorialManager.Instance?.currentState;
        if (step is TutorialState_AwaitLevel6)
            yield return Scene.Find<ui_skinWindow>()?.CloseButton;
        else if (step is TutorialState_BranchRemove_Done)
            yield return Hand.FindButton("Let's go!");
        else if (step is not TutorialState_Level6_Tournament)
            yield return Scene
                .FindAll<TutorialPointer>()
                .Select(pointer => pointer.Pointed)
                .FirstOrDefault(Hand.CanPress);
    }

    static Button? ButtonOf<TPopup>(string name)
        where TPopup : Component => Scene.Find<TPopup>()?.Node.Find(name)?.Get<Button>();
}
