/*
 * Lists the game's sounds as groups of banks and makes their clips from code instead of loading
 * recordings. Shot and Loop describe a bank each, and both go through Record, which wraps a recipe
 * in an AudioClip together with the function that renders it. SoundRig passes Groups and Music to
 * the sound service, and looks up single sounds by keys of the form "group:bank", such as
 * "main:split". Names are therefore part of the contract with the scenes, and renaming one breaks
 * the keys that use it.
 */
namespace Heartwood.Content;

/// <summary>Every sound of the game, by the group and bank of its key.</summary>
public static class SoundBanks
{
    /// <summary>
    /// Passed on as the random pitch range of banks with several variants, so that repeated hits
    /// differ by more than their seed.
    /// </summary>
    const float VariantPitchSpread = 0.08f;

    /// <summary>
    /// A bank's name need only be unique within its group: "start" and "idle" occur in several, and
    /// the group's name in the key tells them apart. If two banks shared a whole key, Clip would
    /// return the first. Built once, when the class is first used.
    /// </summary>
    public static IReadOnlyList<SoundBankGroup> Groups { get; } =
    [
        new(
            "generic",
            [
                Shot("click", Jingles.Click, 0.1f, volume: 0.55f, variants: 3),
                Shot("popup", Jingles.Popup, 0.3f, volume: 0.6f),
                Shot("win", Jingles.Win, 2.1f),
                Shot("lose", Jingles.Lose, 1.8f, volume: 0.8f),
                Shot("reward", Jingles.Reward, 1.4f, volume: 0.8f),
                Shot("success", Jingles.Success, 1, volume: 0.8f),
                Shot("fail", Jingles.Fail, 0.5f, volume: 0.8f),
                Shot("competwin", Jingles.RaceWon, 2.7f),
                Shot("competlose", Jingles.RaceLost, 1.9f, volume: 0.8f),
                Loop("building", WoodSounds.BuildingSite, 4, volume: 0.7f),
                Shot("buildstart", WoodSounds.BuildStart, 1.2f),
                Shot("purchase", Jingles.Purchase, 1, volume: 0.7f),
                Shot("sell", Jingles.Sell, 0.7f, volume: 0.7f, variants: 2),
                Shot("rewardcount", Jingles.Coin, 0.26f, volume: 0.3f, variants: 4),
                Shot("welcome", Jingles.Welcome, 1.7f, volume: 0.8f),
                Shot("pickup", Jingles.Pickup, 0.5f, volume: 0.6f),
                Shot("tick", Jingles.Tick, 0.1f, volume: 0.5f),
            ]
        ),
        new(
            "main",
            [
                Shot("axe_swing", WoodSounds.Swing, 0.3f, volume: 0.6f, variants: 3),
                Shot("axe_hit", WoodSounds.AxeHit, 0.45f, variants: 4),
                Shot("wood_stress", WoodSounds.Creak, 1.5f, volume: 0.8f, variants: 3),
                Shot("tree_fell", WoodSounds.TreeFall, 1.4f, variants: 3),
                Shot("water", WoodSounds.Splash, 1.1f, volume: 0.9f, variants: 3),
                Shot("split", WoodSounds.Split, 0.55f, variants: 3),
            ]
        ),
        new(
            "chainsaw",
            [
                Shot("start", MachineSounds.ChainsawStart, 0.7f, volume: 0.7f),
                Loop("rest", MachineSounds.ChainsawRest, 2, volume: 0.5f),
                Loop("working", MachineSounds.ChainsawWork, 2, volume: 0.8f),
                Shot("end", MachineSounds.ChainsawEnd, 1, volume: 0.6f),
            ]
        ),
        new(
            "props",
            [
                Shot("glass", MishapSounds.Glass, 0.75f, volume: 0.6f, variants: 2),
                Shot("planks", MishapSounds.Planks, 0.8f, variants: 2),
                Shot("zap", MishapSounds.Zap, 0.6f, volume: 0.6f, variants: 2),
                Shot("squeak", MishapSounds.Squeak, 0.55f, volume: 0.5f, variants: 2),
                Shot("horn", MachineSounds.CarHorn, 0.6f, volume: 0.7f),
                Loop("conveyor", MachineSounds.Conveyor, 2, volume: 0.3f),
            ]
        ),
        new(
            "cutbranch",
            [
                Shot("cut", WoodSounds.Snap, 0.35f, variants: 4),
                Shot("fall", WoodSounds.BranchFall, 0.5f, volume: 0.6f, variants: 3),
            ]
        ),
        new(
            "bark",
            [
                Shot("start", MachineSounds.DrumStart, 1.5f, volume: 0.6f),
                Loop("idle", MachineSounds.DrumIdle, 2, loudness: IdleLoudness),
                Loop("work", MachineSounds.DrumWork, 2, loudness: WorkLoudness),
            ]
        ),
        new(
            "logcut",
            [
                Shot("start", MachineSounds.BladeStart, 1.5f, volume: 0.5f),
                Loop("idle", MachineSounds.BladeIdle, 2, loudness: IdleLoudness),
                Loop("cut", MachineSounds.BladeCut, 2, loudness: WorkLoudness),
            ]
        ),
        new(
            "turning",
            [
                Shot("start", MachineSounds.LatheStart, 1.5f, volume: 0.5f),
                Loop("idle", MachineSounds.LatheIdle, 2, loudness: IdleLoudness),
                Loop("cut", MachineSounds.LatheCut, 2, loudness: WorkLoudness),
            ]
        ),
        new(
            "uproot",
            [
                Shot("start", MachineSounds.DieselStart, 1.8f, volume: 0.7f),
                Loop("idle", MachineSounds.Diesel, 2, loudness: WorkLoudness),
                Loop("cut", MachineSounds.StumpGrind, 2, loudness: WorkLoudness),
            ]
        ),
        new(
            "stack",
            [
                Shot("shoot", WoodSounds.Launch, 0.45f, volume: 0.7f, variants: 2),
                Shot("land", WoodSounds.LogLand, 0.42f, variants: 4),
            ]
        ),
        new(
            "pursuit",
            [
                Shot("siren", MachineSounds.Siren, 4, volume: 0.35f),
                Loop("fastlane", MachineSounds.CarRacing, 2, loudness: 0.45f),
                Loop("slowlane", MachineSounds.CarCruising, 2, loudness: 0.36f),
                Shot("rollout", MishapSounds.Rollover, 2.3f),
                Shot("impact", MishapSounds.Crash, 1, variants: 2),
                Loop("tractor", MachineSounds.Diesel, 2, volume: 0.14f),
            ]
        ),
    ];

