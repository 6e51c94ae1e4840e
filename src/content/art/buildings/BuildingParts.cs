namespace Heartwood.Content;

/// <summary>
/// What buildings are composed of. Walls and roofs are centred on their place and stand on it, with the ridge along z.
/// Doors and windows go on a wall's face, which is their place's z = 0, and look toward +z.
/// </summary>
public static class BuildingParts
{
    const float Eaves = 0.4f;

    extension(MeshBuilder b)
    {
        /// <summary>The foot of each wall's face, looking outward, and its length: front, right, back, left.</summary>
        public (MeshBuilder Face, float Length)[] Walls(float width, float depth) =>
            [
                (b.At(0, 0, depth / 2), width),
                (b.Yaw(90).At(0, 0, width / 2), depth),
                (b.Yaw(180).At(0, 0, depth / 2), width),
                (b.Yaw(270).At(0, 0, width / 2), depth),
            ];

        /// <summary>A stone plinth a little larger than the walls. Returns the place on top of it.</summary>
        public MeshBuilder Foundation(float width, float depth, float height = 0.3f) =>
            b.Taper(new(width + 0.4f, depth + 0.4f), new(width + 0.26f, depth + 0.26f), height, Palette.Stone)
                .Up(height);

        /// <summary>Overlapping boards between corner posts.</summary>
        public MeshBuilder PlankWalls(float width, float height, float depth, Color boards, Color trim)
        {
            var count = Math.Max(2, (int)(height / 0.36f));
            var step = height / count;
            foreach (var (face, length) in b.Walls(width, depth))
                for (var i = 0; i < count; i++)
                    face.Up(i * step)
                        .Face(
                            [
                                new(-length / 2, 0, 0.03f),
                                new(length / 2, 0, 0.03f),
                                new(length / 2, step, 0),
                                new(-length / 2, step, 0),
                            ],
                            [boards, boards, boards.Shaded(0.87f)]
                        );
            b.Block(width - 0.02f, height, depth - 0.02f, boards.Shaded(0.6f));
            return b.Posts(width, height, depth, trim);
        }

        /// <summary>Round logs that cross at the corners and show their rings.</summary>
        public MeshBuilder LogWalls(float width, float height, float depth, Color logs)
        {
            var count = Math.Max(2, (int)MathF.Round(height / 0.42f));
            var step = height / count;
            var radius = step * 0.58f;
            for (var i = 0; i < count; i++)
            {
                foreach (var side in b.BothSides())
                    side.At(width / 2 - radius, (i + 0.5f) * step, 0).Add(Nature.Log(radius, depth + 0.5f, logs, 6));
                foreach (var end in b.BothEnds())
                    end.At(0, (i + 0.3f) * step, depth / 2 - radius)
                        .Yaw(90)
                        .Add(Nature.Log(radius, width + 0.5f, logs, 6));
            }
            return b.Block(width - 2 * radius, height, depth - 2 * radius, logs.Shaded(0.6f));
        }

        /// <summary>Masonry in which some bricks stand out, with stone corners.</summary>
        public MeshBuilder BrickWalls(float width, float height, float depth, Color bricks)
        {
            foreach (var (face, length) in b.Walls(width, depth))
                for (var y = 0.25f; y < height - 0.15f; y += 0.3f)
                for (var i = 0; i < length / 2.5f; i++)
                    face.At(b.Dice.Spread(length / 2 - 0.4f), y, 0.006f + 0.003f * i)
                        .Panel(0.42f, 0.18f, bricks.Shaded(b.Dice.Chance(0.5f) ? 0.88f : 1.12f));
            return b.Block(width, height, depth, bricks).Posts(width, height, depth, Palette.Plaster);
        }

        /// <summary>Plaster in a timber frame.</summary>
        public MeshBuilder PlasterWalls(float width, float height, float depth, Color plaster, Color frame)
        {
            b.Up(height - 0.18f).Block(width + 0.1f, 0.18f, depth + 0.1f, frame);
            return b.Block(width, height, depth, plaster).Posts(width, height, depth, frame);
        }

