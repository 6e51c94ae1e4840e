/*
 * Builds one slot for each scene name when it wakes, either from the given list or from the pay
 * objects of the map once one exists. A slot's click goes to Load, which requests the scene and
 * closes the panels. Open and Close also lock and release the map camera, so they belong in pairs.
 */
namespace Heartwood.Game;

/// <summary>Lets a developer load any scene of a list.</summary>
public sealed class Test_UI_ScenesListWindow : Component
{
    const float MapPollSeconds = 0.3f;

    readonly List<Test_UI_SceneSlot> slots = [];

    /// <summary>Hidden as a listed scene is loaded.</summary>
    public Node? adminPanelRoot { get; init; }
    public required Button CloseButton { get; init; }
    public required Node cellsContainer { get; init; }
    public required Func<Test_UI_SceneSlot> slotTemplate { get; init; }

    /// <summary>Lists the scenes of the first state map that comes up, in place of <see cref="scenes"/>.</summary>
    public bool initMAP { get; init; }
    public IEnumerable<string> scenes { get; init; } = [];

    public void Open()
    {
        MapManager.Instance?.mapCamera.LockCamera = true;
        Node.Active = true;
        // Colours are set at each opening, because the scene may have changed since the last one.
        slots.ForEach(slot => slot.CheckHighlight(Scene.Name));
    }

    public void Close()
    {
        MapManager.Instance?.mapCamera.LockCamera = false;
        Node.Active = false;
    }

    protected override void OnWake()
    {
        CloseButton.OnClick = Close;
        if (initMAP)
            GameManager.Current.Run(ListMapScenes(), owner: this);
        else
            List(scenes);
    }

    /// <summary>
    /// Other kinds of pay object lead to no scene and add nothing to the list.
    /// </summary>
    static IEnumerable<string> ScenesOf(MapPayObject_Base payObject) =>
        payObject switch
        {
            MPO_Scene logging => [logging.SceneName],
            MPO_CommercialScene commercial => commercial.ScenesList.list.Select(scene => scene.SceneName),
            _ => [],
        };

    void Load(string sceneName)
    {
        ScenesLoader.Instance?.LoadScene(sceneName, TypeScene.None);
        adminPanelRoot?.Active = false;
        // Goes through Close rather than only hiding the node, so that the map camera is unlocked
        // as well.
        Close();
        UI_GlobalManager.Instance?.admin_panel.Close();
    }

    IEnumerator<Wait> ListMapScenes()
    {
        // Looks for a map every 0.3 seconds for as long as there is none.
        while (MapManager.Instance is null)
            yield return Wait.Seconds(MapPollSeconds);

        // The map may be gone again after this wait, so it is read anew, and a missing one gives
        // an empty list. Scenes shared by several pay objects are listed once.
        yield return Wait.EndOfFrame;
        List(MapManager.Instance?.GetCellsPayObjects().SelectMany(ScenesOf).Distinct() ?? []);
    }

    /// <summary>
    /// Adds to the slots already there without clearing them; OnWake takes just one of its two
    /// branches, so the names are not listed twice.
    /// </summary>
    void List(IEnumerable<string> sceneNames)
    {
        foreach (var sceneName in sceneNames)
        {
            var slot = slotTemplate();
            slot.Init(sceneName, () => Load(sceneName));
            cellsContainer.AddChild(slot.Node);
            slots.Add(slot);
        }
    }
}
