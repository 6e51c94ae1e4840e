/*
 * Sets particle effects up in a summer glade for a look at them without a level. Shelf arranges a
 * list of effects in a grid of two columns that stands upright before the camera, and serves the
 * bursts, the bright effects and the streams alike. Trail is built apart, since a trail is drawn
 * only behind something that moves.
 */
namespace Heartwood.Playtest;

/// <summary>The particle effects side by side in a glade; the bursts are best seen some 0.3 seconds in.</summary>
sealed class EffectEntries : IEntries
{
    /// <summary>
    /// Shelf shifts its columns by a fixed 1.5, which centres two of them at 3 units apart; another
    /// number of columns would need another shift.
    /// </summary>
    const int Columns = 2;

    public IEnumerable<Entry> Entries =>
        [
            Entry.Studio("studio-effects-trail", Trail),
            Shelf(
                "studio-effects",
                () =>
                    [
                        Effects.WoodChips(),
                        Effects.Dust(),
                        Effects.Leaves(),
                        Effects.Puff(),
                        Effects.Snow(),
                        Effects.Splash(),
                    ]
            ),
            Shelf(
                "studio-effects-bright",
                () =>
                    [
                        Effects.Sparks(),
                        Effects.Shards(),
                        Effects.Sparkle(),
                        Effects.Snowfall(),
                        Effects.Explosion(),
                        Effects.Confetti(),
                    ]
            ),
            Shelf(
                "studio-effects-streams",
                () =>
                    [
                        Effects.Sawdust(),
                        Effects.Shavings(),
                        Effects.BarkFlakes(),
                        Effects.Spray(),
                        Effects.Fire(),
                        Effects.Steam(),
                        Effects.Smoke(),
                        Effects.BlackSmoke(),
                    ]
            ),
        ];

    static void Trail(Node root)
    {
        root.AddChild(Landscape.Glade(Biome.Summer).Build());
        var hub = root.AddChild("Hub", new(0, 3, 0));
        // The hub turns a full circle per round of the clip. Its tip, 2 units out, therefore draws
        // a ring around (0, 3, 0) between the heights 1 and 5, with a tail that fades to
        // transparent.
        hub.Add(new Animator().State("whirl", new Clip(1, loop: true).Roll(hub, (0, 0), (1, 360))));
        hub.AddChild("Tip", new(2, 0, 0)).Add(new TrailRenderer { Width = 0.3f, EndColor = Color.White.WithAlpha(0) });
        // This line stands still, for comparison with the trail, and shows the blend towards its
        // end colour.
        root.Add(new LineRenderer { Points = [new(-2, 1, 0), new(2, 2, 0)], EndColor = Palette.Red });
        root.FixedCamera(at: new(0, 4, -10), lookingAt: hub.Position);
    }

    static Entry Shelf(string name, Func<ParticleEffect[]> effects) =>
        Entry.Studio(
            name,
            root =>
            {
                root.AddChild(Landscape.Glade(Biome.Summer).Build());
                // The grid fills from the bottom up, with x = -1.5 or 1.5 and rows 2.2 apart. Six
                // effects reach a height of 4.8; with eight, the last one has index 7 and sits at
                // x = 1.5 and a height of 0.4 + 3 * 2.2 = 7.
                foreach (var (index, effect) in effects().Index())
                    root.AddChild("Effect", new(index % Columns * 3 - 1.5f, 0.4f + index / Columns * 2.2f, 0))
                        .Add(effect);
                root.FixedCamera(at: new(0, 7, -10), lookingAt: new(0, 3.4f, 0));
            }
        );
}
