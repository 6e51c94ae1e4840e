/*
 * Extends the player data with shortcuts into one state's record: what was bought there, its
 * factory and office, its completion marks and its map camera. Each call goes through State, which
 * looks the record up afresh, so a change of current_state redirects the next call. Members that
 * take no id can be aimed at another state by wrapping them in a StateCursor. Changes stay in
 * memory until SaveData runs, which BuyFactory does itself.
 */
namespace Heartwood.Game;

/// <summary>
/// Reaches the records of the state that <see cref="PlayerData.current_state"/> names. They are handed out by reference,
/// and saving is left to the caller. On the global map the state is an empty one, and changes to it are lost.
/// </summary>
public static partial class PlayerDataAdapter
{
    extension(PlayerData data)
    {
        /// <summary>The record of a state; without an id, of the current one.</summary>
        public StateMapSaveData State(string? stateId = null) =>
            data.states.GetItem(string.IsNullOrEmpty(stateId) ? data.current_state : stateId);

        // Hands out the stored list itself, so adding to it changes the save. A null or empty id
        // means the current state.
        public List<GradeSaveData> PurchasedGrades(string? state_id = null) => data.State(state_id).purchasedGrades;

        public List<ScenesSaveData> PurchasedScenes() => data.State().purchasedScenes;

        public List<ScenesSaveData> PurchasedCommercialCells() => data.State().purchasedCommercialCells;

        [Dormant("The state's record of taken gifts, kept in the save for the gifts that would store it.")]
        public List<ScenesSaveData> MapGifts() => data.State().mapGifts;

        public List<ConstructionSaveData> ConstructionSites() => data.State().constructionSites;

        public List<string> PurchasedPayObjectsIDs() => data.State().purchasedPayObjectsIDs;

        [Dormant("Reads the stored mark beside its setter, which the map sets once every cell is bought.")]
        public bool Get_AllCellsArePurchased() => data.State().allCellsArePurchased;

        // Stores the caller's verdict without comparing it with the purchased cells.
        public void Set_AllCellsArePurchased(bool value) => data.State().allCellsArePurchased = value;

        [Dormant("Reads the stored mark beside its setter, which the map sets once every scene is played.")]
        public bool Get_AllScenesAreCompleted() => data.State().allScenesAreCompleted;

        public void Set_AllScenesAreCompleted(bool value) => data.State().allScenesAreCompleted = value;

        // A vector is a value, so this returns a copy; a changed one has to go back through
        // SetMapCameraPosition.
        public Vector3 MapCameraPosition() => data.State().MapCameraPosition;

        public void SetMapCameraPosition(Vector3 vector) => data.State().MapCameraPosition = vector;

        public Vector3 MapCameraFocusPoint() => data.State().MapCameraFocusPoint;

        public void SetMapCameraFocusPoint(Vector3 vector) => data.State().MapCameraFocusPoint = vector;

        public Vector3 MapCameraFollowOffset() => data.State().MapCameraFollowOffset;

        public void SetMapCameraFollowOffset(Vector3 vector) => data.State().MapCameraFollowOffset = vector;

        public FactorySaveData Factory(string? state_id = null) => data.State(state_id).factory;

        // Judged by the id alone: any text but the empty one counts as bought.
        public bool IsFactoryPurchased(string? state_id = null) => data.Factory(state_id).id != "";

        /// <summary>Saves.</summary>
        public void BuyFactory(string id)
        {
            // Puts a new record in place of the old one, so a reference taken from Factory earlier
            // no longer leads to the stored factory.
            data.State().factory = new(id);
            data.SaveData();
        }

        [Dormant(
            "The state's office record, beside Factory, for a rule that would read it from the save rather than from the office's building."
        )]
        public OfficeSaveData Office(string? state_id = null) => data.State(state_id).office;

        public bool StateIsCompleted(string? state_id = null) => data.State(state_id).stateCompleted;

        // Works on the current state only, so current_state must still name the finished state
        // when this is called.
        public void Apply_StateCompleted(string office_scene_name)
        {
            var state = data.State();
            state.stateCompleted = true;
            state.office = new(office_scene_name);
        }

        public void OnCompletedRandomBonusScene() => data.State().randomBonusSceneGeneration.RegisterCompletion();
    }
}
