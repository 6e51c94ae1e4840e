namespace Heartwood.Game;

/// <summary>Experience that trickles in by tenths. It is owed from the start, so that every save holds all of it.</summary>
sealed class ExperienceGrant(PlayerData data, int amount) : IGrant
{
    const float DelaySeconds = 1.5f;
    const float StepSeconds = 0.1f;
    const float Steps = 10;

    readonly float step = Math.Max(1, amount / Steps);
    int remaining = amount;

    public IEnumerator<Wait> Approach()
    {
        yield return Wait.Seconds(DelaySeconds);
        while (step < remaining)
        {
            Pay((int)step);
            yield return Wait.RealSeconds(StepSeconds);
        }
    }

    public void PayRest() => Pay(remaining);

    // The whole amount is in every save from the start, so its arrival waits for the next one.
    public bool SavesOnArrival => false;

    void Pay(int part)
    {
        remaining -= part;
        data.PayExperience(part);
    }
}
