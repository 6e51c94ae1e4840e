namespace Heartwood.Game;

// The flight runs on the game-wide service, so that it reaches its last step even when its screen is unloaded.
public sealed partial class UI_RewardEffect
{
    const float GreatestSpeedMultiplier = 1.2f;
    const float ArrivalDistance = 0.01f;
    const float ShrinkPerSecond = 0.1f;
    const float Swollen = 1.1f;

    readonly List<UI_RewardAnimationData> clones = [];

    /// <summary>The number that each counter shows during the flight.</summary>
    readonly Dictionary<ResourceID, int> countersData = [];

    Routine? flight;

    /// <summary>
    /// Icons that are already in the air fly on with the new ones; pulses that the stopped flight had begun stay as they
    /// are.
    /// </summary>
    void Restart()
    {
        flight?.Stop();
        flight = GameManager.Current.Run(Fly());
    }

    IEnumerator<Wait> Fly()
    {
        var pulses = new List<UI_RewardAnimationData>();
        pending.Value.InFlight = true;
        foreach (var icon in clones)
            icon.Node.Active = true;

        // An icon taken away by other means, such as loot that reached its counter by itself, is dropped unseen.
        clones.RemoveAll(static icon => !icon.IsAlive());
        while (clones.Count > 0)
        {
            foreach (var icon in clones)
                Move(icon, pulses);
            clones.RemoveAll(static icon => !icon.IsAlive());
            StepPulses(pulses);
            speed += Time.StepSeconds;
            yield return Wait.PhysicsStep;
            clones.RemoveAll(static icon => !icon.IsAlive());
        }

        while (StepPulses(pulses))
            yield return Wait.PhysicsStep;
        yield return Wait.PhysicsStep;

        flight = null;
        countersData.Clear();
        ClearData();
        UI_GlobalManager.Instance?.UpdateCounters();
    }

    /// <returns>Whether any pulse was still going.</returns>
    bool StepPulses(List<UI_RewardAnimationData> pulses)
    {
        var going = false;
        foreach (var pulse in pulses)
            if (!pulse.pulseDone)
            {
                StepPulse(pulse);
                going = true;
            }
        return going;
    }

    void StepPulse(UI_RewardAnimationData pulse)
    {
        if (!pulse.targetPoint.IsAlive())
            pulse.actionUpdateTargetPoint?.Invoke();

        // A pulse with nothing left to swell ends, or the flight would wait for it, and hold the counters, for good.
        if (pulse.targetPoint.OrNull() is not { } target)
        {
            pulse.pulseDone = true;
            return;
        }

        target.LocalScale += new Vector3(pulse.directScale * speedPulse * Time.StepSeconds);
        if (target.LocalScale.X >= Swollen)
            pulse.directScale = -1;
        if (target.LocalScale.X >= 1)
            return;

        pulse.directScale = 1;
        if (--pulse.countPulse > 0)
            return;

        target.Parent?.Get<UI_InfoSlot>()?.Blink();
        pulse.pulseDone = true;
    }

    void Move(UI_RewardAnimationData icon, List<UI_RewardAnimationData> pulses)
    {
        var node = icon.Node;
        if (!icon.targetPoint.IsAlive())
            icon.actionUpdateTargetPoint?.Invoke();
        if (icon.targetPoint.OrNull() is not { } target)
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
        Pulse(icon, target, pulses);
        SoundsManager.CreateSoundOnCamera("generic:rewardcount");
        node.Destroy();
    }

    /// <summary>The landing icon takes over the unfinished pulses of its target, and adds one of its own.</summary>
    static void Pulse(UI_RewardAnimationData icon, Node target, List<UI_RewardAnimationData> pulses)
    {
        foreach (var older in pulses)
            if (older.targetPoint == target)
            {
                if (!older.pulseDone)
                    icon.countPulse++;
                older.pulseDone = true;
            }

        (icon.pulseDone, icon.directScale) = (false, 1);
        icon.countPulse++;
        pulses.Add(icon);
    }
}
