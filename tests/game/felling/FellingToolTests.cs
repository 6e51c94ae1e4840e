using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

public sealed class FellingToolTests : IDisposable
{
    Session? session;

    Session Game => session ?? throw new InvalidOperationException("No tree has been planted.");
    static TreeSlicerScript Tool => Scene.FindAll<TreeSlicerScript>().First();
    static Node Fallen => Scene.FindAll<FallingTreeCollisionDetector>().Single().Node;

    public void Dispose() => session?.Dispose();

    [Theory]
    [InlineData(Species.Pine, 0.35f, false, false, false)]
    [InlineData(Species.Oak, 0.5f, true, false, true)]
    [InlineData(Species.Birch, 0.25f, true, false, true)]
    [InlineData(Species.Oak, 0.35f, false, true, false)]
    [InlineData(Species.Poplar, 0.25f, true, true, true)]
    public void ATreeFallsTowardTheSwipesAndTakesItsCrownAlong(
        Species species,
        float radius,
        bool toRight,
        bool isChainsaw,
        bool sloppy
    )
    {
        Plant(species, radius, isChainsaw, sloppy);
        var creaks = 0;
        Log.Written += entry => creaks += entry.Message == "Tree stress" ? 1 : 0;
        Assert.InRange(Feller.Fell(Game, Tool, toRight), isChainsaw ? 1 : 2, isChainsaw ? 1 : 10);
        Game.Wait(10);
        Assert.Equal(isChainsaw ? 1 : 0, creaks);

        Assert.True(
            Vector3.Angle(Fallen.Up, toRight ? Vector3.Right : Vector3.Left) < 20,
            $"It points along {Fallen.Up}."
        );
        Assert.Equal(Tags.Timber, Fallen.Tag);
        Assert.Empty(Fallen.GetAllInChildren<Sliceable>());
        Assert.All(
            Scene.FindAll<Joint>(),
            sprung => Assert.True(sprung.Node.IsWithin(Fallen) && sprung.Node.Position.Y < 2)
        );
        Assert.All(Tool.Tree.CLDRS, standing => Assert.True(standing.Bounds.Max.Y < 2));
    }

    [Fact]
    public void ATreeFarFromTheOriginFallsTrueAlthoughItsWorkingBoxIsLong()
    {
        Plant(at: new(0, 0, -4), viewYaw: 30);

        Feller.Fell(Game, Tool);
        Game.Wait(5);

        Assert.InRange(Vector3.Angle(Fallen.Up.Flat, -Game.WaitFor<Camera>().Node.Right), 0, 15);
    }

    /// <summary>The shift of a released part lasts for as long as it has stood taller than a stub, however long it lies.</summary>
    [Fact]
    public void APartThatLiesLowKeepsItsShiftUntilItHasStoodForItsLength()
    {
        Plant();
        // Low, since the working box drifts with the distance from the origin.
        var part = Scene.Root.AddChild("Part", new(10, 0.1f, 0));
        part.Add(new BoxCollider { Size = new(0.2f, 2, 0.2f), IsTrigger = true });
        var body = part.Add(new Rigidbody { UseGravity = false });
        part.Add(new FallingTimber { Steering = new(), FallDir = Vector3.Right });
        Game.Step();
        var middle = part.ToLocal(TimberMeasures.GetAvgCenter(part));
        float Shift() => Vector3.Distance(middle, body.CenterOfMass ?? middle);
        Assert.True(Shift() > 1);

        Game.Wait(1);
        part.Rotation = Quaternion.Euler(0, 0, 90);
        Game.Wait(3);
        Assert.True(Shift() > 1);

        part.Rotation = Quaternion.Identity;
        Game.Wait(1.1f);
        Assert.Equal(0, Shift(), 0.001f);
    }

    /// <summary>A tree falls against the mean of the blows, however little is left of it, and against the last one where none is.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(-10)]
    public void BlowsFromBothSidesFellTheTreeAgainstTheirMean(float lastBlowTurn)
    {
        Plant(radius: 0.14f);
        var tree = Tool.Tree;
        var lastWay = Quaternion.Euler(0, lastBlowTurn, 0) * Vector3.Left;
        var fall = lastBlowTurn == 0 ? Vector3.Right : -(Vector3.Right + lastWay).Normalized;

        foreach (var (way, depth) in ((Vector3, float)[])[(Vector3.Right, 0.1f), (lastWay, 0.25f)])
        {
            var strike = new StrikePoint(Vector3.Up - way * 0.14f, way);
            tree.Chop(
                tree.CLDRS.MaxBy(piece => piece.Bounds.Max.Y)!.Node.Require<Sliceable>(),
                strike,
                strike.Notch(depth, 0.5f)
            );
            Game.Wait(0.5f);
        }
        Game.Wait(5);

        Assert.InRange(Vector3.Angle(Fallen.Up, fall), 0, 20);
    }

