namespace Heartwood.Game;

/// <summary>What is seen, heard and felt of every blow, whether or not it cuts.</summary>
public sealed class StrikeEffects
{
    const float JoltDelay = 0.1f;

    readonly List<ParticleEffect> sprays = [];
    Node? dust;

    /// <summary>Played inside the notch, looking back along the blow.</summary>
    public Func<Node>? DustPrefab { get; init; }

    /// <summary>Boughs and crowns that shake.</summary>
    public IReadOnlyList<Rigidbody> PushOnStrike { get; init; } = [];
    public float PushPower { get; init; }

    /// <summary>Makes the spray ready, silent, so that the first blow makes nothing. Asking again does nothing.</summary>
    public void Prepare()
    {
        if (DustPrefab is null || dust.IsAlive())
            return;

        dust = Scene.Spawn(DustPrefab);
        sprays.Clear();
        foreach (var spray in dust.GetAllInChildren(results: sprays))
            spray.Stop();
    }

    /// <param name="dustSeconds">When set, the blow sprays splinters of its own, which are taken away after this long.</param>
    public void Play(Component tool, StrikePoint strike, float depth, float? dustSeconds = null)
    {
        var (point, facing) = (strike.Point + strike.Dir * depth, Quaternion.Look(-strike.Dir));
        if (dustSeconds is { } seconds)
        {
            if (DustPrefab is not null)
                Scene.Spawn(DustPrefab, point, facing).Destroy(seconds);
        }
        else
            Splinter(point, facing);
        foreach (var body in PushOnStrike)
            body.OrNull()?.AddForce(strike.Dir * strike.Strength() * PushPower);
        SoundsManager.CreateSoundOnCamera("main:axe_hit");
        tool.After(Wait.Seconds(JoltDelay), () => VibrationTool.Vibrate(50, amplitude: 4, cancel: true));
    }

    /// <summary>
    /// One spray serves all the blows of a tool: a new one would make room for all its particles at every blow. The bits
    /// of the last blow fly on in the world while the next one bursts.
    /// </summary>
    void Splinter(Vector3 point, Quaternion facing)
    {
        Prepare();
        if (dust is null)
            return;

        (dust.Position, dust.Rotation) = (point, facing);
        foreach (var spray in sprays)
            spray.Play();
    }
}
