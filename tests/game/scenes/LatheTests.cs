using System.Collections;
using System.Reflection;
using System.Runtime.InteropServices;
using Clipper2Lib;
using Heartwood.Playtest;
using SkiaSharp;

namespace Heartwood.Game.Tests;

public class LatheTests
{
    static readonly string Lathe = LathePattern.All[0].SceneName;

    public static TheoryData<int> Patterns => [.. Enumerable.Range(0, LathePattern.All.Count)];

    [Theory]
    [MemberData(nameof(Patterns))]
    public void AnUncutBlankEarnsNothingAndAFairCopyPasses(int index)
    {
        var pattern = LathePattern.All[index].Shape.TransformedPoints;
        Vector2[] uncut =
        [
            pattern[0] with
            {
                Y = LathePattern.BlankRadius,
            },
            pattern[^1] with
            {
                Y = LathePattern.BlankRadius,
            },
        ];
        Vector2[] copy = [.. pattern.Select(point => point + new Vector2(0, 0.03f))];

        Assert.Equal(0, CanvasController.Grade(AccuracyEvaluator.CalculateAccuracy(uncut, pattern, 1)).Share);
        Assert.InRange(AccuracyEvaluator.CalculateAccuracy(copy, pattern, 1), 0.3f, 1);
    }

    /// <summary>
    /// Turned points within the pattern's span score one less their distance from it, the pattern's points within the
    /// turned span score their distance, and every point of both counts in the average.
    /// </summary>
    [Theory]
    [InlineData(new[] { -0.5f, 1, 0.5f, 1 }, new[] { -0.5f, 0.5f, 0, 0.5f, 0.5f, 0.5f }, 0.1f)]
    [InlineData(
        new[] { -1f, 0, -0.5f, 0.2f, 0, 0.4f, 0.5f, 0.2f, 1, 0 },
        new[] { -1f, 0, -0.5f, 0.2f, 0, 0.4f, 0.5f, 0.2f, 1, 0 },
        0.3f
    )]
    [InlineData(new[] { -1f, 0, 0, 2.5f, 1, 0 }, new[] { -1f, 0, 1, 0 }, -1.5f / 5)]
    [InlineData(new[] { -1f, 0, 1, 0 }, new[] { 0f, 0 }, 0)]
    public void TheAccuracyAveragesBothProfilesAgainstEachOther(float[] turned, float[] pattern, float accuracy) =>
        Assert.Equal(accuracy, AccuracyEvaluator.CalculateAccuracy(Points(turned), Points(pattern), 1), 5);