    [Theory]
    [InlineData(-1, -45)]
    [InlineData(1, 45)]
    public void ADrawnLineSwingsAModelAxeAtItsHeightAndSlant(float fromX, float slant)
    {
        Plant();
        var model = Scene.Root.AddChild("Model axe");
        var axe = model.Add(
            new AxeController
            {
                anim = model.Add(new Animator().State("rest").State("hit")),
                rotationRootY = model,
                hitAngleRoot = model.AddChild("Slant"),
            }
        );
        Game.WaitFor<UILineDrawer>().axe = axe;

        Game.Hand.Swipe(Hand.OnScreen(new(fromX, 1, 0)), Hand.OnScreen(new(-fromX, 3, 0)));
        Game.Step(2);

        // The line's middle is 1 below the camera.
        Assert.Equal(2 + 0.2f + slant / 100, model.Position.Y, 0.02f);
        Assert.Equal(slant, Maths.DeltaAngle(0, axe.hitAngleRoot.LocalEuler.X), 0.5f);
        Assert.Equal(-fromX, model.Forward.X, 0.01f);
    }

    [Fact]
    public void ABoughStaysWithStandingWoodAndItsOwnAndGoesWithABodyThatItIsShown()
    {
        Plant(Species.Oak);
        var bough = Game.WaitFor<DynamicBranch>();
        bough.Resolve(Vector3.Up * 2);
        Assert.False(bough.resolved);

        // Its own wood, which rides on its own body, is not a body to go with: the bough cannot hang under itself.
        var twig = bough.Node.AddChild(new Node("Twig") { Layer = Layers.Tree });
        twig.Position = bough.Node.Position + Vector3.Down;
        twig.Add(new SphereCollider { Radius = 0.2f });
        bough.Resolve(twig.Position);
        Assert.False(bough.resolved);
        twig.Destroy();
        Game.Step();

        var log = Scene.Root.AddChild(
            new Node("Log") { Layer = Layers.Tree, LocalPosition = bough.Node.Position + Vector3.Down }
        );
        log.Add(new SphereCollider { Radius = 0.2f });
        var body = log.Add(new Rigidbody());
        bough.Resolve(log.Position);

        Assert.Equal((log, body), (bough.Node.Parent, bough.Node.Require<Joint>().ConnectedBody));
    }

    [Fact]
    public void TheRootsArePartedAtTheStumpHeightAlthoughTheToolIsParked()
    {
        Plant();
        Assert.True(Tool.Node.Position.Y < -50);
        Assert.Equal(FellableTrees.StumpHeight, Tool.Tree.MyRoots!.Require<Collider>().Bounds.Max.Y, 0.001f);
    }

    [Fact]
    public void OneBlowThrowsAChipBackWithoutASpinShakesTheCrownAndLeavesTheTreeStanding()
    {
        Plant(radius: 0.5f);
        var foliage = Scene.Root.Find("Foliage")!;
        var sway = 0f;
        Vector3? thrownSpin = null;
        Game.Stepped += () =>
        {
            sway = MathF.Max(sway, Vector3.Angle(foliage.Up, Vector3.Up));
            thrownSpin ??= Scene
                .FindAll<Rigidbody>()
                .FirstOrDefault(body => body.Node.Tag == Tags.BreakIgnore)
                ?.AngularVelocity;
        };
        Feller.Swipe(Game, Tool);
        Game.Wait(3);

        var chip = Assert.Single(Scene.FindAll<Rigidbody>(), body => body.Node.Tag == Tags.BreakIgnore);
        Assert.Equal(Vector3.Zero, thrownSpin);
        Assert.True(chip.WorldCenterOfMass is { X: < -1.5f, Y: < 0.4f });
        Assert.False(Tool.Tree.IsFelled);
        Assert.InRange(sway, 1.5f, 8);
        Assert.InRange(Vector3.Angle(foliage.Up, Vector3.Up), 0, 1);
    }

