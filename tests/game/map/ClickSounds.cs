/*
 * Counts click sounds by looking at the live sounds after each step, so a test calls Heard first,
 * acts, lets the session step and then asks the returned function.
 */
using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

static class ClickSounds
{
    /// <summary>Listens from now on, and answers how many click sounds have started since.</summary>
    public static Func<int> Heard(Session session)
    {
        var clicks = SoundsManager
            .Instance!.Groups.Single(group => group.Name.Equals("generic", StringComparison.OrdinalIgnoreCase))
            .Banks.Single(bank => bank.Name.Equals("click", StringComparison.OrdinalIgnoreCase))
            .Clips;
        var before = SoundsManager.Sounds.ToHashSet();
        // A set, so a sound that lasts for several steps counts once.
        HashSet<SoundEmitter> heard = [];
        session.Stepped += () =>
            heard.UnionWith(
                SoundsManager.Sounds.Where(sound =>
                    !before.Contains(sound) && clicks.Any(click => click.Clip == sound.AC)
                )
            );
        return () => heard.Count;
    }
}