    static Vector2[] Points(float[] coordinates) =>
        [.. coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    /// <summary>
    /// A newcomer copies the hand of the first hint: it takes hold of the chisel where the hand presses, and the chisel
    /// keeps up with it all the way, so that it ends where the hand lets go.
    /// </summary>
    [Fact]
    public void WhoDragsAsTheFirstHintShowsIsFollowedByTheChisel()
    {
        using var session = Session.Game();
        session.OpenLevel(Lathe, TypeScene.CreatingWoodenFigures, prepare: save => save.Turn_tutorialShowed = 0);
        var mime = session.WaitFor(() => Scene.FindAll<GestureMime>().FirstOrDefault(), "the first hint");
        session.WaitUntil(() => Time.Scale == 0, "the hint to hold the lathe");

        // One round of the mime from its start, while the hint holds the lathe still.
        mime.Node.Active = false;
        mime.Node.Active = true;
        List<Vector2> round = [];
        for (var frame = 0; frame < 2 * Time.FramesPerSecond; frame++)
        {
            var hand = mime.Hand.Rect;
            round.Add(hand.LocalToScreen(hand.Bounds.At(hand.Pivot)));
            session.Step();
        }
        var start = round.FindIndex(1, at => at != round[0]) - 1;
        var end = round.FindLastIndex(at => at != round[^1]) + 1;
        var path = round[start..(end + 1)];

        session.Hand.Click(Screen.Center);
        session.WaitUntil(() => Time.Scale > 0, "the hint to go");
        var chisel = session.WaitFor<TurningChisel>().Node;
        var from = chisel.Position.XY;
        session.Hand.Press(path[0]);
        foreach (var point in path.Skip(1))
            session.Hand.MoveTo(point);
        session.Hand.Release();
        session.Step(2);

        var shown = OnLathe(path[^1]) - OnLathe(path[0]);
        var followed = chisel.Position.XY - from;
        Assert.True(shown.Length() > 0.5f);
        Assert.InRange(Vector2.Distance(shown, followed), 0, 0.05f * shown.Length());

        static Vector2 OnLathe(Vector2 point) =>
            Camera.Main!.ScreenToRay(point).HitPlane(Vector3.Zero, Vector3.Back)!.Value.XY;
    }

    [Theory]
    [InlineData(0.0875f, 1, 0)]
    [InlineData(0.125f, 2, 0)]
    [InlineData(0.19f, 2, 1)]
    [InlineData(0.375f, 4, 1)]
    [InlineData(0.9f, 6, 1)]
    public void AccuracyBecomesStarsAndAShare(float accuracy, int stars, float share) =>
        Assert.Equal((stars, share), CanvasController.Grade(accuracy));

    /// <summary>
    /// The screen listens once for each thing that it does: the tool panels and the state buttons each follow a stage on
    /// their own, and the result line is shown apart from the result.
    /// </summary>
    [Fact]
    public void TheScreenHearsEachStageOnceForEachThingItDoes()
    {
        using var session = Session.At(Lathe);
        var screen = session.WaitFor<CanvasController>();
        var bus = (IDictionary)
            typeof(GUIEventDispatcher)
                .GetField("allCallbacks", BindingFlags.Instance | BindingFlags.NonPublic)!
                .GetValue(GUIEventDispatcher.Instance)!;

        var heard = Enum.GetValues<GUIEventID>()
            .Select(id => (bus[id] as Delegate)?.GetInvocationList().Count(listener => listener.Target == screen) ?? 0);
        // In the order of the ids: two for each stage's coming and going and for the start of the verdict.
        Assert.Equal([1, 2, 2, 2, 2, 0, 0, 2, 1, 1, 1, 1, 1], heard);
    }

    /// <summary>
    /// The piece whose profile runs from one side of the middle to the other stays, wherever it lies, and of two such
    /// the later; the chisels are longer than the blank is deep, so in play there is one, and it reaches the axis.
    /// </summary>
    [Theory]
    [InlineData("a groove", new[] { 0.1f, -2, 0.2f, -2, 0.2f, -0.5f, 0.1f, -0.5f }, 6, 0.5f, 0)]
    [InlineData("parting off an end", new[] { 0.2f, -2, 0.3f, -2, 0.3f, 1, 0.2f, 1 }, 2, 0.2f, 1)]
    [InlineData("a hole", new[] { -0.1f, -0.6f, 0.1f, -0.6f, 0.1f, -0.4f, -0.1f, -0.4f }, 2, 0.5f, 0)]
    [InlineData("an undercut, whose later piece stays", new[] { -1, -0.8f, 1, -0.8f, 1, -0.7f, -1, -0.7f }, 2, 0.5f, 0)]
    [InlineData("a wedge to the axis over a shell", new[] { -0.6f, -0.8f, 0.6f, -0.8f, 0, 0.1f }, 2, 0.5f, 2)]
    public void ACutLeavesThePieceAcrossTheMiddle(string cut, float[] outline, int points, float rightEnd, int chips)
    {
        using var session = Session.Studio(root => root.AddChild(cut).Add(new TurningController()));
        session.Step(2);
        var blank = session.WaitFor<TurningController>();

        blank.Clip([.. outline.Chunk(2).Select(xy => new Vector2(xy).ToVector2i())]);

        Assert.Equal(points, blank.Edge.Count);
        Assert.Equal(-0.5f, blank.Edge[0].X);
        Assert.Equal(rightEnd, blank.Edge[^1].X, 0.001f);
        Assert.Equal(1, blank.Edge[0].Y, 0.001f);
        Assert.Equal(chips, Scene.FindAll<Rigidbody>().Count());
    }

    /// <summary>The blank is cut on every frame of a drag, and its profile grows with every notch.</summary>
    [Fact]
    public void CuttingARoomyBlankAllocatesNothingUntilItsProfileOutgrowsItsRoom()
    {
        // Without the room it is megabytes. The runtime itself may take a little on the way, as when it starts to compile
        // the hot code again, so the least of three blanks is judged: what the blank allocates shows in every one.
        var allocations = Enumerable.Range(0, 3).Select(_ => AllocatedByNotches()).ToList();
        Assert.InRange(allocations.Min(), 0, 4096);
    }

    static long AllocatedByNotches()
    {
        using var session = Session.Studio(root =>
        {
            var blank = root.AddChild("Blank").Add(new TurningController { ProfileCapacity = 128 });
            var look = blank.Node.Add(new MeshRenderer { Mesh = new() });
            blank.Node.Add(new TurningMeshBuilder { controller = blank, mesh = look.Mesh });
            blank.Node.Add(new TurningMeshProjectionBuilder { controller = blank, mesh = new() });
        });
        session.Step(2);
        var blank = session.WaitFor<TurningController>();
        Path64 Notch(int i, float depth) =>
            [
                .. new Vector2[] { new(0.01f, -2), new(0.02f, -2), new(0.02f, -depth), new(0.01f, -depth) }.Select(
                    point => (point + new Vector2(-0.45f + 0.03f * i, 0)).ToVector2i()
                ),
            ];
        Path64[] notches = [.. Enumerable.Range(0, 60).Select(i => Notch(i % 30, i < 30 ? 0.9f : 0.8f))];

        // The first cut of all fills the runtime's caches for the code that it runs.
        blank.Clip(notches[0]);
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var notch in notches.AsSpan(1))
            blank.Clip(notch);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.InRange(blank.Edge.Count, 100, 128);
        return allocated;
    }

