namespace Heartwood.Engine;

// The states, the parameters, and the rules by which the parameters choose among the states.
public sealed partial class Animator
{
    readonly List<NamedState> states = [];
    readonly List<Rule> rules = [];
    readonly List<string> triggers = [];
    readonly Dictionary<string, int> values = [];

    /// <summary>Adds a state. Without a clip it is the rest pose. A clip that ends holds its last pose or leads on to <paramref name="then"/>.</summary>
    public Animator State(string name, Clip? clip = null, string? then = null)
    {
        clip ??= Stillness;
        states.Add(new(name, clip, then));
        foreach (var (node, channels) in clip.Targets)
            TakeControl(node, channels);
        return this;
    }

    /// <summary>Lets a trigger lead to a state. Of several rules for one trigger, the first whose condition holds is taken.</summary>
    public Animator On(string trigger, string play, Func<Animator, bool>? when = null)
    {
        rules.Add(new(trigger, play, when));
        return this;
    }

    /// <summary>Stays in one state while a bool is set, and leaves it for another when the bool is cleared.</summary>
    public Animator While(string flag, string play, string otherwise)
    {
        rules.Add(new(null, play, _ => GetBool(flag) && StateName != play));
        rules.Add(new(null, otherwise, _ => !GetBool(flag) && StateName == play));
        return this;
    }

    /// <summary>
    /// Takes effect at the animator's next update. A trigger that leads nowhere is dropped, and so is one that leads to
    /// the state that is playing, which plays on rather than starting over.
    /// </summary>
    public void SetTrigger(string name)
    {
        triggers.Remove(name);
        triggers.Add(name);
    }

    public void SetBool(string name, bool value) => SetInteger(name, value ? 1 : 0);

    public bool GetBool(string name) => GetInteger(name) != 0;

    public void SetInteger(string name, int value) => values[name] = value;

    public int GetInteger(string name) => values.GetValueOrDefault(name);

    void FollowRules()
    {
        foreach (var trigger in triggers)
        {
            // A state that is still playing plays on; one that has come to its end plays again.
            if (
                (RuleFor(trigger)?.State ?? FindState(trigger)?.Name) is { } state
                && !(state == StateName && !IsFinished)
            )
                CrossFade(state, FadeSeconds);
        }
        triggers.Clear();

        if (RuleFor(trigger: null) is { } rule)
            CrossFade(rule.State, FadeSeconds);
    }

    Rule? RuleFor(string? trigger)
    {
        foreach (var rule in rules)
        {
            if (rule.Trigger == trigger && rule.Condition?.Invoke(this) != false)
                return rule;
        }
        return null;
    }

    NamedState? FindState(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }

    sealed record NamedState(string Name, Clip Clip, string? Next);

    sealed record Rule(string? Trigger, string State, Func<Animator, bool>? Condition);
}
