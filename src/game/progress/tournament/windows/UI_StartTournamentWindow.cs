/*
 * Offers entry to the tournament and keeps the map still meanwhile. Waking wires the buttons and
 * fills in five tiers of coins and gems from the current tournament, while the first tier's skin
 * and the tutorial finger are refreshed at each enabling. The camera lock follows the node's
 * active state, so whatever hides the node also releases the cameras.
 */
namespace Heartwood.Game;

/// <summary>The tournament's prizes, and the button that enters it.</summary>
public sealed class UI_StartTournamentWindow : Component
{
    public required UI_TopReward top_1 { get; init; }
    public required UI_TopReward top_2 { get; init; }
    public required UI_TopReward top_3 { get; init; }
    public required UI_TopReward top_4 { get; init; }
    public required UI_TopReward top_5 { get; init; }
    public required Button playButton { get; init; }
    public required Button closeButton { get; init; }
    public required Node tutorFinger { get; init; }

    public void Open()
    {
        UI_Map_MainManager.Instance?.OffAllMessageBoxes();
        UI_GlobalMap_Manager.Instance?.OffAllMessageBoxes();
        top_1.SetSkinReward(SkinSystem.current_tournament_skin);
        Node.Active = true;
    }

    protected override void OnWake()
    {
        var tournament = TournamentManager.Current;
        playButton.OnClick += tournament.StartTournament;
        // Hiding the node is enough, as OnDisable then clears the navigation selection and unlocks
        // the cameras.
        closeButton.OnClick += () => Node.Active = false;
        Show(top_1, tournament.reward_top_1);
        Show(top_2, tournament.reward_top_2);
        Show(top_3, tournament.reward_top_3);
        Show(top_4, tournament.reward_top_4);
        Show(top_5, tournament.reward_top_5);
    }

    protected override void OnEnable()
    {
        LockCameras(true);
        top_1.SetSkinReward(SkinSystem.current_tournament_skin);
        // Without a tutorial manager the pattern meets null and fails, so the finger stays hidden.
        tutorFinger.Active = TutorialManager.Instance?.currentState is TutorialState_Level6_Tournament;
    }

    protected override void OnDisable()
    {
        UI_Map_MainManager.Instance?.bottomNavigation.UnselectAll();
        LockCameras(false);
    }

    static void Show(UI_TopReward tier, SO_ResourcesSet reward) =>
        tier.SetCoinsAndGems(reward.GetCountData(ResourceID.Coin), reward.GetCountData(ResourceID.Gem));

    /// <summary>
    /// Applies to whichever of the two maps has a manager; an absent one is skipped.
    /// </summary>
    static void LockCameras(bool locked)
    {
        MapManager.Instance?.mapCamera.LockCamera = locked;
        GlobalMapManager.Instance?.mapCamera.LockCamera = locked;
    }
}