    /// <summary>Each blow sprays splinters of its own, and they are taken away six seconds after it.</summary>
    [Fact]
    public void EachBlowSpraysSplintersOfItsOwnForSixSeconds()
    {
        Plant(radius: 0.5f);
        static int Sprays() => Scene.FindAll<ParticleEffect>().Count(spray => spray.Node.Parent?.Name == "Splinters");
        Assert.Equal(0, Sprays());

        var first = 0f;
        Game.Stepped += () => first = Tool.chopID == 0 ? Time.Now : first;
        Feller.Swipe(Game, Tool);
        Feller.Swipe(Game, Tool, height: 1.8f);
        Assert.Equal(2, Tool.chopID);
        Assert.Equal(2, Sprays());

        Game.WaitUntil(() => Sprays() < 2, "the first blow's splinters to go", seconds: 10);
        Assert.InRange(Time.Now - first, 5.9f, 6.1f);
        Assert.Equal(1, Sprays());
    }

    /// <summary>A chip passes through the wood of its own tree, but a neighbouring trunk stops it.</summary>
    [Fact]
    public void AChipIsStoppedByANeighbouringTrunk()
    {
        Plant(radius: 0.5f);
        var neighbour = Scene.Root.AddChild("Neighbour", new(-1.75f, 1, 0));
        (neighbour.Layer, neighbour.Tag) = (Layers.Tree, Tags.Tree);
        neighbour.Add(new BoxCollider { Size = new(0.3f, 2, 3) });
        Feller.Swipe(Game, Tool);
        Game.Wait(3);

        var chip = Assert.Single(Scene.FindAll<Rigidbody>(), body => body.Node.Tag == Tags.BreakIgnore);
        Assert.InRange(chip.WorldCenterOfMass.X, -1.6f, -0.5f);
    }

    /// <summary>
    /// A splinter that a plane misses is on the side of the middle of its bounds: here the bounds lie above the first
    /// plane and below the second, though every corner of the splinter lies the other way.
    /// </summary>
    [Fact]
    public void ASplinterThatThePlanesMissIsJudgedByTheMiddleOfItsBounds()
    {
        Plant();
        var across = Vector3.One.Normalized;
        var piece = Splinter(new(4, 0, 0));
        var middle = piece.Node.Position + Vector3.One * 0.4f;
        List<(Sliceable, Sliceable?)> chips = [];
        var cutter = new WedgeCutter((chip, above, _) => chips.Add((chip, above)));

        cutter.Cut(
            piece,
            new(Plane.Through(middle, across), Plane.Through(middle + across * 0.05f, -across), Vector3.Left)
        );
        for (var frame = 0; frame < 10; frame++)
        {
            Game.Step();
            cutter.Tick();
        }

        Assert.Equal([(piece, null)], chips);
    }

    /// <summary>Only wood linked to the first grounded piece stands: a second one on its own falls, however it stands. With none, all groups that touch fall.</summary>
    [Fact]
    public void OnlyTheFirstGroundedPieceHoldsWoodUp()
    {
        Plant();
        var (first, touching, apart) = (Splinter(new(4, 0, 0)), Splinter(new(4.5f, 0, 0)), Splinter(new(8, 0, 0)));
        var pieces = new[] { first, touching, apart }.Select(piece => piece.Node.Require<MeshCollider>()).ToList();

        var loose = TreeConnectivity.ConnectBranches(pieces, _ => true);

        Assert.Equal(
            [
                [pieces[2]],
            ],
            loose
        );
        Assert.Equal([pieces[..2], [pieces[2]]], TreeConnectivity.ConnectBranches(pieces, _ => false));
    }

    [Theory]
    [InlineData(-0.6f, 2.4f, 0.1f, 0.5f, 0.2f, 1)] // Glancing.
    [InlineData(-1.3f, 2.8f, 1.3f, 2.8f, 0.2f, 1)] // Above the chop zone.
    [InlineData(-0.4f, 1.2f, 0.1f, 1.2f, 0.05f, 0)] // A tap.
    [InlineData(-2.2f, 1.2f, -0.8f, 1.2f, 0.2f, 0)] // Short of the tree.
    public void SomeSwipesCutNothing(float fromX, float fromY, float toX, float toY, float seconds, int chops)
    {
        Plant();
        Game.Hand.Swipe(Hand.OnScreen(new(fromX, fromY, 0)), Hand.OnScreen(new(toX, toY, 0)), seconds);
        Game.Wait(2);

        Assert.Equal(chops, Tool.chopID);
        Assert.Equal(2, Tool.Tree.CLDRS.Count());
    }

