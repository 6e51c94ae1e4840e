namespace Heartwood.Content;

public static partial class UiKit
{
    /// <summary>
    /// A hidden modal window that pops in over a dimmed screen. Without a height its body is a column that grows with
    /// what is put in it; with one, things are placed in it by hand, from about 100 below its top.
    /// </summary>
    public static UiWindow Window(
        this Node? parent,
        string title,
        float width = Theme.WindowWidth,
        float height = 0,
        Color? ribbon = null
    )
    {
        var root = parent.Dimmer(title).Hidden();
        var body = root.Panel(width, height).PoppingIn(from: 0.7f);
        body.Add(new Backing());
        if (height == 0)
            body.AsColumn(32, new(0, 116, 0, 76));
        return new(
            root,
            body,
            body.Ribbon(title, width - 170, ribbon).Astride(Anchors.Top, 0, -6),
            body.Column().AtBottom(-30).Pivoted(0.5f, 1)
        );
    }

    /// <summary>A speech bubble whose tail points down at the piece's bottom. It is a row, and a width of 0 hugs its content.</summary>
    public static RectNode Bubble(this Node? parent, float width = 0, float height = 116, Color? color = null)
    {
        var bubble = parent.Board(width, height, color).Called("Bubble").AsRow(8, new(22, 6, 22, 24));
        bubble.Plate(Plates.Tail(color ?? Theme.Cream), 60, 50).AtBottom(-25);
        return bubble;
    }

    /// <summary>A bobbing bubble in the world, over its parent, with an icon and a text. <c>.Rect.AsButton()</c> makes it clickable.</summary>
    public static IconLabel Marker(this Node? parent, Sprite? icon, string text = "", Color? color = null)
    {
        var bubble = Canvas
            .Billboard("Marker", Vector2.Zero, parent)
            .Bubble(color: color)
            .AtBottom(25)
            .PoppingIn()
            .Bobbing(6);
        return Pair(bubble, bubble.Icon(icon, 72), bubble.Text(text, 40));
    }

    /// <summary>Slowly turning rays of light, to put behind a prize. They take no room in a row or column.</summary>
    public static Image Rays(this Node? parent, float size = 600, Color? color = null) =>
        parent.Icon(Glows.Rays, size).AtCenter().Colored(color ?? Theme.Gold).Spinning(-18);

    /// <summary>A prize on show: its picture over rays and among sparkles. Hands back the picture.</summary>
    public static Image Showcase(this Node? parent, Sprite? prize, float size = 260)
    {
        var stage = parent.Area(size * 1.3f, size * 1.15f, "Showcase");
        stage.Rays(size * 1.6f);
        var picture = stage.Icon(prize, size).Pulsing(0.03f, 2);
        stage.Icon(Glows.Sparkle, size * 0.2f).AtCenter(-size * 0.55f, size * 0.3f).Pulsing(0.5f, 1.1f);
        stage.Icon(Glows.Sparkle, size * 0.15f).AtCenter(size * 0.55f, -size * 0.22f).Pulsing(0.5f, 1.5f);
        return picture;
    }

    /// <summary>Confetti that rains over the whole screen for as long as it is shown.</summary>
    public static RectNode ConfettiRain(this Node? parent)
    {
        var sky = parent.Area(Screen.Width, 0, "Confetti").AtCenter(0, Screen.Height / 2 + 20);
        sky.Add(
            new UiParticles
            {
                Tints = [Theme.Red, Theme.Gold, Theme.Green, Theme.Blue, Theme.Purple, Theme.Cream],
                ParticleSize = new(18, 32),
                PlayOnEnable = true,
                BurstCount = 90,
                Rate = 16,
                Lifetime = 4,
                Speed = 900,
                Gravity = 900,
            }
        );
        return sky;
    }
}
