namespace Heartwood.Game;

/// <summary>A trigger on the ground. Whatever reaches it has missed the cart.</summary>
public sealed class SL_Floor : Component
{
    readonly HashSet<SL_Resource> marked = [];

    /// <summary>Shown where something comes down.</summary>
    public required Func<Node> LandingEffect { get; init; }

    /// <summary>Takes a thing out of the physics and shrinks it to nothing.</summary>
    [Dormant("Clears away what missed the cart, for a loading level that would tidy its floor; nothing starts it.")]
    public static IEnumerator<Wait> ShrinkAway(Node piece)
    {
        piece.Get<Rigidbody>()?.Destroy();
        piece.Get<Collider>()?.Destroy();
        while (piece.LocalScale.X > 0)
        {
            piece.LocalScale -= new Vector3(Time.StepSeconds);
            yield return Wait.PhysicsStep;
        }
        piece.Destroy();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (
            SL_LevelManager.Instance is not { isStart: true } level
            || SL_Resource.Of(other) is not { } piece
            || !marked.Add(piece)
        )
            return;

        Scene.Spawn(LandingEffect, piece.Node.Position);
        level.collectedObjects.Remove(piece);
        if (!level.missingObjects.Contains(piece))
            level.missingObjects.Add(piece);
        level.IsResultDone();
    }
}
