namespace Heartwood.Game;

/// <summary>Keeps other nodes hidden for as long as it is active, but only during one step of the tutorial.</summary>
[Dormant("No tutorial step hides anything with it.")]
public abstract class DisableDuringStep<TStep> : Component
    where TStep : TutorialState
{
    public required IReadOnlyList<Node> disableOnEnable { get; init; }

    protected override void OnEnable() => SetOthersActive(false);

    protected override void OnDisable() => SetOthersActive(true);

    void SetOthersActive(bool active)
    {
        if (TutorialManager.Instance?.currentState is TStep)
            disableOnEnable.SetActive(active);
    }
}

[Dormant("No tutorial step hides anything with it.")]
public sealed class DisableOnEnableCustom1 : DisableDuringStep<TutorialState_TryGetLogs1>;

[Dormant("No tutorial step hides anything with it.")]
public sealed class DisableOnEnableCustom2 : DisableDuringStep<TutorialState_BuildBranchRemover>;
