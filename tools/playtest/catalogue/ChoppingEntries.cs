/*
 * Turns the climbing, sawing and destruction scenes into three families of entries, each opened as
 * a commercial cell and played by the Chopper routine for that variant.
 */
namespace Heartwood.Playtest;

/// <summary>The variants of felling, as a plantation opens them.</summary>
sealed class ChoppingEntries : IEntries
{
    public IEnumerable<Entry> Entries =>
        [
            .. Entry.Family(ChoppingScenes.Climbing, TypeScene.Commercial, Chopper.Climb, photoAt: 11),
            .. Entry.Family(ChoppingScenes.Sawing, TypeScene.Commercial, Chopper.Saw, photoAt: 3.5f),
            .. Entry.Family(ChoppingScenes.Destruction, TypeScene.Commercial, Chopper.Demolish, photoAt: 4),
        ];
}
