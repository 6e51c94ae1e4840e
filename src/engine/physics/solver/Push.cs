namespace Heartwood.Engine;

/// <summary>A sum of impulses, kept so that it can be applied without knowing yet where the centre of mass will be.</summary>
struct Push
{
    Vector3 offCenter;
    Vector3 momentAboutOrigin;

    public Vector3 Linear { get; private set; }

    public readonly bool IsEmpty => Linear == default && momentAboutOrigin == default;

    public void Add(Vector3 impulse, Vector3? at)
    {
        Linear += impulse;
        if (at is not { } point)
            return;

        offCenter += impulse;
        momentAboutOrigin += Vector3.Cross(point, impulse);
    }

    public void AddTwist(Vector3 angularImpulse) => momentAboutOrigin += angularImpulse;

    public readonly Vector3 AngularAbout(Vector3 center) => momentAboutOrigin - Vector3.Cross(center, offCenter);
}
