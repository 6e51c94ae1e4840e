namespace Heartwood.Game;

/// <summary>The man who ducks as the catapult's load flies over.</summary>
public sealed class C_DodgeGuy : Component
{
    public const string DodgeTrigger = "dodge";
    const float DegreesPerSecond = 180;

    bool rotating;

    public required Animator Anmtr { get; init; }

    /// <summary>Faces the way that he turns to.</summary>
    public required Node RotationTargetTransform { get; init; }

    public void Dodge()
    {
        Anmtr.SetTrigger(DodgeTrigger);
        rotating = true;
    }

    protected override void OnUpdate()
    {
        if (rotating)
            Anmtr.Node.Rotation = Quaternion.RotateTowards(
                Anmtr.Node.Rotation,
                RotationTargetTransform.Rotation,
                DegreesPerSecond * Time.Delta
            );
    }
}