    /// <summary>
    /// The refused path's trail stays until the next press. The loose wood turns pure green, and goes back to its own
    /// colour in a straight line over half a second: that of the tree, and any other in the scene that stands on nothing.
    /// </summary>
    [Fact]
    public void TheSawRefusesAPathThroughTheRootsAndFlashesTheWoodAbove()
    {
        Plant(isChainsaw: true);
        var aside = Splinter(new(4, 2, 0)).Node.Require<MeshRenderer>();
        var asideFlashed = false;
        var tints = new List<Color>();
        MeshRenderer? flashing = null;
        Game.Stepped += () =>
        {
            asideFlashed |= aside.Tint == new Color(0, 1, 0);
            flashing ??= Tool
                .Tree.CLDRS.Select(piece => piece.Node.Require<MeshRenderer>())
                .FirstOrDefault(renderer => renderer.Tint != Color.White);
            if (flashing?.Tint is { } tint && (tints.Count == 0 || tints[^1] != Color.White))
                tints.Add(tint);
        };
        Feller.Swipe(Game, Tool, height: 0.2f);
        Game.Wait(1.5f);

        Assert.True(Tool.Drag.isBeginDrag && Tool.Drag.lineRenderer.Node.Active, "The refused trail has gone.");
        Assert.NotSame(Tool.Tree.MyRoots, flashing!.Node);
        Assert.Equal(new Color(0, 1, 0), tints[0]);
        Assert.All(tints, tint => Assert.True(tint.G == 1 && tint.R == tint.B, $"{tint} is not on the way to green."));
        Assert.Equal(tints.Select(tint => tint.R).Order(), tints.Select(tint => tint.R));
        Assert.InRange(tints.Count, Session.FramesIn(0.5f), Session.FramesIn(0.5f) + 2);
        Assert.Equal(Color.White, tints[^1]);
        Assert.True(asideFlashed);
        Assert.Equal(Color.White, aside.Tint);
        Assert.False(Tool.Tree.IsFelled);

        Feller.Swipe(Game, Tool);
        Game.WaitUntil(() => Tool.Tree.IsFelled, "the next drag's cut");
    }

    /// <summary>Wood cut while it flashes takes the flash's colour on to its new half, and that half loses it too.</summary>
    [Fact]
    public void WoodCutDuringAFlashEndsInItsOwnColour()
    {
        Plant();
        Game.Hand.Swipe(Hand.OnScreen(new(-0.6f, 2.4f, 0)), Hand.OnScreen(new(0.1f, 0.5f, 0)));
        Game.WaitUntil(() => Tool.Tree.CLDRS.Any(piece => piece.Get<MeshRenderer>()!.Tint != Color.White), "the flash");
        var trunk = Tool.Tree.CLDRS.MaxBy(piece => piece.Bounds.Size.Y)!.Node.Require<Sliceable>();
        Tool.MakeCut(trunk, Tool.Tree.Node.Position + Vector3.Up * 1.5f, Vector3.Up);
        Game.Wait(1.5f);

        Assert.Equal(3, Tool.Tree.CLDRS.Count());
        Assert.All(Tool.Tree.CLDRS, piece => Assert.Equal(Color.White, piece.Get<MeshRenderer>()!.Tint));
    }

    /// <summary>After a blow the axe stays in the wood for its time, a new press or not, and is then put out of sight.</summary>
    [Fact]
    public void TheAxeRestsInTheWoodThroughANewPressAndIsPutAwayAfterItsTime()
    {
        Plant();
        var notch = Vector3.Up * 1.2f;
        Game.Hand.Swipe(Hand.OnScreen(notch + Vector3.Left * 1.3f), Hand.OnScreen(notch + Vector3.Right * 1.3f));
        Game.WaitUntil(() => Tool.chopID == 1, "the blow");
        var struck = Time.Now;
        Game.Wait(0.3f);
        var inWood = Tool.Node.Position;
        Assert.InRange(inWood.Y, 1, 1.5f);

        Game.Hand.Press(Hand.OnScreen(new(3, 4, 0)));
        Game.WaitUntil(() => Time.Now - struck > 1.05f, "the end of the rest", seconds: 2);
        Assert.Equal(inWood, Tool.Node.Position);
        Game.Wait(0.1f);
        Assert.Equal(-100, Tool.Node.Position.Y);
        Game.Hand.Release();
    }

