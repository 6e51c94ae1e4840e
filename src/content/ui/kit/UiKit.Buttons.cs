namespace Heartwood.Content;

public static partial class UiKit
{
    const string CaptionName = "Caption";
    const string FaceName = "Face";

    /// <summary>The share of a button's height that its lip and shadow take.</summary>
    const float LipShare = 0.15f;

    /// <summary>A chunky button with a caption, green unless told otherwise, and grey while it isn't interactable.</summary>
    public static Button Button(
        this Node? parent,
        string caption,
        Color? color = null,
        float width = 360,
        float height = 136
    )
    {
        var button = parent.BlankButton(color, width, height).Called(caption);
        var label = button
            .Face.Lettering(caption, Math.Max(Theme.LeastSize, MathF.Round(height * 0.37f)))
            .Called(CaptionName);
        (label.Wrap, label.CapitalFirst) = (false, true);
        return button;
    }

    /// <summary>A chunky button with nothing on its <c>Face</c> yet.</summary>
    public static Button BlankButton(this Node? parent, Color? color = null, float width = 360, float height = 136)
    {
        var key = Solid(parent, Plates.Key(color ?? Theme.Green, height), width, height).Called("Button");
        key.Row(height * 0.09f)
            .Called(FaceName)
            .AtCenter(0, height * LipShare / 2)
            .Add(new ShrinkToFit { Width = width - Math.Min(height * 0.45f, width * 0.2f) });
        return key.Add(new Button { DisabledSprite = Plates.Key(Theme.Grey, height) });
    }

    /// <summary>A square chunky button with a sign on it, blue unless told otherwise.</summary>
    public static Button IconButton(this Node? parent, Sprite icon, Color? color = null, float size = 112)
    {
        var button = parent.BlankButton(color ?? Theme.Blue, size, size * 1.08f).Called(icon.Name);
        button.Face.Icon(icon, size * 0.64f);
        return button;
    }

    /// <summary>The red cross on the top right corner of its parent.</summary>
    public static Button CloseButton(this Node parent) =>
        parent.IconButton(Icons.WhiteCross, Theme.Red, 96).Called("Close").Astride(Anchors.TopRight, -26, -26);

    /// <summary>A large picture that is itself a button, with a caption under it, as along the sides of the map.</summary>
    public static Button PictureButton(this Node? parent, Sprite icon, string caption = "", float size = 140)
    {
        var rect = parent.Area(size, size, icon.Name);
        rect.Plate(Plates.Board(Theme.Cream), 0, 0).Filling();
        rect.Icon(icon, size * 0.78f).AtCenter(0, size * 0.09f);
        rect.Lettering(caption, Theme.LeastSize + 2).Called(CaptionName).Astride(Anchors.Bottom, 0, 12);
        return rect.AsButton();
    }

    /// <summary>An invisible button that fills its parent.</summary>
    public static Button TapArea(this Node parent, string name = "Tap area") =>
        parent.Sheet(name).AsButton(pressedScale: 1);

    /// <summary>Makes any rectangle, such as a card, a button.</summary>
    public static Button AsButton(this RectNode rect, float pressedScale = 0.95f) =>
        rect.Add(new Button { PressedScale = pressedScale });

    /// <summary>A row of tabs that share a width. Clicking one marks it; what it shows is for its listeners to add.</summary>
    public static TabStrip Tabs(this Node? parent, float width, params (Sprite Icon, string Caption)[] tabs)
    {
        const float Gap = 12;
        var row = parent.Row(Gap).Called("Tabs");
        float each = (width + Gap) / tabs.Length - Gap;
        var strip = row.Add(
            new TabStrip
            {
                Buttons =
                [
                    .. tabs.Select(tab => row.Button(tab.Caption, Theme.Lip, each, TabStrip.Height).WithIcon(tab.Icon)),
                ],
            }
        );
        foreach (var (index, button) in strip.Buttons.Index())
            button.OnClick += () => strip.Mark(index);
        strip.Mark(0);
        return strip;
    }

    extension(Button button)
    {
        /// <summary>The row in the middle of a chunky button. It shrinks when its content is too wide.</summary>
        public RectNode Face => (RectNode)Part(button, FaceName);

        public Label Caption => Part(button, CaptionName).Require<Label>();

        /// <summary>Puts an icon before the caption.</summary>
        public Button WithIcon(Sprite icon)
        {
            button.Face.Icon(icon, button.Rect.Height * 0.58f).Node.SiblingIndex = 0;
            return button;
        }

        /// <summary>Draws the caption exactly as written, such as a multiplier's "x2".</summary>
        public Button InOwnCase()
        {
            button.Caption.CapitalFirst = false;
            return button;
        }

        /// <summary>Marks the button as costing an advertisement.</summary>
        public Button WithAd() => button.WithIcon(Icons.Video);

        /// <summary>Adds an icon and an amount after the caption, and hands those back.</summary>
        public IconLabel Price(Sprite? icon, string amount = "")
        {
            var row = button.Face.Row(6);
            return Pair(
                row,
                row.Icon(icon, button.Rect.Height * 0.54f),
                row.Lettering(amount, Math.Max(Theme.LeastSize, MathF.Round(button.Rect.Height * 0.37f)))
            );
        }

        /// <summary>Adds an action with the click sound. A handler that clicks by itself goes into <c>OnClick</c> instead.</summary>
        public Button Does(Action action)
        {
            button.OnClick += SoundsManager.ClickSound;
            button.OnClick += action;
            return button;
        }

        /// <summary>Makes a click hide a node, with the click sound.</summary>
        public Button Hides(Node node) => button.Does(() => node.Active = false);
    }

    static Node Part(Button button, string name) =>
        button.Node.Find(name) ?? throw new InvalidOperationException($"'{button.Node.Path}' has no {name}.");
}
