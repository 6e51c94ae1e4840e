namespace Heartwood.Game;

/// <summary>A vector under the member names that the save uses.</summary>
public struct VectorFloat3(Vector3 vector)
{
    public float x = vector.X;
    public float y = vector.Y;
    public float z = vector.Z;

    public readonly Vector3 ToVector3() => new(x, y, z);
}
