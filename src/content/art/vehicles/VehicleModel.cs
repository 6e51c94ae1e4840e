namespace Heartwood.Content;

/// <summary>A wheel's mesh, centred and turning about x, and where its hub is.</summary>
public readonly record struct WheelModel(Mesh Mesh, Vector3 Hub, float Radius)
{
    /// <summary>The same wheel for a vehicle that is only ever seen from afar.</summary>
    public Mesh Distant { get; init; } = Mesh;
}

/// <summary>A body on wheels. It stands centred on its origin and drives toward +z.</summary>
public sealed class VehicleModel
{
    public VehicleModel(Mesh body, params WheelModel[] wheels)
    {
        Body = body;
        Wheels = wheels;
        Whole = Models.Once(
            body,
            b =>
            {
                b.Add(body);
                foreach (var wheel in wheels)
                    b.At(wheel.Hub).Add(wheel.Mesh);
            }
        );
    }

    public Mesh Body { get; }
    public IReadOnlyList<WheelModel> Wheels { get; }

    /// <summary>Body and wheels as one mesh, for a vehicle that is parked or small on the screen. Its bounds fit a collider.</summary>
    public Mesh Whole { get; }

    /// <summary>The whole vehicle with coarser wheels, for a map, which shows it a few dozen pixels long.</summary>
    public Mesh Distant =>
        Models.Once(
            Body,
            b =>
            {
                b.Add(Body);
                foreach (var wheel in Wheels)
                    b.At(wheel.Hub).Add(wheel.Distant);
            }
        );

    /// <summary>The room for cargo, whose bottom is the bed; empty if there is none.</summary>
    public Bounds Hold { get; init; }

    /// <summary>A detached node with the body on it and a child named "Wheel" for each wheel.</summary>
    public Node ToNode(string name = "Vehicle")
    {
        var node = Body.ToNode(name);
        foreach (var wheel in Wheels)
            node.Show(wheel.Mesh, wheel.Hub, name: "Wheel");
        return node;
    }

    /// <summary>Where each log of a load lies, from the bottom up, for <see cref="CargoLog"/>.</summary>
    public IEnumerable<Vector3> LogPlaces()
    {
        var radius = LogRadius;
        for (var row = 0; radius * (1 + row * 1.7f) < Hold.Size.Y + radius / 2; row++)
        for (int i = 0, count = 3 - row % 2; i < count; i++)
            yield return new((2 * i + 1 - count) * radius, Hold.Min.Y + radius * (1 + row * 1.7f), Hold.Center.Z);
    }

    /// <summary>A log as long as the hold, three of which fill its width.</summary>
    public Mesh CargoLog => Nature.Log(LogRadius, Hold.Size.Z);

    /// <summary>A full load of logs, in the vehicle's own space.</summary>
    public Mesh Load => LoadOf(CargoLog);

    /// <summary>The same load of six-sided logs, for <see cref="Distant"/>.</summary>
    public Mesh DistantLoad => LoadOf(Nature.Log(LogRadius, Hold.Size.Z, sides: 6));

    float LogRadius => Hold.Size.X / 6;

    Mesh LoadOf(Mesh log) =>
        Models.Once(
            (Body, log),
            b =>
            {
                foreach (var place in LogPlaces())
                    b.At(place).At(0, 0, b.Dice.Spread(0.1f)).Roll(b.Dice.Angle()).Add(log);
            }
        );
}
