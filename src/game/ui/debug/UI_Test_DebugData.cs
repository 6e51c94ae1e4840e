namespace Heartwood.Game;

/// <summary>The developer panel. Its node is shown only while cheats are on, and so are its keys heard.</summary>
public sealed class UI_Test_DebugData : Component
{
    Color oldImageColor;

    public required Button openPanelButton { get; init; }
    public required Label openPanelButtonTMP { get; init; }
    public required Image openPanelButtonImage { get; init; }
    public required Node panelRoot { get; init; }
    public required Label sceneName { get; init; }
    public required Test_UI_ScenesListWindow scenesListWindow { get; init; }

    public void Close()
    {
        panelRoot.Active = false;
        scenesListWindow.Close();
    }

    /// <summary>Makes the opener invisible, for a recording. It still takes clicks.</summary>
    public void OnMainCloseButton()
    {
        openPanelButtonImage.Color = Color.White.WithAlpha(0);
        openPanelButtonTMP.Node.Active = false;
    }

    public void ClickForceVicory()
    {
        if (Cheats.ForceVictory())
            Close();
    }

    public void RestartCurrentScene()
    {
        Scene.Load(Scene.Name);
        Close();
    }

    protected override void OnWake()
    {
        oldImageColor = openPanelButtonImage.Color;
        openPanelButton.OnClick = Open;
    }

    protected override void OnUpdate()
    {
        sceneName.Text = Scene.Name;
        if (Input.WasPressed(Key.F3))
            ClickForceVicory();
        if (Input.WasPressed(Key.F4))
            RestartCurrentScene();
    }

    void Open()
    {
        openPanelButtonImage.Color = oldImageColor;
        openPanelButtonTMP.Node.Active = panelRoot.Active = true;
    }
}
