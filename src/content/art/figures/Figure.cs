namespace Heartwood.Content;

/// <summary>Two pieces that hang from a shoulder or a hip, and the hand or foot at their end.</summary>
public sealed record Limb(Node Upper, Node Lower, Node End);

/// <summary>
/// A jointed person, 1.8 tall without a hat, standing on <see cref="Root"/> and facing +z. Every joint rests unturned;
/// a negative pitch swings a limb forward.
/// </summary>
public sealed class Figure
{
    public Figure(Outfit outfit, string name = "Figure")
    {
        Root = new Node(name);
        Hips = Root.AddChild("Hips", new(0, BodyParts.HipHeight, 0));
        Torso = Hips.Show(BodyParts.Torso(outfit), name: "Torso");
        Head = Torso.Show(BodyParts.Head(outfit), new(0, BodyParts.TorsoHeight, 0), name: "Head");
        (LeftArm, RightArm) = (Arm(outfit, "Left", -1), Arm(outfit, "Right", 1));
        (LeftLeg, RightLeg) = (Leg(outfit, "Left", -1), Leg(outfit, "Right", 1));
        Grip = RightArm.End.AddChild(new Node("Grip") { LocalEuler = new(90, 0, 0) });
        Shoulder = Torso.AddChild("Shoulder", new(0.46f, 0.84f, 0));
    }

    /// <summary>Detached until it is placed. No clip moves it.</summary>
    public Node Root { get; }
    public Node Hips { get; }
    public Node Torso { get; }
    public Node Head { get; }
    public Limb LeftArm { get; }
    public Limb RightArm { get; }
    public Limb LeftLeg { get; }
    public Limb RightLeg { get; }

    /// <summary>In the right fist, turned so that one of the <see cref="Tools"/> fits as its child.</summary>
    public Node Grip { get; }

    /// <summary>The middle of a log, about 0.2 in radius, that is carried along z.</summary>
    public Node Shoulder { get; }

    /// <summary>
    /// Gives the root an animator that begins in the state named, with "idle", "walk", "run", "carry", "chop", "cheer",
    /// "scared" and "fall". For other state names, build an animator from <see cref="FigureClips"/>.
    /// </summary>
    public Animator Animate(string first = "idle")
    {
        (string Name, Clip Clip, string? Then)[] states =
        [
            ("idle", this.Idle(), null),
            ("walk", this.Walk(), null),
            ("run", this.Run(), null),
            ("carry", this.Carry(), null),
            ("chop", this.Chop(), first),
            ("cheer", this.Cheer(), null),
            ("scared", this.Scared(), null),
            ("fall", this.Fall(), null),
        ];
        var animator = new Animator();
        foreach (var (name, clip, then) in states.OrderBy(state => state.Name != first))
            animator.State(name, clip, then);
        return Root.Add(animator);
    }

    Limb Arm(Outfit outfit, string side, int sign)
    {
        var upper = Torso.Show(BodyParts.UpperArm(outfit), new(sign * 0.39f, 0.5f, 0), name: side + "Arm");
        var lower = upper.Show(BodyParts.Forearm(outfit), new(0, -BodyParts.UpperArmLength, 0), name: side + "Forearm");
        return new(upper, lower, lower.AddChild(side + "Hand", new(0, -BodyParts.ForearmLength, 0)));
    }

    Limb Leg(Outfit outfit, string side, int sign)
    {
        var upper = Hips.Show(BodyParts.Thigh(outfit), new(sign * 0.15f, 0, 0), name: side + "Thigh");
        var lower = upper.Show(BodyParts.Shin(outfit), new(0, -BodyParts.ThighLength, 0), name: side + "Shin");
        return new(upper, lower, lower.AddChild(side + "Foot", new(0, BodyParts.ThighLength - BodyParts.HipHeight, 0)));
    }
}