    /// <summary>The model readies its throw at a press and whenever the axe is put away, and not only at a throw.</summary>
    [Fact]
    public void TheAxeIsReadiedAtAPressAndWhenPutAway()
    {
        Plant();
        var model = Tool.AxeRoot.Require<Animator>();
        var notch = Vector3.Up * 1.2f;
        for (var blow = 1; blow <= 2; blow++)
        {
            Game.Hand.Swipe(Hand.OnScreen(notch + Vector3.Left * 1.3f), Hand.OnScreen(notch + Vector3.Right * 1.3f));
            Game.WaitUntil(() => Tool.chopID == blow, "the blow");
            Game.Step();
            Assert.StartsWith("hit", model.StateName);
            if (blow == 1)
            {
                Game.Hand.Press(Hand.OnScreen(new(3, 4, 0)));
                Game.Step();
                Assert.Equal("start", model.StateName);
                Game.Hand.Release();
                Game.Wait(1.2f);
            }
        }

        Game.Wait(1.2f);
        Assert.Equal(-100, Tool.Node.Position.Y);
        Assert.Equal("start", model.StateName);
    }

    /// <summary>
    /// After a swipe that flies clear of the wood, the axe rests half as long as after a blow, for as long as no new swipe
    /// holds a point; a swipe that is being drawn slows the rest down to the pace of a blow's.
    /// </summary>
    [Theory]
    [InlineData(null, 0.55f)]
    [InlineData(0.2f, 0.9f)]
    public void AfterAMissTheAxeRestsHalfAsLongUnlessTheNextSwipeHoldsPoints(float? pressAfter, float rest)
    {
        Plant();
        var overTheCrown = Vector3.Up * 6.5f;
        var end = overTheCrown + Vector3.Right * 1.3f;
        Game.Hand.Swipe(Hand.OnScreen(overTheCrown + Vector3.Left * 1.3f), Hand.OnScreen(end));
        Game.WaitUntil(() => Vector3.Distance(Tool.Node.Position, end) < 0.05f, "the end of the flight");
        var arrived = Time.Now;
        if (pressAfter is { } seconds)
        {
            Game.Wait(seconds);
            Game.Hand.Press(Hand.OnScreen(Vector3.Up * 3));
        }
        Game.WaitUntil(() => Tool.Node.Position.Y == -100, "the axe to be put away", seconds: 2);

        Assert.Equal(0, Tool.chopID);
        Assert.InRange(Time.Now - arrived, rest - 0.05f, rest + 0.05f);
    }

    /// <summary>The axe flies to every point of the swipe in turn, one a frame at most, so a slow swipe is flown slowly.</summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.5f)]
    public void TheAxeFliesToEveryPointOfTheSwipe(float seconds)
    {
        Plant();
        var notch = Vector3.Up * 1.2f;
        var (from, to) = (notch + Vector3.Left * 1.3f, notch + Vector3.Right * 1.3f);
        Game.Hand.Swipe(Hand.OnScreen(from), Hand.OnScreen(to), seconds);
        var launched = Time.Frame;
        Game.WaitUntil(() => Tool.chopID == 1, "the blow");

        var pointsToTheBark = Session.FramesIn(seconds) * (1.3f - 0.35f) / 2.6f;
        var framesToTheBark = Math.Max(pointsToTheBark, (1.3f - 0.35f) / (AxeFlight.Speed * 0.016f));
        Assert.InRange(Time.Frame - launched, framesToTheBark - 3, framesToTheBark + 4);
    }

    /// <summary>The flight ends in the frame in which the axe reaches the last point, and the axe rests there.</summary>
    [Fact]
    public void TheFlightEndsAtTheLastPoint()
    {
        Plant();
        var end = new Vector3(1.3f, 6.5f, 0);
        Tool.CommandToCut([new(-1.3f, 6.5f, 0), end]);
        for (var frame = 0; frame < 60 && Vector3.Distance(Tool.Node.Position, end) > 0.001f; frame++)
        {
            Assert.True(Tool.IsBusy);
            Game.Step();
        }

        Assert.Equal(0, Vector3.Distance(Tool.Node.Position, end), 0.001f);
        Assert.False(Tool.IsBusy);
        Game.Step();
        Assert.Equal(0, Vector3.Distance(Tool.Node.Position, end), 0.001f);
    }

