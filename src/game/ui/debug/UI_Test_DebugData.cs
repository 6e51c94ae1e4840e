/*
 * Wires the developer panel's buttons to their actions, and opens and closes the panel. OnWake
 * comes first: it keeps the opener's colour, notes whether cheats are on and assigns the click
 * handlers. After that OnUpdate refreshes the scene's name and listens for two shortcut keys. Open
 * and OnMainCloseButton are a pair, as the one brings back the look of the opener that the other
 * hides.
 */
namespace Heartwood.Game;

/// <summary>The developer panel. Its node is shown only while cheats are on, and so are its keys heard.</summary>
public sealed partial class UI_Test_DebugData : Component
{
    /// <summary>
    /// The opener's colour as OnWake found it; Open puts it back after OnMainCloseButton has made
    /// the image transparent.
    /// </summary>
    Color oldImageColor;

    /// <summary>Whether the cheats were on as the panel came to life: only then do its money keys hand out money.</summary>
    bool cheatsAtWake;

    public required Button openPanelButton { get; init; }
    public required Label openPanelButtonTMP { get; init; }
    public required Image openPanelButtonImage { get; init; }
    public required Button closePanelButton { get; init; }
    public required Node panelRoot { get; init; }
    public required Label sceneName { get; init; }
    public required Button resetButton { get; init; }
    public required Button skipTutorialButton { get; init; }
    public required Button testMoneyAddingButton { get; init; }
    public required Button testGemAddingButton { get; init; }
    public required Button forceVictoryButton { get; init; }
    public required Button previousQuestButton { get; init; }
    public required Button nextQuestButton { get; init; }
    public required Button forceCompleteConstruction { get; init; }
    public required Button scenesListButton { get; init; }
    public required Node energyCooldownPanel { get; init; }
    public required Test_UI_ScenesListWindow scenesListWindow { get; init; }

    /// <summary>
    /// Takes the list of scenes down together with the panel, so that it is not left open on its
    /// own.
    /// </summary>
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

    protected override void OnWake()
    {
        // Has to be read before OnMainCloseButton can run, or Open would restore a transparent
        // colour.
        oldImageColor = openPanelButtonImage.Color;
        cheatsAtWake = GameManager.Current.OnCheats;
        energyCooldownPanel.Active = cheatsAtWake;
        openPanelButton.OnClick = Open;
        closePanelButton.OnClick = Close;
        resetButton.OnClick = ResetGame;
        skipTutorialButton.OnClick = SkipTutorial;
        testMoneyAddingButton.OnClick = AddCoins;
        testGemAddingButton.OnClick = AddGems;
        forceVictoryButton.OnClick = ClickForceVicory;
        // The map is looked up at each click and not once here, so the button acts on the map that
        // is open at that moment and does nothing where there is none. The two map buttons below
        // work the same way.
        previousQuestButton.OnClick = () => MapManager.Instance?.Test_GoToPreviousQuest();
        nextQuestButton.OnClick = () => MapManager.Instance?.Test_GoToNextQuest();
        forceCompleteConstruction.OnClick = () => MapManager.Instance?.Test_ForceCompleteActiveConstructionStages();
        scenesListButton.OnClick = scenesListWindow.Open;
    }

    protected override void OnUpdate()
    {
        sceneName.Text = Scene.Name;
        // Neither key looks at panelRoot, so both work whether the panel is open or closed.
        if (Input.WasPressed(Key.F3))
            ClickForceVicory();
        if (Input.WasPressed(Key.F4))
            RestartCurrentScene();
    }

    void Open()
    {
        openPanelButtonImage.Color = oldImageColor;
        // One assignment shows both the panel and the opener's label, which OnMainCloseButton may
        // have hidden.
        openPanelButtonTMP.Node.Active = panelRoot.Active = true;
    }
}