    public static TheoryData<string, int> Drags
    {
        get
        {
            var drags = new TheoryData<string, int>();
            foreach (var blade in (string[])["round", "square", "pointed"])
                for (var seed = 1; seed <= 3; seed++)
                    drags.Add(blade, seed);
            return drags;
        }
    }

    /// <summary>A general polygon clipper is the reference for every cut of a wandering chisel, though it allocates.</summary>
    [Theory]
    [MemberData(nameof(Drags))]
    public void ACutLeavesWhatAGeneralClipperLeaves(string blade, int seed)
    {
        Vector2[] outline = blade switch
        {
            "round" => new TurningShapeCreator(segment: 6, 0.12f, 0.36f).Outline(),
            "square" => [new(0.06f, 0.42f), new(-0.06f, 0.42f), new(-0.06f, 0), new(0.06f, 0)],
            _ => [new(0.06f, 0.3f), new(0, 0.42f), new(-0.06f, 0.3f), new(-0.06f, 0), new(0.06f, 0)],
        };
        var sweep = new ChiselSweep([.. outline.Select(point => point - new Vector2(0, 0.42f))]);
        var cut = new ConvexCut();
        var reference = new Clipper64 { PreserveCollinear = false };
        var random = new Random(seed);
        Path64 blank =
        [
            .. new Vector2[] { new(-0.5f, 0), new(-0.5f, -1), new(0.5f, -1), new(0.5f, 0) }.Select(point =>
                point.ToVector2i()
            ),
        ];
        var tip = new Vector2(-0.3f, -1.1f);
        Paths64 expected = [],
            actual = [];
        for (var step = 0; step < 300 && blank.Count > 2; step++)
        {
            // Mostly level strokes, as a hand makes along the pattern, and now and then a plunge or a straight line.
            var move =
                step % 7 == 0
                    ? new Vector2(0, 0.05f * random.NextSingle() - 0.02f)
                    : new Vector2(0.04f * random.NextSingle() - 0.015f, 0.02f * random.NextSingle() - 0.01f);
            var next = Vector2.Clamp(tip + move, new(-0.7f, -1.2f), new(0.7f, -0.15f));
            sweep.Trace(tip, next);
            tip = next;

            reference.Clear();
            reference.AddSubject(blank);
            reference.AddClip(sweep.clipPolygon);
            reference.Execute(ClipType.Difference, FillRule.NonZero, expected);
            cut.Cut(blank, sweep.clipPolygon, actual);

            var outer = expected.Where(Clipper.IsPositive).OrderBy(ring => ring.Min(point => point.X)).ToList();
            var pieces = actual.OrderBy(ring => ring.Min(point => point.X)).ToList();
            Assert.Equal(outer.Count, pieces.Count);
            foreach (var (want, got) in outer.Zip(pieces))
            {
                // Where an edge grazes a corner the two may round a point apart, or keep a point that is a rounding off line.
                Assert.All(want, point => Assert.InRange(Distance(point, got), 0, 2));
                Assert.All(got, point => Assert.InRange(Distance(point, want), 0, 2));
            }

            blank =
                outer.FirstOrDefault(ring =>
                    ring.Any(point => point.Y == 0 && point.X < 0) && ring.Any(point => point.Y == 0 && point.X > 0)
                ) ?? [];
        }
    }

    static double Distance(Point64 point, Path64 ring) =>
        ring.Select(
                (from, i) =>
                {
                    var (a, b, p) = (from.ToVector2(), ring[(i + 1) % ring.Count].ToVector2(), point.ToVector2());
                    var along = Math.Clamp(
                        Vector2.Dot(p - a, b - a) / MathF.Max((b - a).LengthSquared(), 1e-12f),
                        0,
                        1
                    );
                    return (double)Vector2.Distance(p, a + along * (b - a)) * MathExtension.CliperLibRatio;
                }
            )
            .Min();

