namespace Heartwood.Content;

/// <summary>The climbing lumberjack's figure. His clips move the axe, and his arms and body follow it.</summary>
sealed class Climber
{
    const float ArmLength = BodyParts.UpperArmLength + BodyParts.ForearmLength;

    /// <summary>The share of the axe's way from its rest that the hips go too: he ducks, hops and lunges.</summary>
    const float HipsFollow = 0.5f;

    /// <summary>The stroke runs straight through the trunk's axis, from this many degrees to his right.</summary>
    const float StrokeDegrees = 35;

    /// <summary>How far past the axis the edge can go: too little to fell the tree under him, but enough to top it.</summary>
    const float NotchingDepth = 0.1f;
    const float ToppingDepth = 0.4f;

    /// <summary>The stroke begins this much nearer the axis than he stands.</summary>
    const float StrokeInset = 0.35f;

    /// <summary>Moments of a swing, in seconds. It ends early, so that its fade hides the reach letting go.</summary>
    const float WoundUp = 0.26f,
        StrokeBegins = 0.4f,
        StrokeEnds = 0.66f,
        PulledOut = 0.86f,
        SwingEnds = 1.15f;

    static readonly Vector3 Ready = new(0.05f, 1.05f, 0.42f);
    static readonly Quaternion Carried = Quaternion.Euler(25, 0, -35);
    static readonly Vector3 Back = new(0.5f, 1.15f, 0.05f);
    static readonly Quaternion DrawnBack = Quaternion.Euler(0, 55, -70);
    static readonly Quaternion Level = Quaternion.Euler(0, -StrokeDegrees, -90);

    readonly Figure figure = new(Outfit.Lumberjack, "Climber");
    readonly FellableTree tree;
    readonly float topShelf;
    readonly Node fists;
    readonly Collider trigger;
    int chopsBefore;
    float stroke;

    /// <param name="topShelf">The height from which he chops right through.</param>
    public Climber(FellableTree tree, float topShelf)
    {
        (this.tree, this.topShelf) = (tree, topShelf);
        fists = figure.Root.AddChild(new Node("Fists") { LocalPosition = Ready, LocalRotation = Carried });
        Edge = ToolRig.Flyer(fists.Show(Tools.Axe()));
        Edge.LocalPosition = Tools.AxeEdge;
        trigger = Edge.Require<Collider>();
        trigger.Enabled = false;

        Animator = figure.Root.Add(
            new Animator { FadeSeconds = 0.2f }
                .State("Idle", figure.Idle())
                .State("Hit", Swing(), then: "Idle")
                .State("Run", figure.Run())
                .State("Jump", Jump())
                .State("Climb", Climb())
        );
        figure
            .Root.Add(
                new Shelf_IK_Controller
                {
                    animator = Animator,
                    RHand = fists,
                    speed = 4,
                }
            )
            .Reached += FollowAxe;
    }

    public Animator Animator { get; }

    /// <summary>The edge of his axe, whose trigger is live during the stroke alone.</summary>
    public Node Edge { get; }

    Clip Swing() =>
        new Clip(SwingEnds)
            .Code(progress => PoseAxe(progress * SwingEnds), fists)
            .Yaw(figure.Torso, (0, 0), (WoundUp, 55), (StrokeBegins, 35), (StrokeEnds, -15), (SwingEnds, 0))
            .Yaw(figure.Head, (0, 0), (WoundUp, -50), (StrokeEnds, 10), (SwingEnds, 0))
            .Turn(figure.LeftLeg.Upper, (0, new(-14, 0, -8)))
            .Turn(figure.RightLeg.Upper, (0, new(14, 0, 8)));

    Clip Jump() =>
        new Clip(0.45f)
            .Move(fists, (0, default), (0.2f, Vector3.Up * 0.8f), (0.45f, Vector3.Up * 0.4f))
            .Pitch(figure.LeftLeg.Upper, (0, 0), (0.15f, -65))
            .Pitch(figure.LeftLeg.Lower, (0, 0), (0.15f, 80))
            .Pitch(figure.RightLeg.Upper, (0, 0), (0.15f, 30));

    Clip Climb() =>
        new Clip(0.5f, loop: true)
            .Pitch(figure.LeftLeg.Upper, (0, -75), (0.25f, -10), (0.5f, -75))
            .Pitch(figure.LeftLeg.Lower, (0, 85), (0.25f, 15), (0.5f, 85))
            .Pitch(figure.RightLeg.Upper, (0, -10), (0.25f, -75), (0.5f, -10))
            .Pitch(figure.RightLeg.Lower, (0, 15), (0.25f, 85), (0.5f, 15))
            .Roll(figure.Torso, (0, 6), (0.25f, -6), (0.5f, 6))
            .Pitch(figure.Head, (0, -20));

    /// <summary>He faces the side of the trunk that was swiped, but swings at its axis, so that each blow deepens the last.</summary>
    void PoseAxe(float time)
    {
        var feet = figure.Root.Position;
        var toAxis = (tree.Node.Position - feet).Flat;
        if (time < StrokeBegins)
            (chopsBefore, stroke) = (tree.chopID, 0);
        else if (tree.chopID == chopsBefore)
            stroke = Share(StrokeBegins, StrokeEnds);
        trigger.Enabled = time is > StrokeBegins and < PulledOut && tree.chopID == chopsBefore;

        var depth = feet.Y < topShelf - 0.5f ? NotchingDepth : ToppingDepth;
        var pastAxis = Maths.Mix(StrokeInset - toAxis.Length(), depth, stroke);
        var edge = new Vector3(0, Ready.Y, toAxis.Length()) + Level * Vector3.Forward * pastAxis;
        var striking = edge - Level * Tools.AxeEdge;

        var (place, turn) = time switch
        {
            < WoundUp => Blend(Ready, Carried, Back, DrawnBack, Share(0, WoundUp)),
            < PulledOut => Blend(Back, DrawnBack, striking, Level, Share(WoundUp, StrokeBegins)),
            _ => Blend(striking, Level, Ready, Carried, Share(PulledOut, SwingEnds)),
        };
        var facing = Quaternion.Look(toAxis);
        (fists.Position, fists.Rotation) = (feet + facing * place, facing * turn);

        float Share(float from, float to) => Maths.Clamp01((time - from) / (to - from));
    }

    static (Vector3, Quaternion) Blend(Vector3 from, Quaternion fromTurn, Vector3 to, Quaternion toTurn, float share) =>
        (Vector3.Lerp(from, to, share), Quaternion.Slerp(fromTurn, toTurn, share));

    void FollowAxe()
    {
        var shift = (fists.LocalPosition - Ready) * HipsFollow;
        figure.Hips.LocalPosition = Vector3.Up * BodyParts.HipHeight + shift;
        if (shift.Y < -0.02f)
            figure.Crouch(MathF.Acos(1 + shift.Y / BodyParts.HipHeight) * Maths.RadToDeg);

        Grasp(figure.LeftArm, fists.Position);
        Grasp(figure.RightArm, fists.Position + fists.Up * 0.16f);
    }

    /// <summary>Points a straight arm at the handle, and stretches it the little that it may lack.</summary>
    static void Grasp(Limb arm, Vector3 handle)
    {
        var reach = handle - arm.Upper.Position;
        arm.Upper.Rotation = Quaternion.Look(reach) * Quaternion.Euler(-90, 0, 0);
        arm.Upper.LocalScale = new(1, reach.Length() / ArmLength, 1);
        arm.Lower.LocalEuler = default;
    }
}
