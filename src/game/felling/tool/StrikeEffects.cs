namespace Heartwood.Game;

/// <summary>What is seen, heard and felt of every blow, whether or not it cuts.</summary>
public sealed class StrikeEffects
{
    const float DustSeconds = 6;
    const float JoltDelay = 0.1f;

    /// <summary>Spawned inside the notch, looking back along the blow.</summary>
    public Func<Node>? DustPrefab { get; init; }

    /// <summary>Boughs and crowns that shake.</summary>
    public IReadOnlyList<Rigidbody> PushOnStrike { get; init; } = [];
    public float PushPower { get; init; }

    public void Play(Component tool, StrikePoint strike, float depth)
    {
        if (DustPrefab is not null)
            Scene
                .Spawn(DustPrefab, strike.Point + strike.Dir * depth, Quaternion.Look(-strike.Dir))
                .Destroy(DustSeconds);
        foreach (var body in PushOnStrike)
            body.OrNull()?.AddForce(strike.Dir * strike.Strength() * PushPower);
        SoundsManager.CreateSoundOnCamera("main:axe_hit");
        tool.After(Wait.Seconds(JoltDelay), () => VibrationTool.Vibrate(50, amplitude: 4, cancel: true));
    }
}
