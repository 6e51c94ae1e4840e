namespace Heartwood.Game;

/// <summary>A grant that is paid in one piece.</summary>
sealed class DelayedGrant(float seconds, Action pay) : IGrant
{
    public IEnumerator<Wait> Approach()
    {
        yield return Wait.Seconds(seconds);
    }

    public void PayRest() => pay();
}
