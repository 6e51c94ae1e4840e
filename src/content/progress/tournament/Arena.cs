using System.Collections.Immutable;

namespace Heartwood.Content;

/// <summary>The backdrop of a tournament under way, which hides whatever scene was played last.</summary>
static class Arena
{
    const int Pennants = 9;

    static readonly Sprite Pennant = Icons.Draw(p => p.Shape("M12 6H88L50 94Z", Pen.White));
    static readonly ImmutableArray<Color> Colors = [Theme.Red, Theme.Gold, Theme.Green, Theme.Cream];

    public static UiWindow Window(Node canvas, string title, float height = 0)
    {
        var window = canvas.Window(title, height: height);
        var backdrop = window.Root.Sheet("Arena");
        backdrop.SiblingIndex = 0;
        backdrop.Add(new Image { Color = Color.Hex(0x2F6FB5) });
        backdrop.Rays(2600, Color.Hex(0x62BDF0));

        for (var i = 0; i < Pennants; i++)
        {
            var side = i * 2f / (Pennants - 1) - 1;
            backdrop
                .Icon(Pennant, 140)
                .AtTop(42 - 62 * side * side, side * 490)
                .Tilted(side * 14)
                .Colored(Colors[i % Colors.Length]);
            backdrop.Icon(Icons.Tree, 330 - i % 2 * 80).AtBottom(-70, side * 520);
        }
        return window;
    }

    /// <summary>Gives a button the click sound, and leaves its action to the window's behaviour.</summary>
    public static Button Clicking(this Button button)
    {
        button.OnClick += SoundsManager.ClickSound;
        return button;
    }
}