    /// <summary>Once the crown's body has gone, a part that came loose later keeps its shift as it stands.</summary>
    [Fact]
    public void APartLooseWhenTheCrownGoesKeepsItsShift()
    {
        Plant();
        Feller.Fell(Game, Tool);
        var crown = Fallen;
        for (var swipe = 0; swipe < 10 && Scene.FindAll<FallingTimber>().Count() < 2; swipe++)
            Feller.Swipe(Game, Tool, height: 0.6f);
        var part = Game.WaitFor(
            () => Scene.FindAll<FallingTimber>().FirstOrDefault(timber => timber.Node != crown),
            "a second part to come loose"
        );
        var body = part.Node.Require<Rigidbody>();
        var middle = part.Node.ToLocal(TimberMeasures.GetAvgCenter(part.Node));
        Assert.True(Vector3.Distance(middle, body.CenterOfMass ?? middle) > 1);

        crown.Destroy();
        Game.Wait(3);
        Assert.True(Vector3.Distance(middle, body.CenterOfMass ?? middle) > 1);
    }

    [Fact]
    public void TheAxeTakesNoSwipeOnceTheFallenCrownHasBeenDestroyed()
    {
        Plant();
        var chops = Feller.Fell(Game, Tool);
        Feller.Swipe(Game, Tool, height: 0.6f);
        Assert.Equal(chops + 1, Tool.chopID);

        Fallen.Destroy();
        Game.Wait(2);
        var parked = Tool.Node.Position;
        Feller.Swipe(Game, Tool, height: 0.6f);
        Assert.Equal(chops + 1, Tool.chopID);
        Assert.Equal(parked, Tool.Node.Position);
    }

    /// <summary>A saw whose tool stops taking the player's input in the middle of a pass goes through the wood uncut.</summary>
    [Fact]
    public void ASawThatMayNotCutPassesThroughTheWood()
    {
        Plant(isChainsaw: true);
        var notch = Vector3.Up * 1.2f;
        Game.Hand.Swipe(Hand.OnScreen(notch + Vector3.Left * 1.3f), Hand.OnScreen(notch + Vector3.Right * 1.3f));
        Game.WaitUntil(() => Tool.Saw.swipeProcessing, "the pass");
        Tool.canSlice = false;
        Game.WaitUntil(() => !Tool.Saw.swipeProcessing, "the end of the pass", seconds: 10);
        Game.Wait(1);

        Assert.Equal(2, Tool.Tree.CLDRS.Count());
        Assert.False(Tool.Tree.IsFelled);
    }

    /// <summary>
    /// A press while a saw's pass runs is dropped at every frame that it is held, each time saying so; held on after the
    /// pass, it is a drag that never began, which says so at every frame too.
    /// </summary>
    [Fact]
    public void ADragHeldThroughASawsPassIsDroppedAtEveryFrame()
    {
        Plant(isChainsaw: true);
        var notch = Vector3.Up * 1.2f;
        Game.Hand.Swipe(Hand.OnScreen(notch + Vector3.Left * 1.3f), Hand.OnScreen(notch + Vector3.Right * 1.3f));
        Game.WaitUntil(() => Tool.Saw.swipeProcessing, "the pass");
        List<string> lines = [];
        void Note(LogEntry entry) => lines.Add(entry.Message);
        Log.Written += Note;

        Game.Hand.Press(Screen.Center);
        Game.Step(5);
        var dropped = lines.Count(line => line == "Drop cut due to swipe being processed");
        Game.WaitUntil(() => !Tool.Saw.swipeProcessing, "the end of the pass", seconds: 10);
        lines.Clear();
        Game.Step(5);
        Game.Hand.Release();
        Log.Written -= Note;

        Assert.InRange(dropped, 6, 7);
        Assert.InRange(lines.Count(line => line == "Drop cut due to it never began"), 5, 7);
    }

    /// <summary>A control of the screen that was pressed last holds the flying axe still until the next press in the world.</summary>
    [Fact]
    public void AControlPressedLastHoldsTheAxeStillUntilAPressInTheWorld()
    {
        Plant();
        var canvas = Canvas.OnScreen("Screen", parent: Scene.Root);
        new RectNode("Corner", canvas) { Size = new(100, 100) }.Add(new Button());
        var notch = Vector3.Up * 1.2f;
        Game.Hand.Swipe(Hand.OnScreen(notch + Vector3.Left * 4), Hand.OnScreen(notch + Vector3.Right * 4));
        Assert.True(Tool.IsBusy);

        Game.Hand.Click("Corner");
        var held = Tool.Node.Position;
        Game.Wait(1);
        Assert.Equal(held, Tool.Node.Position);
        Assert.True(Tool.IsBusy);

        Game.Hand.Click(Hand.OnScreen(new(3, 4, 0)));
        Game.WaitUntil(() => Tool.chopID == 1, "the blow");
    }

