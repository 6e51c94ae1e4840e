namespace Heartwood.Playtest;

/// <summary>What studio scenes are set up with.</summary>
public static class Backdrop
{
    public static Camera AddCamera(Node root, Vector3 at, Vector3 lookingAt, float fieldOfView = 50)
    {
        var node = root.AddChild("Camera", at);
        node.LookAt(lookingAt);
        return node.Add(new Camera { FieldOfView = fieldOfView });
    }
}
