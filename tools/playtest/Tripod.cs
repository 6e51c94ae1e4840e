namespace Heartwood.Playtest;

/// <summary>Sets up the camera of a studio scene.</summary>
public static class Tripod
{
    public static Camera Place(Node root, Vector3 at, Vector3 lookingAt, float fieldOfView = 50)
    {
        var node = root.AddChild("Camera", at);
        node.LookAt(lookingAt);
        return node.Add(new Camera { FieldOfView = fieldOfView });
    }
}