    [Fact]
    public void CuttingThroughTheMiddleLosesTheLevelAndTryingAgainBringsAFreshBlank()
    {
        using var session = Session.At(Lathe);
        var chisel = WoodTurner.TakeUpChisel(session);

        session.Hand.Drag(Hand.OnScreen(chisel.Position), Hand.OnScreen(Vector3.Up * 0.3f), seconds: 2);
        var result = session.WaitFor<UI_FinalWindow>();
        session.WaitUntil(() => result.isOpen, "the result", seconds: 1);
        session.Hand.Click("Try again");

        session.WaitUntil(() => !result.IsAlive() && Scene.Find<TurningController>()?.Edge.Count == 2, "a fresh blank");
    }

    /// <summary>
    /// Held still in the wood, the chisel stops cutting half a second after its last move, the frame of the move being
    /// the first of the half second: 30 frames at 60 a second, or 29 where the sum of the frames' times rounds below it.
    /// </summary>
    [Fact]
    public void HeldStillInTheWoodTheChiselStopsCuttingHalfASecondAfterItsLastMove()
    {
        using var session = Session.At(Lathe);
        var chisel = WoodTurner.TakeUpChisel(session);
        var shavings = chisel.Require<TurningChisel>().particleSystem;
        session.Hand.Press(Hand.OnScreen(chisel.Position));
        session.Hand.MoveTo(Hand.OnScreen(chisel.Position + Vector3.Up * 0.3f), seconds: 0.5f);
        Assert.True(shavings.IsPlaying);

        var (lastMove, moves) = (session.Frames, chisel.MoveCount);
        while (shavings.IsPlaying && session.Frames < lastMove + 120)
        {
            session.Step();
            if (chisel.MoveCount != moves)
                (lastMove, moves) = (session.Frames, chisel.MoveCount);
        }

        Assert.False(shavings.IsPlaying);
        Assert.InRange(session.Frames - lastMove, 29, 30);
        session.Hand.Release();
    }

    /// <summary>Choosing the chisel in use again puts a fresh one of the kind where it stood.</summary>
    [Fact]
    public void ChoosingTheChiselInUseAgainPutsAFreshOneWhereItStood()
    {
        using var session = Session.At(Lathe);
        var chisel = WoodTurner.TakeUpChisel(session);
        var stood = chisel.Position + Vector3.Up * 0.5f;
        session.Runtime.Invoke(() => chisel.Require<TurningChisel>().ChangePosition(stood));

        session.Hand.Click("Round");
        var fresh = session.WaitFor<TurningChisel>().Node;
        Assert.NotSame(chisel, fresh);
        Assert.Equal((chisel.Name, stood), (fresh.Name, fresh.Position));
        Assert.Single(Scene.FindAll<TurningChisel>());
    }

    /// <summary>
    /// The chisel goes back to its place without carving its way there, and its move there, which covers no ground,
    /// touches nothing: the contact ends in that frame, where holding still ends it only after half a second.
    /// </summary>
    [Fact]
    public void ResetWhileCuttingBringsBackTheChiselAndAWholeBlankAndEndsTheContact()
    {
        using var session = Session.At(Lathe);
        var lathe = session.WaitFor<PlaySystem>();
        var chisel = WoodTurner.TakeUpChisel(session);
        var (place, shavings) = (chisel.Position, chisel.Require<TurningChisel>().particleSystem);
        session.Hand.Drag(Hand.OnScreen(place), Hand.OnScreen(place + Vector3.Up * 0.3f));
        Assert.True(shavings.IsPlaying);
        Assert.True(lathe.Blank.Edge.Count > 2);

        session.Runtime.Invoke(lathe.ResetState);
        session.Step();

        Assert.Equal(place, chisel.Position);
        Assert.False(shavings.IsPlaying);
        Assert.Equal(2, lathe.Blank.Edge.Count);
    }