        /// <summary>A post at each corner.</summary>
        public MeshBuilder Posts(float width, float height, float depth, Color color, float thickness = 0.22f)
        {
            foreach (var corner in b.Corners())
                corner.At(width / 2 - 0.04f, 0, depth / 2 - 0.04f).Block(thickness, height + 0.01f, thickness, color);
            return b;
        }

        /// <summary>A shingled roof with eaves over walls of this size, closed by gables unless their colour is null.</summary>
        public MeshBuilder GableRoof(
            float width,
            float rise,
            float depth,
            Color shingles,
            Color? gables,
            bool snowy = false
        )
        {
            if (gables is { } color)
                b.Prism(width, rise, depth, color);

            var slope = float.RadiansToDegrees(MathF.Atan2(rise, width / 2));
            foreach (var side in b.BothSides())
                side.Up(rise)
                    .Roll(-slope)
                    .RoofSlope(float.Hypot(width / 2, rise) + Eaves, depth + 2 * Eaves, shingles, snowy);
            b.Up(rise + 0.13f)
                .Yaw(90)
                .Roller(
                    snowy ? 0.24f : 0.15f,
                    depth + 2 * Eaves + 0.08f,
                    snowy ? Palette.Snow : shingles.Shaded(0.8f),
                    6
                );
            return b;
        }

        /// <summary>One shingled slope that falls from the back to the front, on a wedge of wall.</summary>
        public MeshBuilder LeanToRoof(
            float width,
            float rise,
            float depth,
            Color shingles,
            Color? walls,
            bool snowy = false
        )
        {
            if (walls is { } color)
                b.Profile(width, color, (-depth / 2, 0), (depth / 2, 0), (-depth / 2, rise));
            b.At(0, rise, -depth / 2)
                .Yaw(-90)
                .Roll(-float.RadiansToDegrees(MathF.Atan2(rise, depth)))
                .At(-0.25f, 0, 0)
                .RoofSlope(float.Hypot(depth, rise) + 0.6f, width + 0.5f, shingles, snowy);
            return b;
        }

        /// <summary>Courses of shingles on a board that runs from its place along +x.</summary>
        public MeshBuilder RoofSlope(float length, float depth, Color shingles, bool snowy)
        {
            b.At(length / 2, -0.04f, 0).Box(length, 0.16f, depth - 0.06f, Palette.Plaster);
            var courses = Math.Max(2, (int)(length / 0.6f));
            var step = length / courses;
            for (var i = 0; i < courses; i++)
                b.At((i + 0.5f) * step + 0.03f, 0.09f, 0)
                    .Roll(6)
                    .Box(step + 0.08f, 0.09f, depth, shingles.Shaded(i % 2 == 0 ? 1 : 0.93f));
            if (snowy)
                b.Grain(0.01f)
                    .At(length * 0.38f, 0.22f, 0)
                    .BevelBox(length * 0.76f, 0.26f, depth + 0.06f, 0.09f, Palette.Snow);
            return b;
        }

        /// <summary>Four panes in a frame, centred on its place, over a sill and between shutters if they have a colour.</summary>
        public MeshBuilder Window(float width = 0.8f, float height = 0.85f, Color? shutters = null, bool lit = false)
        {
            var glass = lit ? Palette.Lamplight : Palette.Glass;
            float x = width / 2,
                y = height / 2;
            b.Box(width + 0.18f, height + 0.18f, 0.14f, Palette.White);
            b.At(0, 0, 0.075f)
                .Face(
                    [new(-x, -y, 0), new(x, -y, 0), new(x, y, 0), new(-x, y, 0)],
                    [glass, glass, glass * Color.Hex(lit ? 0xFFC880u : 0xB4D2F0u)]
                );
            b.At(0, 0, 0.085f).Grain(0).Panel(0.06f, height, Palette.White).Panel(width, 0.06f, Palette.White);
            b.At(0, -y - 0.1f, 0.06f).Box(width + 0.32f, 0.08f, 0.22f, Palette.White);
            if (shutters is { } color)
                foreach (var side in b.BothSides())
                    side.At(x + 0.1f + width * 0.17f, 0, 0.02f).Box(width * 0.34f, height + 0.1f, 0.08f, color);
            return b;
        }

