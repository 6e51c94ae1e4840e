namespace Heartwood.Content;

/// <summary>What lies about a building's yard, in few enough triangles for the map. Lengths run along x.</summary>
public static class YardParts
{
    /// <summary>A model may reach this far from its middle.</summary>
    public const float Radius = 5.2f;

    extension(MeshBuilder b)
    {
        /// <summary>The place on top of the yard, which a grand building has paved.</summary>
        public MeshBuilder Yard(bool paved)
        {
            if (paved)
                b.Grain(0.02f).Frustum(Radius, Radius - 0.15f, 0.08f, Palette.Concrete, 12);
            return b.Up(0.08f);
        }

        /// <summary>A log centred on its place.</summary>
        public MeshBuilder SawLog(float radius, float length, Color bark)
        {
            foreach (var end in b.BothSides())
                end.At(length / 2 + 0.01f, 0, 0).Roll(-90).Disc(radius * 0.75f, Palette.CutWood, 6);
            return b.Roller(radius, length, bark, 6);
        }

        /// <summary>The middles of the pieces of a pyramid, which stack across z.</summary>
        public IEnumerable<MeshBuilder> Pyramid(int rows, float radius) =>
            Enumerable
                .Range(0, rows)
                .SelectMany(row => b.Up(radius * (1 + 1.7f * row)).Row(rows - row, new(0, 0, radius * 2)));

        public MeshBuilder LogStack(int rows, Color bark, float length = 2.2f, float radius = 0.3f)
        {
            foreach (var place in b.Pyramid(rows, radius))
                place.SawLog(radius, length, bark);
            return b;
        }

        /// <summary>Square beams in crossed layers.</summary>
        public MeshBuilder BalkStack(int layers)
        {
            for (var layer = 0; layer < layers; layer++)
                foreach (var place in b.Up(layer * 0.36f).Yaw(layer * 90).Row(3, new(0, 0, 0.55f)))
                    place.Block(1.7f, 0.36f, 0.38f, Palette.CutWood);
            return b;
        }

        /// <summary>A round of wood that lies flat and shows its rings.</summary>
        public MeshBuilder Round(float radius, float thickness = 0.22f)
        {
            b.Cylinder(radius, thickness, Palette.Bark, 10);
            foreach (var (i, color) in new[] { Palette.CutWood, Palette.Plank, Palette.CutWood }.Index())
                b.Up(thickness + 0.015f * (i + 1)).Disc(radius * (0.86f - 0.26f * i), color, 10);
            return b;
        }

        /// <summary>A machine's bed, whose top is 0.8 up. Returns the place on top of it.</summary>
        public MeshBuilder Bench(float length, Color paint)
        {
            foreach (var leg in b.Row(3, new(length / 2 - 0.3f, 0, 0)))
                leg.Block(0.3f, 0.55f, 1.1f, Palette.Charcoal);
            b.Up(0.55f).Block(length, 0.25f, 1.3f, paint).Up(0.26f).Floor(length - 0.2f, 0.9f, Palette.Iron);
            return b.Up(0.8f);
        }

        /// <summary>Two posts that carry a beam across z.</summary>
        public MeshBuilder Portal(float span, float height, Color paint)
        {
            foreach (var side in b.BothEnds())
                side.At(0, 0, span / 2).Block(0.3f, height, 0.3f, paint);
            b.Up(height).Block(0.42f, 0.35f, span + 0.5f, paint);
            return b;
        }

        /// <summary>A tank under a conical lid.</summary>
        public MeshBuilder Silo(float radius, float height, Color walls, Color lid)
        {
            b.Cylinder(radius, height, walls, 8).Up(height * 0.55f).Cylinder(radius + 0.04f, 0.35f, lid, 8);
            b.Up(height).Cone(radius + 0.15f, radius * 0.8f, lid, 8);
            return b;
        }

        /// <summary>A window in a few triangles, centred on a wall's face.</summary>
        public MeshBuilder Pane(float width, float height, Biome biome)
        {
            var flat = b.Grain(0);
            flat.At(0, 0, 0.05f).Panel(width + 0.22f, height + 0.22f, Palette.White);
            flat.At(0, 0, 0.07f).Panel(width, height, biome.IsSnowy ? Palette.Lamplight : Palette.Glass);
            flat.At(0, 0, 0.09f).Panel(0.09f, height, Palette.White).Panel(width, 0.09f, Palette.White);
            return b;
        }

        /// <summary>A row of windows at one height on each of the four walls.</summary>
        public MeshBuilder Panes(float width, float depth, float y, Biome biome, float size = 0.8f)
        {
            foreach (var (face, length) in b.Walls(width, depth))
            {
                var count = Math.Max(1, (int)(length / 1.5f));
                foreach (var place in face.Up(y).Row(count, new(length / count, 0, 0)))
                    place.Pane(size * 0.85f, size, biome);
            }

            return b;
        }

        public MeshBuilder Flag(float height, Color cloth)
        {
            b.Cylinder(0.07f, height, Palette.White, 4);
            b.Up(height).Sheet(cloth, new(0, 0, 0), new(1.3f, -0.35f, 0.2f), new(0, -0.8f, 0));
            return b;
        }
    }
}