    /// <summary>
    /// Its length comes from the tune itself, so the clip follows when the tune changes. It belongs
    /// to no bank, and so cannot be found through Clip.
    /// </summary>
    public static AudioClip Music { get; } = Record("music", ForestTune.Play, ForestTune.Seconds, loops: true);

    /// <summary>Every clip, with the music last, since it takes the longest to make.</summary>
    public static IEnumerable<AudioClip> Clips =>
        Groups
            .SelectMany(group => group.Banks)
            .SelectMany(bank => bank.Clips)
            .Select(sound => sound.Clip)
            .Append(Music);

    /// <summary>The first variant of a bank, for wiring into a scene.</summary>
    public static SoundClip Clip(string key) =>
        Groups
            .SelectMany(group => group.Banks.Where(bank => $"{group.Name}:{bank.Name}" == key))
            .FirstOrDefault()
            ?.Clips[0]
        ?? throw new KeyNotFoundException($"There is no sound bank \"{key}\".");

    // Tools fade their loops all the way up themselves, so these are recorded softer instead of being turned down.
    const float IdleLoudness = 0.4f;
    /// <summary>
    /// Being constants, these two are known at compile time, so Groups can use them although it is
    /// initialized further up.
    /// </summary>
    const float WorkLoudness = 0.7f;

    /// <summary>
    /// A sound that plays once. The variants share recipe, length and volume, and differ by their
    /// seed. There must be at least one, because Clip takes the first entry of a bank without
    /// checking.
    /// </summary>
    static SoundBank Shot(string name, Action<Take> recipe, float seconds, float volume = 1, int variants = 1)
    {
        // A bank with a single variant keeps its exact pitch, which matters for jingles with a
        // tune.
        var spread = variants > 1 ? VariantPitchSpread : 0;
        SoundClip Variant(int seed) =>
            new(Record(name, recipe, seconds, loops: false, seed), volume, PitchRandom: spread);
        // Seeds run from 1, so three variants get 1, 2 and 3, and the first has the same seed as a
        // bank with only one.
        return new(name, [.. Enumerable.Range(1, variants).Select(Variant)]);
    }

    /// <summary>
    /// A sound that repeats, with one clip and no random pitch. Volume is stored beside the clip
    /// and applied in playback, while loudness goes into the rendered samples; code that sets a
    /// source's volume itself overrides the first but not the second.
    /// </summary>
    static SoundBank Loop(string name, Action<Take> recipe, float seconds, float volume = 1, float loudness = 1) =>
        new(name, [new(Record(name, recipe, seconds, loops: true, loudness: loudness), volume)]);

    /// <summary>
    /// Only describes the clip: the work is in the function at the end, which runs when the clip
    /// calls for its samples. This keeps filling the tables cheap. The name is no key, since
    /// variants share it, as do banks of different groups.
    /// </summary>
    static AudioClip Record(
        string name,
        Action<Take> recipe,
        float seconds,
        bool loops,
        int seed = 1,
        float loudness = 1
    ) =>
        new(
            name,
            seconds,
            () =>
            {
                // A new take for each rendering, so no samples carry over from one clip to
                // another. The seed is the only thing that sets variants apart.
                var take = new Take(seconds, loops, seed);
                recipe(take);
                // Mastering comes after the recipe has filled the tape, and gets the same loops
                // flag as the take, so that both treat the ends of the clip alike.
                return Mastering.Finish(take.Tape, loops, loudness);
            }
        );
}
