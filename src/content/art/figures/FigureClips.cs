/*
 * Makes the animation clips that pose a figure's joints. The looping ones go through Cycle, which
 * turns progress into a phase from 0 to 360 degrees and hands Clip.Code the pose together with the
 * joints it may move; a pose that moves another joint needs it added to that list. Poses add to
 * LocalPosition, so they rely on starting from the rest position at each call. Stride, PoseArms
 * and Crouch are the shared building blocks, while Chop and Fall are written as keyed tracks.
 */
namespace Heartwood.Content;

/// <summary>The motions of a <see cref="Figure"/>. All of them loop, but for the chop and the fall.</summary>
public static class FigureClips
{
    /// <summary>The moment of the chop at which the axe is straight ahead, about 1.2 out and 1 up.</summary>
    public const float ChopImpactSeconds = 0.5f;

    extension(Figure f)
    {
        public Clip Idle() =>
            f.Cycle(
                3.2f,
                phase =>
                {
                    // Two breaths to one sway of the head. Multiples of the phase must be whole
                    // numbers here, or the pose would jump when the loop restarts.
                    var breath = Maths.Sin(phase * 2);
                    f.Torso.LocalPosition += Vector3.UnitY * breath * 0.01f;
                    f.Head.LocalEuler = new(breath * -2, Maths.Sin(phase) * 14, 0);
                    f.PoseArms(-3, 10 + breath * 2, 20);
                }
            );

        /// <summary>Suits a speed of about 1.5.</summary>
        public Clip Walk() => f.Cycle(0.85f, phase => f.Stride(phase, swing: 30, lean: 3, elbow: 25));

        /// <summary>Suits a speed of about 4.</summary>
        public Clip Run() => f.Cycle(0.5f, phase => f.Stride(phase, swing: 52, lean: 14, elbow: 85));

        /// <summary>A walk with the right hand steadying a load on the shoulder.</summary>
        public Clip Carry() =>
            f.Cycle(
                0.95f,
                phase =>
                {
                    // Stride must come first, as it sets both arms and the head, and the lines
                    // after it replace its values for the right arm and the head.
                    f.Stride(phase, swing: 26, lean: 5, elbow: 20);
                    f.RightArm.Upper.LocalEuler = new(-80, 22, 0);
                    f.RightArm.Lower.LocalEuler = new(-75, 0, 0);
                    f.Head.LocalEuler = new(0, 0, 12);
                }
            );

        public Clip Cheer() =>
            f.Cycle(
                0.6f,
                phase =>
                {
                    // Half the phase keeps the sine between 0 and 1, so each loop is a single hop.
                    // At 0 the hips are 0.06 low, the knees bent and the arms at 110; at 1 the
                    // hips are 0.28 up, the legs straight and the arms at 145.
                    var hop = Maths.Sin(phase / 2);
                    f.Hips.LocalPosition += Vector3.UnitY * (hop * 0.34f - 0.06f);
                    f.Head.LocalEuler = new(-14 * hop, 0, 0);
                    f.PoseArms(-10, 110 + 35 * hop, 30 - 25 * hop);
                    f.Crouch(26 * (1 - hop));
                }
            );

        /// <summary>Bent over a running chainsaw, which is held before the belly.</summary>
        public Clip Saw() =>
            f.Cycle(
                1.2f,
                phase =>
                {
                    f.Hips.LocalPosition += Vector3.UnitY * -0.08f;
                    // Twelve shakes in 1.2 s, or ten a second, of one degree each way stand for
                    // the engine, on top of one slow turn from side to side.
                    f.Torso.LocalEuler = new(12 + Maths.Sin(phase * 12), Maths.Sin(phase) * 5, 0);
                    f.PoseArms(-35, -14, 35);
                    f.Crouch(26);
                }
            );

        /// <summary>Cowering and trembling, with the hands up.</summary>
        public Clip Scared() =>
            f.Cycle(
                0.9f,
                phase =>
                {
                    // Seven shivers in each loop of 0.9 s, shared by the hips and arms so that
                    // they tremble together, while the head looks left and right once.
                    var tremble = Maths.Sin(phase * 7);
                    f.Hips.LocalPosition += new Vector3(tremble * 0.012f, -0.1f, 0);
                    f.Torso.LocalEuler = new(-6, 0, 0);
                    f.Head.LocalEuler = new(-14, Maths.Sin(phase) * 22, 0);
                    f.PoseArms(-105 + tremble * 4, 22, 65);
                    f.Crouch(32);
                }
            );

        /// <summary>A level, two-handed swing from the right, 0.95 s long.</summary>
        public Clip Chop()
        {
            // Impact takes its value from the public constant, so a hit timed by that constant
            // lands on the pose with the axe ahead. The blow itself fills only the 0.14 s after
            // Wound. The head's yaw of -65 works against 22 from the hips and 62 from the torso,
            // which leaves the face about 19 degrees off the front. Tracks with several keys come
            // back to their first value, so the next clip starts from a settled stance.
            const float Wound = 0.36f,
                Impact = ChopImpactSeconds,
                Held = 0.66f,
                End = 0.95f;
            return new Clip(End)
                .Yaw(f.Hips, (0, 0), (Wound, 22), (Impact, -6), (End, 0))
                .Turn(
                    f.Torso,
                    (0, default),
                    (Wound, new(-10, 62, 8)),
                    (Impact, new(6, 2, 0)),
                    (Held, new(6, 0, 0)),
                    (End, default)
                )
                .Yaw(f.Head, (0, 0), (Wound, -65), (Impact, 0))
                .Turn(
                    f.RightArm.Upper,
                    (0, new(-55, -42, 0)),
                    (Wound, new(-88, -42, 0)),
                    (Impact, new(-66, -42, 0)),
                    (End, new(-55, -42, 0))
                )
                .Turn(
                    f.LeftArm.Upper,
                    (0, new(-50, 48, 0)),
                    (Wound, new(-84, 48, 0)),
                    (Impact, new(-62, 48, 0)),
                    (End, new(-50, 48, 0))
                )
                .Pitch(f.RightArm.End, (0, 35), (Wound, 55), (Impact, 60), (End, 35))
                .Yaw(f.RightArm.End, (0, 55), (Wound, 100), (Impact, 44), (Held, 44), (End, 55))
                .Roll(f.RightArm.End, (0, -90))
                .Turn(f.LeftLeg.Upper, (0, new(-12, 0, -8)))
                .Turn(f.RightLeg.Upper, (0, new(12, 0, 8)));
        }

