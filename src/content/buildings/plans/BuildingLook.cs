namespace Heartwood.Content;

/// <summary>One look of a building. Its model is made when it is first shown, so hidden levels and dormant maps cost nothing.</summary>
public sealed class BuildingLook : Component
{
    /// <summary>Models are drawn at the size of the figures and shrunk to the map's.</summary>
    public const float Scale = 0.29f;

    /// <summary>They face the camera, turned a little toward the sun.</summary>
    const float Yaw = 200;

    public required Func<Node> Model { get; init; }

    /// <summary>Adds a hidden look to a cell.</summary>
    public static Node Add(Node parent, Func<Node> model)
    {
        var look = new Node("Look") { Active = false };
        look.Add(new BuildingLook { Model = model });
        return parent.Place(look, default, Yaw, Scale);
    }

    protected override void OnWake() => Node.AddChild(Model());
}