    [Fact]
    public void PaintLandsUnderThePointerAndResetWashesItOff()
    {
        using var session = Session.At(Lathe);
        var chisel = WoodTurner.TakeUpChisel(session);
        session.Hand.Drag(Hand.OnScreen(chisel.Position), Hand.OnScreen(Vector3.Down * 0.3f));
        session.Hand.Click("Done");
        session.Hand.Click("Blue");
        var piece = session.WaitFor<PaintingController>();
        session.Wait(1);
        var pointer = Hand.OnScreen(piece.Node.Position + Vector3.Left * 0.4f);

        // The brush makes no sound of its own.
        var heard = Audible();
        session.Hand.Press(pointer);
        session.Wait(1);
        Assert.Equal(heard, Audible());
        session.Hand.Release();

        var paint = piece.GetCopyTexture();
        var painted = paint
            .Pixels.Index()
            .Where(texel => texel.Item != 0)
            .Select(texel => texel.Index % paint.Width / (float)paint.Width)
            .ToList();
        Assert.Equal(TurningMeshBuilder.TextureU(piece.Shape, -0.4f), painted.Average(), 0.02f);
        session.Hand.Click("Reset");
        Assert.DoesNotContain(piece.GetCopyTexture().Pixels, texel => texel != 0);

        // One dab, with the piece held still: the wood in front and behind whose place on the screen lies in the brush's
        // square, 50 across, takes paint, and no other.
        session.Runtime.Invoke(() => Time.Scale = 0);
        session.Hand.Press(pointer);
        session.Step();
        session.Hand.Release();
        var dabbed = piece.GetCopyTexture();
        var places = dabbed
            .Pixels.Index()
            .Where(texel => texel.Item != 0 && texel.Index / dabbed.Width < TurningMeshBuilder.SideShare * dabbed.Width)
            .Select(texel => OnScreen(texel.Index % dabbed.Width, texel.Index / dabbed.Width, dabbed.Width))
            .ToList();
        var brush = Rect.Around(pointer, new(50));
        Assert.All(places, place => Assert.True(brush.Grown(5).Contains(place), $"{place} lies outside {brush}"));
        var reach = new Rect(places.Aggregate(Vector2.Min), places.Aggregate(Vector2.Max));
        Assert.InRange(MathF.Min(reach.Width, reach.Height), 40, 60);
        session.Hand.Click("Reset");
        session.Runtime.Invoke(() => Time.Scale = 1);

        // Switching the brush's own frame work off, as the move to painting does, leaves it painting a piece that it has.
        session.Runtime.Invoke(() => session.WaitFor<PlaySystem>().Painter.Enabled = false);
        session.Hand.Hold(pointer, seconds: 0.3f);
        Assert.Contains(piece.GetCopyTexture().Pixels, texel => texel != 0);

        // Where a texel of the side lies: its column is a place along the axis, its row a turn about it.
        Vector2 OnScreen(int column, int row, int size)
        {
            var (u, v) = ((column + 0.5f) / size, (row + 0.5f) / size);
            var x = (u - 0.1f) / TurningMeshBuilder.SideShare * piece.Shape.Width + piece.Shape.Edge[0].X;
            var depth = piece.Shape.Edge.Zip(piece.Shape.Edge.Skip(1)).First(segment => segment.Second.X >= x);
            var radius = float.Lerp(
                depth.First.Y,
                depth.Second.Y,
                (x - depth.First.X) / MathF.Max(depth.Second.X - depth.First.X, 1e-6f)
            );
            var (sin, cos) = MathF.SinCos(v / TurningMeshBuilder.SideShare * MathF.Tau);
            var local = new Vector3(x - piece.Node.LocalPosition.X, radius * sin, radius * cos);
            return Camera.Main!.WorldToScreen(piece.Node.ToWorld(local)).XY;
        }

        static int Audible() => Scene.FindAll<AudioSource>().Count(source => source.IsPlaying && source.Volume > 0.01f);
    }

    [Fact]
    public void OnlyTheScreenUnderTheBrushTakesPaint()
    {
        var brush = new Texture(1, 1);
        brush.Pixels[0] = uint.MaxValue;
        var inTheCorner = new Dab(Rect.Around(Vector2.Zero, new(50)), brush, Color.White);

        Assert.Equal(new Rect(Vector2.Zero, new(25)), inTheCorner.Clamp);
        Assert.Equal((0u, uint.MaxValue), (inTheCorner.PaintAt(new(-10, 10)), inTheCorner.PaintAt(new(10, 10))));
    }

    public static TheoryData<string, float, float[], int> Profiles =>
        new()
        {
            { "uncut", 1, [], 2 },
            { "a step of two segments 0.5 long is a hard edge", 1, [0, -2, 1, -2, 1, -0.5f, 0, -0.5f], 6 },
            { "a step of two segments 0.2 long is smooth", 0.4f, [0, -2, 1, -2, 1, -0.8f, 0, -0.8f], 4 },
        };

