/*
 * Offers one studio entry that builds the advertisement card first and then adds a component which
 * finds that card on start and shows it, ignoring the result of the showing.
 */
namespace Heartwood.Playtest;

/// <summary>The card that stands in for an advertisement.</summary>
sealed class AdvertisementEntries : IEntries
{
    public IEnumerable<Entry> Entries =>
        [
            Entry.Studio(
                "studio-advertisement",
                root =>
                {
                    root.AddChild(AdvertisementCard.Build());
                    root.AddChild("Viewer").Add(new Viewer());
                }
            ),
        ];

    sealed class Viewer : Component
    {
        protected override void OnStart() => Scene.Find<PlaceholderAdCard>()?.Show(_ => { });
    }
}
