namespace Heartwood.Game;

/// <summary>Swings a model axe at the height and slant of a drawn line. It cuts nothing.</summary>
[Dormant("The felling tools swing the axe themselves; this one only draws a swing.")]
public sealed class AxeController : Component
{
    const float RisePerDegree = 0.01f;

    public required Animator anim { get; init; }
    public required Node rotationRootY { get; init; }
    public required Node hitAngleRoot { get; init; }

    /// <summary>Makes up for the perspective, by raising the axe with the square of its distance from eye level.</summary>
    public float angleModifier { get; init; } = 0.2f;

    /// <param name="angleY">The camera's heading.</param>
    /// <param name="inverted">The swipe ran from right to left.</param>
    public void SetPosition(float height, float angleY, float hitAngle, bool inverted)
    {
        anim.SetTrigger("hit");
        rotationRootY.Euler = new(inverted ? 180 : 0, angleY + 90, 0);
        hitAngleRoot.LocalEuler = new(hitAngle, 0, 0);

        var aboveEye = height - (Camera.Main?.Node.Position.Y ?? height);
        Node.Position = Node.Position with
        {
            Y = height + angleModifier * aboveEye * aboveEye + RisePerDegree * hitAngle,
        };
    }
}
