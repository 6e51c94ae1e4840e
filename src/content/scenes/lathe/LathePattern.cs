/*
 * Describes the shapes to be turned, each as one profile in shares of the blank. Shape and Draw
 * both scale that profile by the blank's size, so the target in the game and the finished model
 * agree. LatheScene makes a scene of each entry in All and takes its number from its place there,
 * so reordering the list renumbers the scenes.
 */
namespace Heartwood.Content;

/// <summary>Something to turn, as its radius at places from foot to top, both as shares of the blank's.</summary>
public sealed class LathePattern(string title, params (float Along, float Radius)[] profile)
{
    /// <summary>
    /// LatheScene sizes its blank with these same two constants, which keeps wood and pattern to
    /// one scale.
    /// </summary>
    public const float BlankLength = 1.5f;
    public const float BlankRadius = 0.36f;

    /// <summary>In the order of their numbers.</summary>
    public static IReadOnlyList<LathePattern> All { get; } =
    [
        new(
            "Vase",
            (0, 0.5f),
            (0.12f, 0.78f),
            (0.3f, 0.95f),
            (0.48f, 0.85f),
            (0.66f, 0.45f),
            (0.8f, 0.36f),
            (0.92f, 0.5f),
            (1, 0.66f)
        ),
        new(
            "Pawn",
            (0, 0.95f),
            (0.13f, 0.9f),
            (0.26f, 0.52f),
            (0.54f, 0.32f),
            (0.6f, 0.68f),
            (0.67f, 0.36f),
            (0.77f, 0.66f),
            (0.9f, 0.64f),
            (1, 0.25f)
        ),
        new(
            "Bowling pin",
            (0, 0.45f),
            (0.16f, 0.76f),
            (0.34f, 0.86f),
            (0.52f, 0.62f),
            (0.7f, 0.32f),
            (0.82f, 0.46f),
            (0.93f, 0.48f),
            (1, 0.22f)
        ),
        new(
            "Goblet",
            (0, 0.85f),
            (0.07f, 0.8f),
            (0.17f, 0.28f),
            (0.44f, 0.26f),
            (0.55f, 0.68f),
            (0.72f, 0.92f),
            (1, 0.96f)
        ),
        new(
            "Mushroom",
            (0, 0.42f),
            (0.12f, 0.54f),
            (0.34f, 0.46f),
            (0.58f, 0.36f),
            (0.62f, 0.98f),
            (0.78f, 0.88f),
            (0.92f, 0.58f),
            (1, 0.2f)
        ),
        new(
            "Fir tree",
            (0, 0.3f),
            (0.14f, 0.3f),
            (0.18f, 0.98f),
            (0.42f, 0.5f),
            (0.46f, 0.8f),
            (0.68f, 0.34f),
            (0.72f, 0.6f),
            (1, 0.14f)
        ),
    ];

    public string Title => title;
    /// <summary>
    /// Gives "Lathe_Bowling_pin" for "Bowling pin". Titles must differ for the scene names to
    /// differ.
    /// </summary>
    public string SceneName => $"Lathe_{title.Replace(' ', '_')}";

    /// <summary>
    /// Lies along x with its middle at the origin, like the blank. The vase's point (0.3, 0.95)
    /// comes to x 0.3 * 1.5 - 0.75 = -0.3 with radius 0.342.
    /// </summary>
    public PatternShape Shape =>
        new()
        {
            points = [.. profile.Select(point => new Vector2(point.Along, point.Radius))],
            scale = new(BlankLength, BlankRadius),
            offset = new(-BlankLength / 2, 0),
        };

    /// <summary>The finished thing, standing on its foot.</summary>
    public void Draw(MeshBuilder b, Color paint) =>
        b.Lathe(10, paint, [.. profile.Select(point => (point.Radius * BlankRadius, point.Along * BlankLength))]);
}
