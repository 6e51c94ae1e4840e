namespace Heartwood.Game;

// The flight runs on the game-wide service, so that it reaches its last step even when its screen is unloaded.
public sealed partial class UI_RewardEffect
{
    const float GreatestSpeedMultiplier = 1.2f;
    const float ArrivalDistance = 0.01f;
    const float ShrinkPerSecond = 0.1f;

    readonly List<UI_RewardAnimationData> clones = [];
    readonly List<TargetPulse> pulses = [];

    /// <summary>The number that each counter shows during the flight.</summary>
    readonly Dictionary<ResourceID, int> countersData = [];

    Routine? flight;

    /// <summary>Icons that are already in the air fly on with the new ones.</summary>
    void Restart()
    {
        flight?.Stop();
        flight = GameManager.Current.Run(Fly());
    }

    IEnumerator<Wait> Fly()
    {
        pending.Value.InFlight = true;
        do
        {
            MoveIcons();
            foreach (var pulse in pulses)
                pulse.Step(speedPulse * Time.StepSeconds);
            pulses.RemoveAll(static pulse => pulse.IsDone);
            yield return Wait.PhysicsStep;
        } while (clones.Count > 0 || pulses.Count > 0);

        countersData.Clear();
        ClearData();
        UI_GlobalManager.Instance?.UpdateCounters();
    }

    void MoveIcons()
    {
        clones.RemoveAll(static icon => !icon.IsAlive());
        foreach (var icon in clones)
            Move(icon);
        if (clones.Count > 0)
            speed += Time.StepSeconds;
    }

    void Move(UI_RewardAnimationData icon)
    {
        var node = icon.Node;
        var target = icon.targetPoint.OrNull() ?? flyingRewardTarget.OrNull() ?? CounterFace.Of(ResourceID.Coin)?.Icon;
        if (target is null)
            return;

        if (Vector3.Distance(node.Position, target.Position) > ArrivalDistance)
        {
            node.Position = Vector3.MoveTowards(
                node.Position,
                target.Position,
                Time.StepSeconds * speed * icon.speedMultiplier
            );
            node.LocalScale = Vector3.Max(
                Vector3.Zero,
                node.LocalScale - new Vector3(Time.StepSeconds * ShrinkPerSecond)
            );
            return;
        }

        icon.action?.Invoke();
        Pulse(target);
        SoundsManager.CreateSoundOnCamera("generic:rewardcount");
        node.Destroy();
    }

    void Pulse(Node target)
    {
        if (pulses.Find(pulse => pulse.Target == target) is { } running)
            running.Prolong();
        else
            pulses.Add(new(target));
    }
}
