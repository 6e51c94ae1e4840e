/*
 * Builds the settings window with its two volume sliders, and separately the gear that opens it.
 * The two are not wired to each other: the gear looks the behaviour up in the scene when it is
 * pressed. The gear and the window's cross both call SettingButtonClick.
 */
namespace Heartwood.Content;

/// <summary>The settings, which outlive scenes, and the button by which a map opens them.</summary>
public static class SettingsWindow
{
    public static UI_SettingsWindow Build(Node parent)
    {
        var window = parent.Window("Settings", ribbon: Theme.Blue);
        var settings = new UI_SettingsWindow
        {
            Mixer = SoundRig.Mixer,
            Window = window.Root,
            MusSlider = Volume(window.Body, Icons.Music, "Music"),
            SoundSlider = Volume(window.Body, Icons.Sound, "Sounds"),
        };
        window
            .Body.Amount(Icons.Tree, $"Heartwood {GameSettings.AppVersion}", Theme.SmallSize)
            .Label.Colored(Theme.SoftInk);
        window.AddClose().OnClick = settings.SettingButtonClick;
        // The behaviour goes on the parent and not on the window's root, which starts hidden, so
        // that it does not depend on the window being shown.
        return parent.Add(settings);
    }

    /// <summary>The gear beside the counters.</summary>
    public static Button Opener(Node parent)
    {
        var gear = parent.IconButton(Icons.Gear, size: 100).Called("Settings").AtTopRight(22, 26);
        // Looking it up at each press lets the gear be built before the settings; with none in the
        // scene, the press does nothing.
        gear.OnClick = () => Scene.Find<UI_SettingsWindow>()?.SettingButtonClick();
        return gear;
    }

    static Slider Volume(RectNode body, Sprite icon, string name)
    {
        var well = body.Well(Theme.BodyWidth, 200);
        well.Icon(icon, 130).AtLeft(28);
        well.Text(name).AtTopLeft(200, 18);
        return well.Slider(580).Called(name).AtBottomRight(22, 18);
    }
}
