namespace Heartwood.Game;

/// <summary>
/// A snowy scene's effect for a tree that lands. The puffs are built with the scene and played again at each landing,
/// each time by the one with the least snow in the air that has not been played in the same frame: the snow flies in
/// the world, so a puff can rise anew elsewhere while the last one settles.
/// </summary>
public sealed class FallingTreeEffects : Component
{
    /// <summary>Two strokes' worth of trees, whose snow is still in the air when the third stroke fells more.</summary>
    const int Puffs = 6;

    readonly List<(ParticleEffect Effect, long Frame)> puffs = [];

    public static FallingTreeEffects? Instance => Singleton<FallingTreeEffects>.Found;

    public required Func<Node> BigPuffEffect { get; init; }

    public void MakeExplosionAtPos(Vector3 WorldPos)
    {
        if (puffs.Count == 0)
            return;

        var chosen = 0;
        for (var i = 1; i < puffs.Count; i++)
            if (IsReadier(puffs[i], puffs[chosen]))
                chosen = i;

        var puff = puffs[chosen].Effect;
        puffs[chosen] = (puff, Time.Frame);
        puff.Node.Position = WorldPos;
        puff.Play();
    }

    protected override void OnWake()
    {
        for (var i = 0; i < Puffs; i++)
            foreach (var effect in Node.AddChild(BigPuffEffect()).GetAllInChildren<ParticleEffect>())
            {
                (effect.PlayOnEnable, effect.DestroyWhenDone) = (false, false);
                puffs.Add((effect, -1));
            }
    }

    static bool IsReadier((ParticleEffect Effect, long Frame) puff, (ParticleEffect Effect, long Frame) than) =>
        (puff.Frame == Time.Frame) != (than.Frame == Time.Frame)
            ? than.Frame == Time.Frame
            : puff.Effect.ParticleCount < than.Effect.ParticleCount;
}
