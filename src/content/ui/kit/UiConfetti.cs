namespace Heartwood.Content;

/// <summary>Lets scraps of paper flutter down its rectangle in real time, over and over.</summary>
public sealed class UiConfetti : RectComponent
{
    const float Margin = 40;
    const float Sway = 36;

    float age;

    public required IReadOnlyList<RectNode> Pieces { get; init; }

    protected override void OnEnable()
    {
        age = 0;
        Arrange();
    }

    protected override void OnUpdate()
    {
        age += Time.FrameSeconds;
        Arrange();
    }

    void Arrange()
    {
        float drop = Rect.Height + 2 * Margin;
        for (int i = 0; i < Pieces.Count; i++)
        {
            // Multiples of irrational numbers scatter evenly, and leave the game's randomness alone.
            float across = i * 0.618034f % 1,
                pace = i * 0.414214f % 1,
                lateness = i * 0.732051f % 1;
            float fallen = Math.Max(0, age * (380 + 340 * pace) - lateness * drop * 0.5f) % drop;
            float flutter = age * (3 + 4 * pace) + i;
            var piece = Pieces[i];
            piece.AnchoredPosition = new(
                (across - 0.5f) * Rect.Width + Sway * MathF.Sin(flutter * 0.6f),
                drop / 2 - fallen
            );
            piece.Angle = flutter * (lateness - 0.5f) * 90;
            piece.LocalScale = new(1, 0.25f + 0.75f * Math.Abs(MathF.Cos(flutter)), 1);
        }
    }
}
