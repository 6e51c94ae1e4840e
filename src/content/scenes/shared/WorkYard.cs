namespace Heartwood.Content;

/// <summary>What the yards in which logs are worked have in common.</summary>
static class WorkYard
{
    /// <summary>The solid ground, and snow in the air where it belongs.</summary>
    public static Node Ground(Node root, Biome biome)
    {
        if (biome.IsSnowy)
            root.AddChild("Snowfall", new(0, 9, 2)).Add(Effects.Snowfall(22));
        var ground = root.AddChild("Ground", Vector3.Down);
        ground.Add(new BoxCollider { Size = new(80, 2, 80) });
        return ground;
    }

    public static void Onlooker(Node parent, Outfit outfit, Vector3 at, float yaw)
    {
        var figure = new Figure(outfit);
        figure.Animate();
        parent.Place(figure.Root, at, yaw);
    }

    public static void LoadedTruck(Node root, Vector3 at, float yaw)
    {
        var truck = Vehicles.LogTruck();
        root.Show(truck.Whole, at, yaw).Show(truck.Load);
    }

    /// <summary>Keeps a node turning about its own axes by these angles, once in so many seconds.</summary>
    public static void Spinning(this Node node, Vector3 turn, float seconds) =>
        node.Add(
            new Animator().State(
                "Spin",
                new Clip(seconds, loop: true).Code(progress => node.LocalEuler = turn * progress, node)
            )
        );
}