        /// <summary>A box of flowers, to hang below a window.</summary>
        public MeshBuilder FlowerBox(float width = 0.9f)
        {
            b.At(0, 0, 0.16f)
                .Box(width, 0.18f, 0.26f, Palette.DarkWood)
                .Up(0.11f)
                .Box(width - 0.06f, 0.1f, 0.22f, Palette.Leaf);
            foreach (var (i, place) in b.At(0, 0.18f, 0.22f).Row(4, new(width / 4.4f, 0, 0)).Index())
                place.Ball(0.085f, i % 2 == 0 ? Palette.Pink : Palette.Yellow, 4);
            return b;
        }

        /// <summary>A boarded door in a frame, standing on its place.</summary>
        public MeshBuilder Door(Color color, float width = 0.9f, float height = 1.8f)
        {
            b.Block(width + 0.22f, height + 0.11f, 0.16f, Palette.White);
            foreach (var board in b.At(0, height / 2, 0.085f).Grain(0.08f).Row(3, new(width / 3, 0, 0)))
                board.Panel(width / 3, height, color);
            b.At(0, height * 0.74f, 0.095f).Roll(45).Panel(0.26f, 0.26f, Palette.Glass);
            b.At(width * 0.34f, height * 0.47f, 0.12f).Ball(0.06f, Palette.Gold, 4);
            return b;
        }

        /// <summary>Two cross-braced leaves, standing on their place.</summary>
        public MeshBuilder BarnDoor(Color color, Color trim, float width = 2.4f, float height = 2.3f)
        {
            b.Block(width + 0.26f, height + 0.13f, 0.14f, trim);
            foreach (var side in b.At(0, 0, 0.08f).BothSides())
                side.Beam(new(0.06f, 0.1f, 0), new(width / 2, height, 0), 0.04f, 0.13f, trim)
                    .Beam(new(width / 2, 0.1f, 0), new(0.06f, height, 0), 0.05f, 0.13f, trim)
                    .At(width / 4 + 0.03f, height / 2 + 0.05f, 0)
                    .Panel(width / 2 - 0.06f, height - 0.1f, color);
            return b;
        }

        /// <summary>A striped canopy that juts from a wall.</summary>
        public MeshBuilder Awning(float width, Color color, float reach = 0.9f)
        {
            var count = 2 * (int)(width / 0.7f) + 1;
            foreach (var (i, stripe) in b.Row(count, new(width / count, 0, 0)).Index())
                stripe.Profile(
                    width / count,
                    i % 2 == 0 ? color : Palette.White,
                    (0, 0),
                    (reach, -0.4f),
                    (reach, -0.58f),
                    (0, -0.15f)
                );
            return b;
        }

        /// <summary>A stone chimney with a pot, standing on its place.</summary>
        public MeshBuilder Chimney(float height = 1.6f, Color? color = null)
        {
            var stone = color ?? Palette.Stone;
            b.Taper(new(0.68f), new(0.56f), height, stone)
                .Up(height)
                .Block(0.74f, 0.16f, 0.74f, stone.Shaded(0.8f))
                .Cylinder(0.18f, 0.42f, Palette.Brick, 6)
                .Up(0.425f)
                .Disc(0.13f, Palette.Rubber, 6);
            return b;
        }

        /// <summary>A works chimney in red and white bands, standing on its place.</summary>
        public MeshBuilder Smokestack(float radius, float height)
        {
            const int Bands = 5;
            for (var i = 0; i < Bands; i++)
                b.Up(height * i / Bands)
                    .Frustum(
                        radius * (1 - 0.05f * i),
                        radius * (0.95f - 0.05f * i),
                        height / Bands,
                        i % 2 == 0 ? Palette.Red : Palette.White
                    );
            b.Up(height).Cylinder(radius * 0.86f, 0.18f, Palette.Charcoal);
            return b;
        }
    }
}
