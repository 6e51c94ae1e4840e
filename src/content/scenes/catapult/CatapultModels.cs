namespace Heartwood.Content;

/// <summary>A timber catapult that throws toward +z. The origin of its frame is on the ground below the axle.</summary>
static class CatapultModels
{
    public const float AxleHeight = 0.75f;
    public const float ArmLength = 3;

    public static Mesh Frame =>
        Models.Once(b =>
        {
            foreach (var side in b.BothSides())
            {
                side.At(0.8f, 0.5f, 0).BevelBox(0.28f, 0.32f, 3.2f, 0.04f, Palette.Timber);
                side.At(0.8f, 0.6f, 0.45f).Block(0.26f, 2, 0.26f, Palette.Timber);
                side.Beam(new(0.8f, 0.6f, 1.5f), new(0.8f, 2.2f, 0.55f), 0.18f, 0.18f, Palette.Plank);
                side.At(0.8f, 2.6f, 0.45f)
                    .Cylinder(0.035f, 0.9f, Palette.DarkWood)
                    .Sheet(Palette.Red, new(0, 0.9f, 0), new(0.65f, 0.7f, 0), new(0, 0.5f, 0));
                side.At(0.42f, AxleHeight, 0).Roller(0.27f, 0.42f, Palette.Rope);
                foreach (var end in side.BothEnds())
                    end.At(1.08f, 0.5f, 1.1f)
                        .Roller(0.5f, 0.18f, Palette.DarkWood)
                        .Roller(0.38f, 0.22f, Palette.Plank)
                        .Roller(0.12f, 0.34f, Palette.Iron);
            }

            b.At(0, 2.3f, 0.42f).BevelBox(2.1f, 0.28f, 0.28f, 0.04f, Palette.Timber).Roller(0.26f, 0.8f, Palette.Red);
            foreach (var end in b.BothEnds())
                end.At(0, 0.36f, 1.4f).Box(1.6f, 0.2f, 0.26f, Palette.Plank);
        });

    /// <summary>Cocked: it lies back along -z from its axle at the origin, and ends in a fork that cradles a trunk.</summary>
    public static Mesh Arm =>
        Models.Once(b =>
        {
            var cup = new Vector3(0, -0.42f, -ArmLength);
            b.Beam(Vector3.Forward * 0.3f, cup, 0.28f, 0.24f, Palette.Plank);
            foreach (var share in (float[])[0.3f, 0.6f])
                b.At(cup * share).Pitch(-8).Box(0.33f, 0.3f, 0.12f, Palette.Iron);

            var fork = b.At(cup).Box(1.5f, 0.14f, 1.1f, Palette.Timber);
            foreach (var corner in fork.Corners())
                corner.Beam(new(0.6f, 0, 0.45f), new(0.6f, 0.6f, 0.9f), 0.2f, 0.14f, Palette.Red);
        });
}
