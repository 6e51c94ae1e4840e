namespace Heartwood.Content;

/// <summary>The wooden bar of tabs at the bottom of a state's map.</summary>
public sealed class BottomBar : Component
{
    const float TabWidth = 250;
    const float TabHeight = 158;
    const float NoticeSeconds = 3;

    /// <summary>How far in from the ends of the text the tail may go, clear of the bubble's round corners.</summary>
    const float TailInset = 40;

    /// <summary>Above the quest helper, which stands just over the bar and is 200 high.</summary>
    const float NoticeBottom = MapLayout.BoxBottom + 230;

    static readonly Color Wood = Color.Hex(0x5E3820);

    readonly RectNode row;
    readonly RectNode notice;
    readonly RectNode noticeTail;
    readonly Label noticeText;
    Routine? noticeShown;

    public BottomBar(Node parent)
    {
        var bar = parent.Area(Screen.Width, MapLayout.BarHeight, "Bottom bar").AtBottom();
        bar.Add(new Image { Color = Wood });
        bar.Add(new Backing());
        bar.Area(Screen.Width, 6).AtTop().Add(new Image { Color = Theme.Ink });
        bar.Area(Screen.Width, 8).AtTop(6).Add(new Image { Color = Theme.Timber });
        row = bar.Row(14).AtCenter(0, -8);
        notice = parent.Bubble(height: 110).Called("Lock notice").AtBottom(NoticeBottom);
        noticeTail = (RectNode)notice.Children[0];
        noticeText = notice.Text("", 38);
        notice.Hidden();

        Shop = AddTab(Icons.Axe, "Skins");
        Tasks = AddTab(Icons.Tasks, "Tasks");
        Tournament = AddTab(Icons.Trophy, "Tournament");
        Map = AddTab(Icons.Map, "Map");
        Navigation = bar.Add(
            new BottomNavigation
            {
                units = [Shop.Unit, Tasks.Unit, Tournament.Unit, Map.Unit],
                shopLock = Shop.Lock,
                tasksLock = Tasks.Lock,
                tournamentLock = Tournament.Lock,
                tournamentLockText = Tournament.LockText,
                mapLock = Map.Lock,
                mapLockText = Map.LockText,
            }
        );

        bar.Add(this);
        Bind(Shop, Navigation.ClickOnStore);
        Bind(Tasks, Navigation.ClickOnAchievements);
        Bind(Tournament, Navigation.ClickOnTournament);
        foreach (var tab in new[] { Shop, Tasks, Tournament, Map })
            ((RectNode)tab.Lock).TapArea("Why locked").Does(() => Explain(tab.Lock));
    }

    public BottomNavigation Navigation { get; }
    public Tab Shop { get; }
    public Tab Tasks { get; }
    public Tab Tournament { get; }

    /// <summary>The hub binds this one, to the global map.</summary>
    public Tab Map { get; }

    /// <summary>Tells the tabs which windows are theirs, so that choosing one closes the last one's.</summary>
    public void Connect(UI_Map_MainManager hub)
    {
        Shop.Unit.openWindow = hub.skinWindow.Node;
        Tasks.Unit.openWindow = hub.achievementsWindow.Node;
        Tournament.Unit.openWindow = TournamentManager.instance?.startTournamentWindow.Node;
    }

    /// <summary>Says over the bar why a tab is locked, for a few seconds, with the bubble's tail over that tab.</summary>
    void Explain(Node tabLock)
    {
        noticeText.Text = Navigation.WhyLocked(tabLock);
        var reach = Math.Max(0, noticeText.TextSize.X / 2 - TailInset);
        var overTab = ((RectNode)tabLock).ScreenBounds.Center.X - notice.ScreenBounds.Center.X;
        noticeTail.AnchoredPosition = new(Math.Clamp(overTab, -reach, reach), noticeTail.AnchoredPosition.Y);
        noticeShown?.Stop();
        notice.Active = true;
        noticeShown = Run(HideNotice());

        IEnumerator<Wait> HideNotice()
        {
            yield return Wait.RealSeconds(NoticeSeconds);
            notice.Active = false;
        }
    }

    void Bind(Tab tab, Action toggleWindow) =>
        tab.Button.Does(() =>
        {
            tab.Hand.Active = false;
            Navigation.SelectUnit(tab.Unit);
            toggleWindow();
        });

    Tab AddTab(Sprite icon, string caption)
    {
        var place = row.Area(TabWidth, TabHeight, $"{caption} tab");
        var key = place.Patch(Theme.Timber, TabWidth, TabHeight, 28).Called(caption);
        var picture = key.Rect.Icon(icon, 104).AtCenter(0, 22);
        key.Rect.Lettering(caption, Theme.SmallSize).AtBottom(6);
        var signal = key.Rect.Alert(52).Astride(Anchors.TopRight, -34, -32).Hidden();

        // The lock lies beside the button: a click on a child of it would still reach it.
        var cover = place.Patch(Color.Hex(0x3B2213), TabWidth, TabHeight, 28).Called("Lock");
        cover.TakesClicks = true;
        cover.Rect.Icon(icon, 96).AtCenter(0, 22).Colored(Color.White.WithAlpha(0.25f));
        cover.Rect.Icon(Icons.Lock, 72).AtCenter(36, 8);
        var lockText = cover.Rect.Lettering(caption, Theme.SmallSize).Colored(Theme.Lip).AtBottom(6);

        var animator = place
            .Add(new Animator { RealTime = true })
            .State("rest", new Clip(0.1f).Code(_ => key.Color = Theme.Timber))
            .State(
                "raised",
                new Clip(0.15f)
                    .Code(_ => key.Color = Theme.Orange)
                    .Scale(picture.Node, (0, 1), (0.15f, 1.25f))
                    .Move(picture.Node, (0, Vector3.Zero), (0.15f, new(0, 14, 0)))
            )
            .While(NavigationUnit.SelectedFlag, "raised", otherwise: "rest");
        return new(
            key.Rect.AsButton(),
            place.Add(new NavigationUnit { anim = animator }),
            cover.Node,
            lockText,
            signal.Node,
            place.PointingHand(30, 50).Hidden()
        );
    }

    /// <param name="Signal">The mark that asks for attention.</param>
    /// <param name="Hand">Shown by a quest's guidance.</param>
    public sealed record Tab(Button Button, NavigationUnit Unit, Node Lock, Label LockText, Node Signal, Node Hand);
}