    /// <summary>The tool is put out of sight as it starts, even when a path was commanded before that.</summary>
    [Fact]
    public void TheToolStartsOutOfSight()
    {
        Plant(commanded: [new(-2, 1.2f, 0), new(2, 1.2f, 0)]);
        Assert.InRange(Tool.Node.Position.Y, -100, -99);
        Assert.True(Tool.IsBusy);
    }

    [Fact]
    public void ScriptsCanCutWhileThePlayerCannot()
    {
        Plant();
        Tool.SetCanSlice(false);
        Assert.False(Tool.CanSlice());
        Feller.Swipe(Game, Tool);
        Assert.Equal(0, Tool.chopID);

        Tool.CommandToCut([new(-2, 1, 0), new(2, 1, 0)]);
        Game.Wait(1);
        Assert.Equal(1, Tool.chopID);

        // A saw has no axe to throw, and a commanded path is no drag.
        var pieces = Tool.Tree.CLDRS.Count();
        Tool.isChainsaw = true;
        Tool.CommandToCut([new(-2, 1.8f, 0), new(2, 1.8f, 0)]);
        Game.Step();
        Assert.False(Tool.Saw.swipeProcessing);
        Game.Wait(5);
        Assert.Equal(pieces, Tool.Tree.CLDRS.Count());

        Tool.MakeCut(
            Tool.Tree.CLDRS.MaxBy(piece => piece.Bounds.Max.Y)!.Node.Require<Sliceable>(),
            new(1, 2.5f, 0),
            new(-0.5f, 1, 0)
        );
        Game.Wait(1);
        Assert.True(Tool.Tree.IsFelled);
    }

    [Fact]
    public void AnAxeThrownFromAfarTumblesAndComesRoundEdgeFirstAtItsTrunk()
    {
        Plant();
        var tumble = Tool.Node.Find("Tumble")!;
        Tool.CommandToCut([new(-4, 1, 0), new(2, 1, 0)]);

        var far = 0f;
        var near = 0f;
        for (var frame = 0; frame < 60 && Tool.chopID == 0; frame++)
        {
            Game.Step();
            var turned = Quaternion.Angle(Quaternion.Identity, tumble.LocalRotation);
            if (Tool.Node.Position.Flat.Length() > 2)
                far = MathF.Max(far, turned);
            else if (Tool.chopID == 0 && Tool.Node.Position.Flat.Length() < 0.8f)
                near = MathF.Max(near, turned);
        }

        Assert.Equal(1, Tool.chopID);
        Assert.InRange(far, 90, 180);
        Assert.Equal(0, near, 0.01f);
    }

    [Fact]
    public void ACameraDragSteersTheAxesAndBrieflyBlocksSwipes()
    {
        Plant();
        Scene.Root.AddChild("Swipes").Add(new SwipeController { Magnitude = 10 });
        Game.Hand.Press(Screen.Center, PointerButton.Right);
        Game.Hand.MoveTo(Screen.Center + new Vector2(108, -96));
        Assert.Equal(-1, VirtualAxes.Horizontal, 0.001f);
        Assert.Equal(0.5f, VirtualAxes.Vertical, 0.001f);

        Game.Hand.Release();
        Assert.Equal(0, VirtualAxes.Horizontal);
        Feller.Swipe(Game, Tool);
        Assert.Equal(0, Tool.chopID);
        Feller.Swipe(Game, Tool);
        Assert.Equal(1, Tool.chopID);
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(1, 1, -45)]
    [InlineData(-1, 1, 45)]
    [InlineData(-1, -1, -45)]
    [InlineData(0, 1, 0)]
    [InlineData(1e-20f, 1, 0)]
    public void ASwipesSlantIsItsAngleWithTheLevelSignedByItsSide(float x, float y, float slant) =>
        Assert.Equal(slant, UILineDrawer.GetAngle(Vector2.Zero, new(x, y)), 0.01f);

    /// <summary>The secondary button puts only the trail away; the line goes on following the pointer.</summary>
    [Fact]
    public void AHeldSecondaryButtonHidesTheTrailButNotTheLine()
    {
        Plant();
        var drawer = Game.WaitFor<UILineDrawer>();
        Game.Hand.Press(Hand.OnScreen(new(-1, 1.5f, 0)));
        Game.Hand.MoveTo(Hand.OnScreen(new(0, 1.5f, 0)), 0.1f);
        Game.Runtime.Input.SetButton(PointerButton.Right, true);
        Game.Hand.MoveTo(Hand.OnScreen(new(1, 1.5f, 0)), 0.1f);

        Assert.Equal((true, false), (drawer.line.Enabled, drawer.trailObject.Node.Active));
        Assert.Equal(2, Vector3.Distance(drawer.line.Points[0], drawer.line.Points[1]), 0.05f);
    }

