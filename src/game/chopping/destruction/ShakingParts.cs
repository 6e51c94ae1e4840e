namespace Heartwood.Game;

/// <summary>Squashes scenery for a moment after a blow.</summary>
public sealed class ShakingParts : Component
{
    const float DelaySeconds = 0.1f;
    const float LeastSquash = 0.01f;
    const float GreatestSquash = 0.02f;

    /// <summary>The change of scale in a second.</summary>
    const float Speed = 2;

    int squashing;

    public required IReadOnlyList<Node> Parts { get; init; }

    public void DelayedHit() => After(Wait.Seconds(DelaySeconds), SquashAll);

    void SquashAll()
    {
        if (squashing > 0)
            return;

        foreach (var part in Parts)
            Run(Squash(part));
    }

    /// <summary>A part grows back to a scale of 1, whatever its own was, and only then takes that again.</summary>
    IEnumerator<Wait> Squash(Node part)
    {
        squashing++;
        var (start, step) = (part.LocalScale, new Vector3(Speed * Time.StepSeconds));
        var targetShakingPosition = start.X - Rng.Range(LeastSquash, GreatestSquash);
        while (part.LocalScale.X > targetShakingPosition)
        {
            part.LocalScale -= step;
            yield return Wait.PhysicsStep;
        }
        while ((part.LocalScale += step).X < 1)
            yield return Wait.PhysicsStep;

        part.LocalScale = start;
        squashing--;
    }
}
