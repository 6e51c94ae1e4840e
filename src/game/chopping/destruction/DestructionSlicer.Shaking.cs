namespace Heartwood.Game;

public sealed partial class DestructionSlicer
{
    const float HitDelay = 0.1f;
    const float LeastSquash = 0.01f;
    const float GreatestSquash = 0.02f;

    /// <summary>The change of scale in a second.</summary>
    const float SquashSpeed = 2;

    readonly List<DestructionPartData> partDatas = [];
    Routine? squashing;

    /// <summary>Scenery that is squashed for a moment after every blow.</summary>
    public IReadOnlyList<Node> shakingParts { get; init; } = [];

    /// <summary>Squashes the scenery a moment after a blow, unless it is still being squashed.</summary>
    void DelayedHit() =>
        After(
            Wait.Seconds(HitDelay),
            () =>
            {
                if (squashing is null)
                    squashing = Run(Squash());
            }
        );

    void RecordShakingParts()
    {
        foreach (var part in shakingParts)
            if (part.IsAlive())
                partDatas.Add(new(part));
    }

    /// <summary>A part grows back to a scale of 1, whatever its own was, and only then takes its own again.</summary>
    IEnumerator<Wait> Squash()
    {
        foreach (var data in partDatas)
            data.Aim(Rng.Range(LeastSquash, GreatestSquash));

        var step = new Vector3(SquashSpeed * Time.StepSeconds);
        while (true)
        {
            var moving = false;
            foreach (var data in partDatas)
                moving |= data.transform.IsAlive() && data.Move(step);
            if (!moving)
                break;
            yield return Wait.PhysicsStep;
        }
        squashing = null;
    }

    /// <summary>One squashed part.</summary>
    /// <param name="transform">The part, whose scale as the scene starts is kept.</param>
    sealed class DestructionPartData(Node transform)
    {
        public Node transform { get; } = transform;

        /// <summary>The part's own scale.</summary>
        public Vector3 startPosition { get; } = transform.LocalScale;

        /// <summary>The scale to shrink to in this squash.</summary>
        public Vector3 targetShakingPosition { get; private set; }

        /// <summary>0 while it shrinks, 1 while it grows back, 2 once it is done.</summary>
        public int shakingStep { get; private set; } = 2;

        public void Aim(float squash) =>
            (targetShakingPosition, shakingStep) = (startPosition - new Vector3(squash), 0);

        /// <summary>Takes one step of the squash, and tells whether the part was still moving.</summary>
        public bool Move(Vector3 step)
        {
            switch (shakingStep)
            {
                case 0:
                    transform.LocalScale -= step;
                    if (transform.LocalScale.X <= targetShakingPosition.X)
                        shakingStep = 1;
                    return true;
                case 1:
                    transform.LocalScale += step;
                    if (transform.LocalScale.X >= 1)
                        (transform.LocalScale, shakingStep) = (startPosition, 2);
                    return true;
                default:
                    return false;
            }
        }
    }
}
