/*
 * Loops a hand through a press, a drag when there is more than one point, and a lift. OnEnable
 * places the ripple and the trail and restarts the cycle; OnUpdate advances the age and wraps it.
 * Pose works out the whole picture from that age, so nothing else carries over between frames.
 * PointAt places both the hand and the trail, and needs at least one point.
 */
namespace Heartwood.Content;

/// <summary>Acts out a click or a drag with a hand, over and over, in real time.</summary>
public sealed class GestureMime : Component
{
    const float PressSeconds = 0.3f;
    const float LiftSeconds = 0.45f;
    const float RippleSeconds = 0.45f;
    const float SecondsPerLeg = 0.8f;
    const float LongestDrag = 2;
    const float PressedScale = 0.84f;

    float age;

    public required IReadOnlyList<Vector2> Points { get; init; }
    public required Image Hand { get; init; }
    public required Image Ripple { get; init; }

    /// <summary>Dots that the hand leaves along its way.</summary>
    public required IReadOnlyList<Image> Trail { get; init; }

    /// <summary>
    /// One point gives 0, which makes a plain click; three give 1.6 seconds; four would give 2.4
    /// and are held to 2.
    /// </summary>
    float DragSeconds => Math.Min(LongestDrag, SecondsPerLeg * (Points.Count - 1));

    protected override void OnEnable()
    {
        Ripple.Rect.AnchoredPosition = Points[0];
        for (int i = 0; i < Trail.Count; i++)
            Trail[i].Rect.AnchoredPosition = PointAt((float)i / Trail.Count);
        Pose(age = 0);
    }

    protected override void OnUpdate() =>
        Pose(age = (age + Time.FrameSeconds) % (PressSeconds + DragSeconds + LiftSeconds));

    void Pose(float time)
    {
        float liftTime = PressSeconds + DragSeconds;
        float lifted = Maths.Unmix(liftTime, liftTime + LiftSeconds, time);
        float pressed = Maths.SmoothStep(time / PressSeconds) * (1 - Maths.SmoothStep(lifted));
        float dragged = Maths.SmoothStep(Maths.Unmix(PressSeconds, liftTime, time));
        float spread = Maths.Unmix(PressSeconds, PressSeconds + RippleSeconds, time);

        Hand.Rect.AnchoredPosition = PointAt(dragged);
        Hand.Node.LocalScale = new(float.Lerp(1, PressedScale, pressed));
        // In a drag the hand is faint while the press is under a third, which hides its jump from
        // the last point back to the first. A click has no jump, so its hand stays visible.
        Hand.Alpha = DragSeconds > 0 ? Math.Min(1, 3 * pressed) : 1;
        Ripple.Node.LocalScale = new(Ease.OutQuad(spread));
        Ripple.Alpha = 1 - spread;
        for (int i = 0; i < Trail.Count; i++)
            Trail[i].Alpha = i < dragged * Trail.Count ? 0.3f + 0.65f * (1 - lifted) : 0.3f;
    }

    Vector2 PointAt(float share)
    {
        float along = share * (Points.Count - 1);
        int leg = (int)along;
        // With three points a share of 0.75 gives 1.5, halfway along the second leg. At share 1
        // the leg is already the last point, so the next index is held inside the list.
        return Vector2.Lerp(Points[leg], Points[Math.Min(leg + 1, Points.Count - 1)], along - leg);
    }
}