    /// <summary>
    /// A ring revolves each point of the profile, and a hard edge has two at one place, each with the normal of its own
    /// segment; the two ends are fans.
    /// </summary>
    [Theory]
    [MemberData(nameof(Profiles))]
    public void TheTurnedPieceHasARingToAPointAndTwoAtAHardEdge(string profile, float width, float[] cut, int rings)
    {
        const int Segments = 50;
        using var session = Session.Studio(root => Turned(root, profile, width, Segments));
        session.Step(2);
        var blank = session.WaitFor<TurningController>();
        if (cut.Length > 0)
            session.Runtime.Invoke(() => blank.Clip([.. cut.Chunk(2).Select(xy => new Vector2(xy).ToVector2i())]));

        var mesh = blank.Node.Require<MeshRenderer>().Mesh;
        var sides = mesh.Vertices[..(rings * (Segments + 1))].ToArray();
        Assert.Equal(
            (rings * (Segments + 1) + 2 * Segments + 4, 6 * blank.Edge.Count * Segments),
            (mesh.Vertices.Length, mesh.Indices.Length)
        );
        for (var step = 0; step <= Segments; step++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * step / Segments);
            Assert.True(Vector3.Distance(new(0, sin, cos), sides[step].Normal) < 1e-5f);
        }
        var doubled = Enumerable
            .Range(1, rings - 1)
            .Where(ring => sides[ring * (Segments + 1)].Position == sides[(ring - 1) * (Segments + 1)].Position)
            .ToList();
        Assert.Equal(rings - blank.Edge.Count, doubled.Count);
        Assert.All(
            doubled,
            ring =>
                Assert.NotEqual(sides[ring * (Segments + 1) + 1].Normal, sides[(ring - 1) * (Segments + 1) + 1].Normal)
        );
    }

    /// <summary>There is one table of angles, whose steps the first piece decides: the next turns by those steps.</summary>
    [Fact]
    public void EveryPieceTurnsByTheStepsOfTheFirst()
    {
        using var session = Session.Studio(root =>
        {
            Turned(root, "first", 1, segments: 50);
            Turned(root, "second", 1, segments: 24);
        });
        session.Step(2);

        var second = Scene.FindAll<TurningController>().Single(piece => piece.Node.Name == "second");
        var mesh = second.Node.Require<MeshRenderer>().Mesh;
        var (sin, cos) = MathF.SinCos(MathF.Tau * 24 / 50);
        Assert.Equal(2 * 25 + 2 * 24 + 4, mesh.Vertices.Length);
        Assert.True(Vector3.Distance(new(-0.5f, sin, cos), mesh.Vertices[24].Position) < 1e-4f);
    }

    static void Turned(Node root, string name, float width, int segments)
    {
        var node = root.AddChild(name);
        var shape = node.Add(new TurningController { Width = width, CircumferenceSegmentCount = segments });
        var look = node.Add(new MeshRenderer { Mesh = new() });
        node.Add(new TurningMeshBuilder { controller = shape, mesh = look.Mesh });
    }

    [Fact]
    public void ASceneWithoutALevelManagerIsGivenOneThatKnowsNoPattern()
    {
        using var session = Session.Studio(root => root.AddChild("Bare"));
        Turning.LevelManager? made = null,
            again = null;
        session.Runtime.Invoke(() =>
        {
            made = Turning.LevelManager.Instance;
            again = Turning.LevelManager.Instance;
            made.Load(forceLoading: true);
        });

        Assert.Equal(("LevelManager", made), (made!.Node.Name, again));
        Assert.True(made.IsAlive());
        Assert.Null(PatternShape.Current);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ScribblingAlwaysLeavesAWayOn(int seed)
    {
        using var session = Session.At(Lathe);
        WoodTurner.TakeUpChisel(session);
        var dice = new Dice(seed);

        session.PlayToResult(_ => Scribble());

        void Scribble()
        {
            for (var stroke = 0; stroke < 30; stroke++)
            {
                session.Hand.Click(dice.Pick(["Round", "Square", "Pointed"]));
                var tip = session.WaitFor<TurningChisel>().Node.Position;
                session.Hand.Swipe(
                    Hand.OnScreen(tip),
                    Hand.OnScreen(new(dice.Spread(1), dice.Range(-0.5f, 0.05f * seed - 0.1f), 0)),
                    0.7f
                );
            }
            session.Hand.Click("Done");
            session.Hand.Click("Red");
            session.Hand.Click("Done");
        }
    }

    [Fact]
    public void ThePatternStandsBesideTheFinishedPieceAndReturnsToTheBoardForTheNextAsItStood()
    {
        using var session = Session.At(Lathe);
        var lathe = session.WaitFor<PlaySystem>();
        var pattern = lathe.patternProjGo_2.Node;
        var onTheBoard = pattern.Position;

        session.PlayToResult(WoodTurner.Play);
        Assert.True(lathe.targetGo.Position.X - pattern.Position.X > 2 * LathePattern.BlankRadius);
        session.WaitUntil(() => lathe.GetState() is EvaluatingState { PlayerPassed: true }, "the verdict");
        var asItStood = pattern.LocalRotation;

        // A new level brings it back to the board, at the blank's guide's place and scale; its turn is left alone.
        session.Runtime.Invoke(lathe.ResetState);
        Assert.Equal((onTheBoard, asItStood), (pattern.Position, pattern.LocalRotation));
        Assert.Equal(2, lathe.Blank.Edge.Count);
    }

    /// <summary>
    /// Each stage is handed the parts of the scene that it works on as it is made; where a level begins is kept by a
    /// component of the scene.
    /// </summary>
    [Fact]
    public void EachStageIsGivenThePartsThatItWorksOn()
    {
        using var session = Session.At(Lathe);
        var lathe = session.WaitFor<PlaySystem>();
        var (blank, place) = (lathe.targetGo, lathe.startValueCache.chiselSpawnTransform);
        Assert.Same(lathe.startValueCache, Scene.Find<LevelStartValueCache>());

        var turning = Assert.IsType<TurningState>(lathe.GetState());
        Assert.Equal(
            (blank, blank, place, lathe.targetProjGo, lathe.patternProjGo_1, lathe.patternProjGo_2),
            (
                turning.targetGo,
                turning.targetTransform,
                turning.chiselSpawnTransform,
                turning.targetProjGo,
                turning.patternProjGo_1,
                turning.patternProjGo_2
            )
        );

        session.Runtime.Invoke(lathe.CreateOrChangeToNextState);
        var painting = Assert.IsType<ColorPaintingState>(lathe.GetState());
        Assert.Equal(
            (lathe.Paint, lathe.Painter, blank),
            (painting.target, painting.painter, painting.targetTransform)
        );

        session.Runtime.Invoke(lathe.CreateOrChangeToNextState);
        var evaluating = Assert.IsType<EvaluatingState>(lathe.GetState());
        Assert.Equal((blank, lathe.patternProjGo_2.Node), (evaluating.target, evaluating.patternProjectionGo));
    }

    /// <summary>Each tool button keeps its frame with what it chooses: the chisel that it puts on, or the paint.</summary>
    [Fact]
    public void EachToolButtonKeepsItsFrameWithItsChiselOrItsPaint()
    {
        using var session = Session.At(Lathe);
        var lathe = session.WaitFor<PlaySystem>();
        var chisels = session.WaitFor<ChiselButtonGroup>();
        var chiselButtons = Records<ChiselButtonData>(chisels, "chiselButtonDatas");
        Assert.Equal(Frames(chisels, chisels.chiselTabel.Count), chiselButtons.Select(button => button.layoutImage));
        Assert.Equal(
            Enumerable
                .Range(0, chisels.chiselTabel.Count)
                .Select(i => chisels.chiselTabel.GetChiselInfoAtIndex(i).Template),
            chiselButtons.Select(button => button.template)
        );

        session.Runtime.Invoke(lathe.CreateOrChangeToNextState);
        var paints = session.WaitFor<ColorPaintButtonGroup>();
        var paintButtons = Records<ColorButtonData>(paints, "colorButtonDatas");
        Assert.Equal(Frames(paints, paints.colorTable.Count), paintButtons.Select(button => button.layoutImage));
        Assert.Equal(
            Enumerable.Range(0, paints.colorTable.Count).Select(i => paints.colorTable.GetColorInfo(i).color),
            paintButtons.Select(button => button.color)
        );

        static List<T> Records<T>(Component group, string field) =>
            (List<T>)group.GetType().GetField(field, BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(group)!;
        static IEnumerable<Image> Frames(Component group, int count) =>
            group.Node.Children.Take(count).Select(button => button.Require<Image>());
    }

    [Fact]
    public void APaintThatNamesNoColourIsWhite() => Assert.Equal(Color.White, new ColorInfo("plain").color);

    [Fact]
    public void AHeldButtonStampsOnceAndResetUndoesOnlyTheStamps()
    {
        using var session = Session.At(Lathe);
        var lathe = session.WaitFor<PlaySystem>();
        session.Runtime.Invoke(lathe.CreateOrChangeToNextState);
        session.Hand.Click("Blue");
        session.Hand.Click(lathe.targetGo.Position + Vector3.Left * 0.4f);
        session.Runtime.Invoke(() =>
            lathe.SetState(
                new DecalPaintingState(lathe)
                {
                    target = lathe.Paint,
                    painter = lathe.Painter,
                    targetTransform = lathe.targetGo,
                }
            )
        );
        var painted = Paint();

        session.Hand.Press(Hand.OnScreen(lathe.targetGo.Position + Vector3.Right * 0.4f));
        session.Step();
        var stamped = Paint();
        session.Wait(0.5f);
        Assert.NotEqual(painted, stamped);
        Assert.Equal(stamped, Paint());

        session.Runtime.Invoke(lathe.ResetState);
        Assert.Equal(painted, Paint());
        Assert.Contains(painted, texel => texel != 0);

        uint[] Paint() => lathe.Paint.GetCopyTexture().Pixels;
    }

    /// <summary>A stamp's button shows the whole of its picture, row for row as the brush lays it.</summary>
    [Fact]
    public void AStampsIconIsItsWholePicture()
    {
        var picture = new Texture(3, 2);
        uint[] texels = [0xFF0000FF, 0xFF00FF00, 0xFFFF0000, 0x80000080, 0xFFFFFFFF, 0];
        texels.CopyTo(picture.Pixels, 0);

        var icon = new DecalInfo("Star", picture).Icon;
        using var shown = new SKBitmap(new SKImageInfo(3, 2, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(shown))
            icon.Paint(canvas);

        Assert.Equal(new Vector2(3, 2), icon.Size);
        Assert.Equal(texels, MemoryMarshal.Cast<byte, uint>(shown.GetPixelSpan()).ToArray());
    }

    [Fact]
    public void TheEvaluatingPanelCountsUpToTheAccuracyAndStops()
    {
        using var session = Session.Studio(root =>
        {
            var canvas = Canvas.OnScreen("Verdict", parent: root);
            canvas.Add(
                new EvaluatingPanel
                {
                    accuracyBarImage = canvas.Bar(400, 40).Fill,
                    accuracyText = canvas.Lettering(""),
                    rewardMoneyText = canvas.Lettering(""),
                }
            );
        });
        var panel = session.WaitFor<EvaluatingPanel>();

        session.Runtime.Invoke(() => panel.StartEvaluating(0.6f));
        session.Wait(1);
        Assert.Equal(0.3f, panel.accuracyBarImage.FillAmount, 0.02f);
        session.Wait(2);
        Assert.Equal(("Accuracy: 60%", "+ $300"), (panel.accuracyText.Text, panel.rewardMoneyText.Text));
    }

    [Fact]
    public void APathLeavesAndMeetsItsPointsAlongTheirHandles()
    {
        var arch = new Turning.Path(new(Vector2.Zero, 1, 1, angle: 90), new(Vector2.UnitX, 1, 1, angle: -90));

        Assert.True(Vector2.Distance(new(0.5f, 0.75f), arch.Evaluate(0.5f)) < 0.001f);
        Assert.Equal(Vector2.UnitX, arch.Evaluate(1));
    }

    /// <param name="registered">The listeners, by letter, in the order of their registration.</param>
    /// <param name="heard">Which of them a notification reaches once <c>a</c> is removed, in their order.</param>
    [Theory]
    [InlineData("", "")]
    [InlineData("a", "")]
    [InlineData("aa", "a")]
    [InlineData("aba", "ab")]
    [InlineData("b", "b")]
    public void RemovingAListenerTakesOffItsLastRegistrationAndAnIdThatHasNoneLeft(string registered, string heard)
    {
        var bus = new GUIEventDispatcher();
        var calls = "";
        Dictionary<char, Action<object?>> listeners = new() { ['a'] = _ => calls += "a", ['b'] = _ => calls += "b" };
        foreach (var listener in registered)
            bus.RegisterEvent(GUIEventID.StartLevel, listeners[listener]);

        bus.RemoveEvent(GUIEventID.StartLevel, listeners['a']);
        bus.NotifyEvent(GUIEventID.StartLevel);

        Assert.Equal(heard, calls);
        var ids = (IDictionary)
            typeof(GUIEventDispatcher)
                .GetField("allCallbacks", BindingFlags.Instance | BindingFlags.NonPublic)!
                .GetValue(bus)!;
        Assert.Equal(heard.Length > 0, ids.Contains(GUIEventID.StartLevel));
    }
}
