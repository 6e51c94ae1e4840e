/*
 * Builds a shelf node from one drawn mesh and gives it a Shelf component, with the points where a
 * climb begins and ends and the effect for its arrival. Draw places everything around the origin,
 * which is also the finish point.
 */
namespace Heartwood.Content;

/// <summary>The climber's shelf: boards on a strut, with a rope ladder down its left side. He stands on its origin.</summary>
static class Springboard
{
    const float HalfWidth = 0.5f;
    /// <summary>
    /// The climbing scene sets its shelves 2 apart, so the ladder stops 0.1 short of the level
    /// below.
    /// </summary>
    const float LadderLength = 1.9f;
    const float LadderZ = -0.1f;

    public static Node Build(Biome biome)
    {
        var shelf = Models.Once(Draw).ToNode("Shelf");
        // The climb point lies at x = -1, outside the ladder at -0.52, and is turned by 90 degrees
        // to face it.
        shelf.Add(
            new Shelf
            {
                climbPoint = shelf.Place(new Node("Climb point"), new(-HalfWidth - 0.5f, 0, LadderZ), yaw: 90),
                finishPoint = shelf.AddChild("Finish point"),
                ArrivalEffect = () => (biome.IsSnowy ? Effects.Snow() : Effects.Puff()).Once("props:planks"),
            }
        );
        return shelf;
    }

    static void Draw(MeshBuilder b)
    {
        // Boards 0.27 deep at steps of 0.29 leave gaps of 0.02.
        foreach (var board in b.At(0, -0.045f, 0.2f).Row(5, new(0, 0, 0.29f)))
            board.BevelBox(HalfWidth * 2, 0.09f, 0.27f, 0.015f, Palette.Plank);
        foreach (var side in b.BothSides())
        {
            side.Beam(new(0.36f, -0.15f, -0.5f), new(0.12f, -0.15f, 1.2f), 0.11f, 0.13f, Palette.Timber);
            side.Beam(new(0.32f, -0.18f, -0.2f), new(0.1f, -0.75f, 1.1f), 0.08f, 0.08f, Palette.Timber);
        }

        var ladder = b.At(-HalfWidth - 0.02f, 0, LadderZ);
        foreach (var rope in ladder.BothEnds())
            rope.Rod(new(0, 0, 0.22f), new(0, -LadderLength, 0.22f), 0.022f, Palette.Rope);
        foreach (var rung in ladder.Up(-LadderLength / 2 - 0.1f).Row(5, new(0, 0.36f, 0)))
            rung.Box(0.07f, 0.05f, 0.54f, Palette.Red);
    }
}
