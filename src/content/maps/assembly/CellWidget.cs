/*
 * Builds the marker that floats over a cell: a billboard canvas on an inactive node, with one
 * hidden view for each of the open, locked, completed and producing looks. Build makes the views
 * and their icons first, then hands them to a UI_MapCellWidget, and last ties the views' clicks to
 * that widget's methods. View gives the four bubbles their common height, place and motion, and
 * Timer makes the ring used by two of them. Nothing is visible when Build returns, so the marker's
 * node and a view must both be switched on to show something.
 */
namespace Heartwood.Content;

/// <summary>The marker that floats over a cell or a building.</summary>
public static class CellWidget
{
    const float BubbleHeight = 140;

    /// <summary>A hidden marker, whose tail points at an offset from its parent.</summary>
    /// <param name="isQuiet">For a marker that is up for long, which is smaller.</param>
    public static UI_MapCellWidget Build(Node parent, Vector3 offset, bool isQuiet = false)
    {
        var node = parent.AddChild(new Node("Widget") { LocalPosition = offset, Active = false });
        var root = Canvas.Billboard("Marker", Vector2.Zero, node).Magnified(isQuiet ? 0.7f : 0.84f);

        // One board serves the three backgrounds below, so an open bubble can change its icon from
        // axe to chainsaw while its backdrop stays alike.
        var back = Plates.Board(Theme.Cream);

        var open = View(root, "Open", 150);
        var badge = open.Plate(Plates.Bead(Theme.Gold, 68), 68, 68).Astride(Anchors.TopLeft, 6, -6).Hidden();
        var iconOpen = open.Icon(Icons.Axe, 98);

        var locked = View(root, "Locked");
        locked.Icon(Icons.Coin, 72);

        var completed = View(root, "Completed");
        var dial = completed.Area(100, 100);
        var iconReward = dial.Icon(Icons.Truck, 96);
        // The clock is fixed, so its picture is discarded; the producing ring below starts without
        // a picture and passes its image on as resourcesIcon.
        var filling = Timer(dial, Icons.Clock, out _);
        var load = completed.Icon(null, 84);
        var timeLeft = completed.Text("", 40);

        var producing = View(root, "Producing");
        var production = Timer(producing.Area(100, 100), null, out var product);

        root.ClearOfTopBars([open, locked, completed, producing], MapLayout.QuestPanelTop + MapLayout.QuestPanelHeight);
        var widget = node.Add(
            new UI_MapCellWidget
            {
                openGO = open,
                backOpen = open.Require<Image>(),
                iconOpen = iconOpen,
                signalOpen = Signal(open),
                miniBlockRoot_Open = badge.Node,
                miniBlockImage_Open = badge.Rect.Icon(Icons.Hammer, 50),
                buttonOpen = open.AsButton(),
                lockedGO = locked,
                priceTMP = locked.Text("", 48),
                signalLocked = Signal(locked),
                completedGO = completed,
                backCompleted = completed.Require<Image>(),
                iconReward = iconReward,
                filledImage = filling,
                signalCompleted = Signal(completed),
                timerText = timeLeft,
                resourceTransform = load.Node,
                extractionResourceIcon = load,
                resourcesGO = producing,
                resourcesIcon = product,
                resourcesFilledImage = production,
                resourcesTimerText = producing.Text("", 40),
                backCorScene = back,
                backCommercialScene = back,
                backSpecMechanics = back,
                iconOpenCorScene = Icons.Axe,
                iconOpenCommercialScene = Icons.Chainsaw,
                iconHammer = Icons.Hammer,
                iconUpArrow = Icons.Upgrade,
                tutorialFingerGO = root.PointingHand().Hidden(),
            }
        );
        // Sits on the marker's node rather than on the text it switches, and follows the ring:
        // when the widget hides the ring, the remaining time goes too.
        node.Add(new ShownWhile { Target = timeLeft.Node, Condition = () => filling.Node.Active });
        // The handlers are methods of the widget, which itself needs the finished views, so they
        // can be tied here at the earliest. Completed and producing share one handler.
        widget.buttonOpen.OnClick = widget.ClickOnOpen;
        locked.AsButton().OnClick = widget.ClickOnLocked;
        completed.AsButton().OnClick = widget.ClickOnComplete;
        producing.AsButton().OnClick = widget.ClickOnComplete;
        return widget;
    }

    static RectNode View(Node root, string name, float width = 0) =>
        root.Bubble(width, BubbleHeight).Called(name).AtBottom(25).PoppingIn().Bobbing(6).Hidden();

    static Node Signal(RectNode view) => view.Alert().Hidden().Node;

    /// <summary>A ring that fills around a picture. Hiding the ring hides its face too.</summary>
    static Image Timer(RectNode place, Sprite? icon, out Image picture)
    {
        var ring = place.Icon(Plates.Bead(Theme.Green, 100), 100);
        ring.FillMode = FillMode.Clockwise;
        picture = ring.Rect.Patch(Theme.Sand, 68, 68, 34).Rect.Icon(icon, 62);
        return ring;
    }
}
