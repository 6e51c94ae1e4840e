namespace Heartwood.Content;

/// <summary>A tree to fell, and the best way to fell it. A radius of 0.25 takes two careful chops, one of 0.5 takes four.</summary>
public sealed record TreePlan(Species Species, float Radius)
{
    public Vector3 Foot { get; init; }
    public Bearing Aim { get; init; } = 9;
    public Landing Landing { get; init; }

    /// <summary>Takes deep, wide notches, which meet even when the swipes are scattered.</summary>
    public bool IsSoft { get; init; }

    public static TreePlan Pine(float radius) => new(Species.Pine, radius);

    public static TreePlan Fir(float radius) => new(Species.Fir, radius);

    public static TreePlan Oak(float radius) => new(Species.Oak, radius);

    public static TreePlan Birch(float radius) => new(Species.Birch, radius);

    public static TreePlan Poplar(float radius) => new(Species.Poplar, radius);

    public static TreePlan Snag(float radius) => new(Species.Dead, radius);

    /// <summary>Keep trees 4 apart, and within 5 of the origin.</summary>
    public TreePlan At(float x, float z) => this with { Foot = new(x, 0, z) };

    public TreePlan Unmarked(Bearing aim) => this with { Aim = aim };

    public TreePlan Safe(Bearing aim) => this with { Aim = aim, Landing = Landing.Safe };

    public TreePlan Gold(Bearing aim) => this with { Aim = aim, Landing = Landing.Gold };

    public TreePlan Bullseye(Bearing aim) => this with { Aim = aim, Landing = Landing.Bullseye };

    public TreePlan Crew(Bearing aim) => this with { Aim = aim, Landing = Landing.Crew };
}
