namespace Heartwood.Game;

/// <summary>A balance at the top of the screen. It counts towards each new value and then pulses.</summary>
public abstract class CurrencyCounter : Component
{
    const int StepsPerCount = 50;
    const float PulsePeak = 1.5f;
    const float PulseGrowthPerSecond = 2.2f;
    const float PulseShrinkPerSecond = 2 * PulseGrowthPerSecond;

    Routine? count;

    public required UiParticles effectOnGained { get; init; }

    protected abstract ResourceID Currency { get; }
    protected abstract Label Number { get; }
    protected abstract int Balance { get; }

    protected bool IsCounting => count is { IsRunning: true };

    /// <summary>
    /// The size that a pulse begins from and returns to: the number's size at that moment, so that a pulse begun during
    /// another keeps the size at which it found the number.
    /// </summary>
    protected virtual Vector3 PulseStart => Number.Node.LocalScale;

    /// <summary>While icons of this currency fly in, they move the number as they arrive.</summary>
    protected bool IsInFlight => UI_RewardEffect.reward?.ContainsResource(Currency) == true;

    /// <summary>Shows the stored balance, unless a count or a flight is on its way there.</summary>
    public abstract void UpdateUI();

    /// <summary>Replaces the running count. The service object hosts it, so it finishes even while the counter is hidden.</summary>
    public void StartAccrual(Label text, int old_value, int new_value, Action? endAction)
    {
        count?.Stop();
        count = GameManager.Current.Run(Count(text, old_value, new_value, endAction), owner: this);
    }

    /// <summary>To be called before the change is stored.</summary>
    protected void Change(int amount) => Change(Balance, Balance + amount, burst: amount > 0);

    protected void Change(int from, int to, bool burst = false)
    {
        if (!IsInFlight)
            StartAccrual(Number, from, to, () => StartPulse(burst));
    }

    /// <summary>Pulses run side by side, each on the number as it finds it.</summary>
    void StartPulse(bool burst) => GameManager.Current.Run(Pulse(burst), owner: this);

    IEnumerator<Wait> Count(Label text, int shown, int target, Action? endAction)
    {
        var step = Math.Max(1, Math.Abs((long)target - shown) / StepsPerCount);
        while (shown != target)
        {
            shown += (int)Math.Clamp((long)target - shown, -step, step);
            text.Text = $"{shown}";
            yield return Wait.PhysicsStep;
        }

        endAction?.Invoke();
        count = null;
        UpdateUI();
    }

    IEnumerator<Wait> Pulse(bool burst)
    {
        var number = Number.Node;
        var start = PulseStart;
        while (number.LocalScale.X < PulsePeak)
        {
            number.LocalScale += new Vector3(PulseGrowthPerSecond * Time.StepSeconds);
            yield return Wait.PhysicsStep;
        }
        while (number.LocalScale.X > start.X)
        {
            number.LocalScale -= new Vector3(PulseShrinkPerSecond * Time.StepSeconds);
            yield return Wait.PhysicsStep;
        }
        number.LocalScale = start;

        if (burst)
            effectOnGained.Play();
    }
}
