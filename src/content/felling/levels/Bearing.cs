namespace Heartwood.Content;

/// <summary>A direction on the ground, as the hour on a clock that the opening view looks across: 12 is away, 3 is right.</summary>
public readonly record struct Bearing(float Hour)
{
    public float Yaw => Hour * 30;
    public Vector3 Direction => new(Maths.Sin(Yaw), 0, Maths.Cos(Yaw));

    public static implicit operator Bearing(float hour) => new(hour);
}