    /// <summary>A given line leaves the player's line as it was, so that a press held through it still starts where it began.</summary>
    [Fact]
    public void AGivenLineIsShownForASecondAndThenThePlayersLineAgain()
    {
        Plant();
        var drawer = Game.WaitFor<UILineDrawer>();
        Game.Hand.Press(Hand.OnScreen(new(-1, 1.5f, 0)));
        Game.Hand.MoveTo(Hand.OnScreen(new(0, 1.5f, 0)), 0.1f);
        var start = drawer.line.Points[0];
        Game.Runtime.Invoke(() => drawer.DrawLine(new(0, 4, 0), new(1, 4, 0)));
        Game.Wait(0.9f);
        Assert.Equal(new Vector3(0, 4, 0), drawer.line.Points[0]);

        Game.Wait(0.2f);
        Assert.Equal(0, Vector3.Distance(start, drawer.line.Points[0]), 0.001f);
        Assert.True(drawer.line.Enabled);
    }

    /// <summary>A climber that is given no line of his own draws the stroke of a tap with the scene's.</summary>
    [Fact]
    public void AClimberWithoutALineOfHisOwnDrawsATapWithTheScenes()
    {
        FellableTree? tree = null;
        session = Session.Studio(root =>
        {
            root.FixedCamera(new(0, 3, -10), Vector3.Up * 2.5f, fieldOfView: 50);
            tree = FellableTrees.Build(Species.Pine, 0.35f, Biome.Summer, root.SolidGround());
            root.Place(tree.Node);
            ToolRig.Plane(root);
            SwipeLine.Add(root, alwaysDraws: true);
            root.AddChild("Edge")
                .Add(
                    new TreeSlicerScript_Character
                    {
                        Tree = tree,
                        Swipe = new() { RaycastLayer = Layers.SwipePlane },
                        characterAnimator = root.AddChild("Lumberjack").Add(new Animator()),
                        canSlice = true,
                    }
                );
        });
        session.Step(5);
        Game.Hand.Click(Hand.OnScreen(tree!.Node.Position + Vector3.Up * 1.5f));

        var line = Game.WaitFor<UILineDrawer>().line;
        Assert.True(line.Enabled);
        Assert.Equal(2.2f, Vector3.Distance(line.Points[0], line.Points[1]), 0.01f);
    }

    /// <summary>A thin triangle of wood that slants across the corner of its bounds, away from their middle.</summary>
    static Sliceable Splinter(Vector3 at)
    {
        var across = Vector3.One.Normalized;
        Vector3[] face = [Vector3.Right, Vector3.Up, Vector3.Forward];
        Vector3[] corners = [.. face, .. face.Select(corner => corner - across * 0.02f)];
        int[] faces = [0, 1, 2, 5, 4, 3, 0, 3, 4, 0, 4, 1, 1, 4, 5, 1, 5, 2, 2, 5, 3, 2, 3, 0];
        var mesh = new Mesh(
            [.. faces.Select(i => new Vertex(corners[i], across, Color.White))],
            [.. faces.Select((_, i) => i)]
        );
        var splinter = Scene.Root.AddChild("Splinter", at);
        splinter.Add(new MeshRenderer { Mesh = mesh });
        splinter.Add(new MeshCollider { Mesh = mesh });
        return splinter.Add(new Sliceable());
    }

    void Plant(
        Species species = Species.Pine,
        float radius = 0.35f,
        bool isChainsaw = false,
        bool sloppy = false,
        Vector3 at = default,
        float viewYaw = 0,
        Vector3[]? commanded = null
    )
    {
        session = Session.Studio(
            root =>
            {
                root.FixedCamera(
                    at + Quaternion.Euler(0, viewYaw, 0) * new Vector3(0, 3, -10),
                    at + Vector3.Up * 2.5f,
                    fieldOfView: 50
                );
                var tree = FellableTrees.Build(species, radius, Biome.Summer, root.SolidGround());
                // Turned so that notches end in an edge, on which an unguided trunk would swivel.
                root.Place(tree.Node, at, yaw: 15);
                var tool = ToolRig.For(tree, canSlice: true).Tool;
                tool.isChainsaw = isChainsaw;
                if (commanded is not null)
                    tool.CommandToCut(commanded);
                SwipeLine.Add(root);
            },
            new() { Sloppy = sloppy }
        );
        session.Step(5);
    }
}
