namespace Heartwood.Playtest;

/// <summary>The particle effects side by side in a glade; the bursts are best seen some 0.3 seconds in.</summary>
sealed class EffectEntries : IEntries
{
    const int Columns = 2;

    public IEnumerable<Entry> Entries =>
        [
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

    static Entry Shelf(string name, Func<ParticleEffect[]> effects) =>
        Entry.Studio(
            name,
            root =>
            {
                root.AddChild(Landscape.Glade(Biome.Summer).Build());
                foreach (var (index, effect) in effects().Index())
                    root.AddChild("Effect", new(index % Columns * 3 - 1.5f, 0.4f + index / Columns * 2.2f, 0))
                        .Add(effect);
                Tripod.Place(root, at: new(0, 7, -10), lookingAt: new(0, 3.4f, 0), fieldOfView: 55);
            }
        );
}
