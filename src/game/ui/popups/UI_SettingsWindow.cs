/*
 * Ties two sliders to the stored volumes and to the mixer's gains. OnWake hooks up the handlers,
 * and OnUpdate waits for the player's data, then loads both sliders once. After that a moved
 * slider writes its value to the data and calls ApplyVolumes, which reads the sliders, not the
 * data.
 */
namespace Heartwood.Game;

/// <summary>The two volumes. It lives outside its window, so that the stored volumes hold from the start.</summary>
public sealed class UI_SettingsWindow : Component
{
    const float SilentGain = -80;

    bool inited;

    public required AudioMixer Mixer { get; init; }
    public required Node Window { get; init; }
    public required Slider MusSlider { get; init; }
    public required Slider SoundSlider { get; init; }

    static PlayerData Data => PlayerData.Current;

    public void SettingButtonClick()
    {
        SoundsManager.ClickSound();
        Window.Active = !Window.Active;
        MapManager.Instance?.mapCamera.LockCamera = Window.Active;
    }

    protected override void OnWake()
    {
        MusSlider.OnValueChanged = MusVolChanged;
        SoundSlider.OnValueChanged = SoundVolChanged;
    }

    protected override void OnUpdate()
    {
        if (inited || GameManager.Instance is not { playerData.IsLoaded: true })
            return;

        inited = true;
        // Setting without notice keeps the handlers from writing the values back and from sounding
        // a click at load.
        MusSlider.SetValueWithoutNotify(Data.MusVol);
        SoundSlider.SetValueWithoutNotify(Data.SoundVol);
        ApplyVolumes();
    }

    void MusVolChanged(float volume)
    {
        Data.MusVol = volume;
        ApplyVolumes();
    }

    /// <summary>Every change sounds a sample click, at the new volume.</summary>
    void SoundVolChanged(float volume)
    {
        Data.SoundVol = volume;
        ApplyVolumes();
        if (Camera.Main is not null)
            SoundsManager.ClickSound();
    }

    void ApplyVolumes()
    {
        // The slider runs linearly between the two gains: 0 gives -80, 0.5 gives -40 and 1 gives
        // 0.
        Mixer.SetGain("MusicVol", float.Lerp(SilentGain, 0, MusSlider.Value));
        Mixer.SetGain("SoundVol", float.Lerp(SilentGain, SoundsManager.Instance?.SoundMaxGain ?? 0, SoundSlider.Value));
    }
}
