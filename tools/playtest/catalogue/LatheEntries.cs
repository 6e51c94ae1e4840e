/*
 * Turns each lathe scene into a level entry that WoodTurner.Play plays, with PhotoSeconds
 * overridden to 3.5.
 */
namespace Heartwood.Playtest;

sealed class LatheEntries : IEntries
{
    public IEnumerable<Entry> Entries =>
        LatheScene.Scenes.Select(scene =>
            Entry.Level(scene.Name, TypeScene.CreatingWoodenFigures, WoodTurner.Play) with
            {
                PhotoSeconds = 3.5f,
            }
        );
}