        /// <summary>Knocked over backward, to lie there.</summary>
        public Clip Fall() =>
            new Clip(0.8f)
                .Move(
                    f.Hips,
                    (0, default),
                    (0.2f, new(0, 0.25f, -0.25f)),
                    (0.45f, new(0, -0.46f, -0.6f)),
                    (0.58f, new(0, -0.36f, -0.68f)),
                    (0.72f, new(0, -0.46f, -0.72f))
                )
                .Pitch(f.Hips, (0, 0), (0.45f, -92), (0.58f, -82), (0.72f, -88))
                .Roll(f.LeftArm.Upper, (0, 0), (0.25f, -140), (0.7f, -80))
                .Roll(f.RightArm.Upper, (0, 0), (0.25f, 140), (0.7f, 100))
                .Turn(f.LeftLeg.Upper, (0, default), (0.5f, new(-55, 0, -10)), (0.8f, new(5, 0, -16)))
                .Turn(f.RightLeg.Upper, (0, default), (0.42f, new(-35, 0, 10)), (0.75f, new(5, 0, 16)));

        /// <summary>A loop posed from its phase in degrees.</summary>
        Clip Cycle(float seconds, Action<float> pose) =>
            new Clip(seconds, loop: true).Code(
                progress => pose(progress * 360),
                f.Hips,
                f.Torso,
                f.Head,
                f.LeftArm.Upper,
                f.LeftArm.Lower,
                f.RightArm.Upper,
                f.RightArm.Lower,
                f.LeftLeg.Upper,
                f.LeftLeg.Lower,
                f.RightLeg.Upper,
                f.RightLeg.Lower
            );

        // Poses the whole body for one phase of a gait, scaled by swing.
        void Stride(float phase, float swing, float lean, float elbow)
        {
            // The body rises twice per cycle, once for each step: highest as the legs pass at
            // phase 0, lowest when they are farthest apart at 90. For a swing of 30 that is from
            // +0.009 to -0.051.
            f.Hips.LocalPosition += Vector3.UnitY * (Maths.Cos(phase * 2) - 0.7f) * swing * 0.001f;
            f.Torso.LocalEuler = new(lean, Maths.Sin(phase) * swing * -0.2f, 0);
            // Undoes the lean and most of the torso's twist, so the face stays level and nearly
            // forward.
            f.Head.LocalEuler = new(-lean, Maths.Sin(phase) * swing * 0.15f, 0);
            // Half a cycle apart, so one leg goes forward as the other goes back.
            Step(f.LeftLeg, f.LeftArm, -1, phase + 180, swing, elbow);
            Step(f.RightLeg, f.RightArm, 1, phase, swing, elbow);
        }

        // The spread changes sign between the sides because a roll turns both arms the same way;
        // equal signs would lean them to one side.
        void PoseArms(float pitch, float spread, float elbow)
        {
            f.LeftArm.Upper.LocalEuler = new(pitch, 0, -spread);
            f.RightArm.Upper.LocalEuler = new(pitch, 0, spread);
            f.LeftArm.Lower.LocalEuler = f.RightArm.Lower.LocalEuler = new(-elbow, 0, 0);
        }

        // Bends the legs only. The feet would leave the ground unless the caller also lowers the
        // hips, as the clips above do. The knee turns 1.7 times as far as the thigh, so at 26
        // degrees the shin leans back by 44.2 - 26 = 18.2.
        public void Crouch(float degrees)
        {
            f.LeftLeg.Upper.LocalEuler = f.RightLeg.Upper.LocalEuler = new(-degrees, 0, 0);
            f.LeftLeg.Lower.LocalEuler = f.RightLeg.Lower.LocalEuler = new(degrees * 1.7f, 0, 0);
        }
    }

    /// <summary>One side of a stride: the knee bends as the leg comes forward, and the arm swings against it.</summary>
    static void Step(Limb leg, Limb arm, int side, float phase, float swing, float elbow)
    {
        var forward = Maths.Sin(phase) * swing;
        // The constant part shifts the arc forward: with a swing of 30 the thigh goes from 34.5
        // degrees in front to 25.5 behind.
        leg.Upper.LocalEuler = new(-forward - swing * 0.15f, 0, 0);
        // The cosine is positive for half of the cycle, from phase 245 through 335 to 65, and
        // bends the knee by up to 48 degrees for a swing of 30. Max holds the leg straight for the
        // other half, where the knee would otherwise bend the wrong way.
        leg.Lower.LocalEuler = new(Math.Max(0, Maths.Cos(phase + 25)) * swing * 1.6f, 0, 0);
        // The sign is opposite to the thigh's, so the arm goes back as the leg on its side comes
        // forward.
        arm.Upper.LocalEuler = new(forward, 0, side * 10);
        arm.Lower.LocalEuler = new(-elbow, 0, 0);
    }
}
