namespace Heartwood.Game;

/// <summary>The timers of construction stages, by the stage's id.</summary>
public static class ConstructionSaveData_Extension
{
    extension(List<ConstructionSaveData> stages)
    {
        public bool ContainsConstruction(string id) => stages.Record(id) is not null;

        [Dormant("Forgets a stage's record, for the map's cancelling of a construction, which nothing offers.")]
        public void RemoveConstruction(string id) => stages.RemoveAll(stage => stage.id == id);

        /// <summary>A stage that has begun keeps its start and its duration.</summary>
        public void RegisterStartConstruction(string id, float seconds)
        {
            if (stages.Record(id) is not { startConstructionDate: "" } stage)
                return;

            stage.constructionDurationSec = seconds;
            stage.startConstructionDate = SaveDate.Now;
        }

        public bool IsStartConstruction(string id) => stages.Record(id) is { startConstructionDate: not "" };

        public float ConstructionDurationSec(string id) => stages.Record(id)?.constructionDurationSec ?? 0;

        /// <summary>The whole duration before the start; negative once the stage is overdue.</summary>
        public float RemainingConstructionTimeSec(string id) =>
            stages.Record(id) is { isCompletedConstruction: false } stage
                ? stage.constructionDurationSec - SaveDate.SecondsSince(stage.startConstructionDate)
                : 0;

        public void ApplyCompletedConstruction(string id) => stages.Record(id)?.isCompletedConstruction = true;

        public bool IsCompletedConstruction(string id) => stages.Record(id) is { isCompletedConstruction: true };

        [Dormant("Whether any stage of a site is built, for a map that would show a site as begun.")]
        public bool IsCompletedAnyConstruction() => stages.Exists(stage => stage.isCompletedConstruction);

        /// <summary>Completes a stage and backdates it, as if its time had long run out.</summary>
        public void ForceApplyCompletedConstruction(string id)
        {
            if (stages.Record(id) is not { } stage)
                return;

            stage.isCompletedConstruction = true;
            var start = SaveDate.Parse(stage.startConstructionDate);
            stage.startConstructionDate = SaveDate.Format(start.AddSeconds(-2 * stage.constructionDurationSec));
        }

        ConstructionSaveData? Record(string id) => stages.FindByKey(id, static stage => stage.id);
    }
}
