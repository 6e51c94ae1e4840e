/*
 * Tries small scene behaviours in a studio session: a volume probe, a size scaler, an object
 * replacer, a drag rotation and two material randomisers. The probe and the replacer are called
 * directly and checked at once. The others do their work as the session steps, so their nodes and
 * settings must be complete before that step. xUnit makes a new instance for each case, so no case
 * sees the nodes of another.
 */
using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

/// <summary>Those of the small behaviours that work something out.</summary>
public sealed class SceneBehaviourTests : IDisposable
{
    readonly Session session = Session.Studio(_ => { }, new());

    public SceneBehaviourTests() => session.Step(2);

    public void Dispose() => session.Dispose();

    [Fact]
    public void TheVolumeProbeCountsEveryScaleAboveItOnlyWhenItWakes()
    {
        session.Log.Expect("TEST VOLUME");
        var crate = Scene
            .Root.Place(new("Yard"), scale: 2)
            .Show(Models.Draw(b => b.Box(1, 2, 3, Color.White)), name: "Crate");

        // Adding the probe wakes it, and it logs 1 × 2 × 3 = 6 times the yard's scale cubed, 8,
        // hence 48. The call by hand logs the bare 6. The number before the volume is 12.5 times
        // it in both lines.
        crate.Add(new Test_Volume()).CalculateVolume();

        Assert.Equal(
            [$"TEST VOLUME {crate} : 600  :  48", $"TEST VOLUME {crate} : 75  :  6"],
            session.Log.Entries.Select(entry => entry.Message).Where(message => message.StartsWith("TEST"))
        );
    }

    /// <summary>
    /// The parent is 800 / 400 = 2 times its reference width and 900 / 300 = 3 times its reference
    /// height. Scaled freely, 100 × 50 becomes 200 × 150; uniform scaling takes the smaller factor
    /// and gives 200 × 100; by scale, the size stays and LocalScale becomes 2.
    /// </summary>
    [Theory]
    [InlineData(false, false, 200, 150, 1)]
    [InlineData(false, true, 200, 100, 1)]
    [InlineData(true, true, 100, 50, 2)]
    public void TheScalerFitsAParentOfAnotherSize(bool byScale, bool uniform, float width, float height, float scale)
    {
        var parent = Canvas.OnScreen("Screen", parent: Scene.Root).Area(800, 900);
        var piece = parent.Area(100, 50).AtCenter(10, 10);
        piece.Add(
            new ui_SmartScaler
            {
                MyTransform = piece,
                ParentTransform = parent,
                RefMySize = piece.Size,
                RefParentSize = new(400, 300),
                ScaleSizeHor = true,
                ScaleSizeVert = true,
                ScalePosVert = true,
                UseScaleInsteadSize = byScale,
                UniformScale = uniform,
            }
        );

        session.Step();

        // Only ScalePosVert is set, so x stays 10 and y becomes 10 × 3 = 30, even where the size
        // uses the uniform factor 2.
        Assert.Equal(
            (new(width, height), scale, new(10, 30)),
            (piece.Size, piece.LocalScale.Y, piece.AnchoredPosition)
        );
    }

    [Fact]
    public void AStandInIsPlacedAlongTheAxesOfWhatItReplaces()
    {
        var mesh = Models.Draw(b => b.Box(1, 1, 1, Color.White));
        var found = Scene.Root.Show(mesh, new(5, 0, 0), yaw: 90, scale: 2);

        Scene
            .Root.Add(
                new ObjectReplacer
                {
                    SeekMesh = mesh,
                    ObjectToReplaceWith = () => new("Stand-in"),
                    Offset = Vector3.Forward,
                    ScaleFactor = new(1, 3, 1),
                }
            )
            .Replace();

        var standIn = Scene.Root.Find("Stand-in")!;
        Assert.Equal((false, new(2, 6, 2)), (found.Active, standIn.LocalScale));
        // A yaw of 90 degrees turns Forward into +X. The offset is not multiplied by the scale of
        // 2: x is 5 + 1 = 6, not 7.
        Assert.InRange(Vector3.Distance(new(6, 0, 0), standIn.Position), 0, 0.001f);
    }

    [Fact]
    public void ADragRollsTheNodeAsSeenByTheCameraThatWasMainWhenItWoke()
    {
        var first = Scene.Root.AddChild("First camera").Add(new Camera());
        var ball = Scene.Root.AddChild("Ball", new(0, 0, 5)).Add(new RotationTest()).Node;
        // The ball has to wake while the first camera is the main one, so the switch to the second
        // comes after this step.
        session.Step();
        first.Node.Active = false;
        Scene.Root.Place(new("Second camera"), yaw: 90).Add(new Camera());

        session.Runtime.Input.MovePointer(Screen.Center);
        session.Runtime.Input.SetButton(PointerButton.Left, true);
        session.Step(2);
        session.Runtime.Input.MovePointer(Screen.Center + new Vector2(0, 100));
        session.Step();

        // Dragged up before the first camera, the ball turns about its right hand by 100 × 0.2 degrees.
        Assert.Equal(0, ball.Up.X, 0.001f);
        // About 0.34, in either direction. Seen by the second camera, which is turned by 90
        // degrees, the tilt would show in X instead.
        Assert.Equal(MathF.Sin(20 * Maths.DegToRad), MathF.Abs(ball.Up.Z), 0.001f);
    }

    [Fact]
    public void EachObjectTakesOneDrawPerGroupAndARandomisedRendererHasAMaterialOfItsOwn()
    {
        static Material Numbered(int number) => new() { TextureOffset = new(number, 0) };
        var mesh = Models.Draw(b => b.Box(1, 1, 1, Color.White));
        List<Material> bark = [Numbered(0)],
            leaf = [Numbered(1)];
        List<Material> barks = [Numbered(10), Numbered(11), Numbered(12)],
            leaves = [Numbered(20), Numbered(21)];
        var trees = Enumerable
            .Range(0, 8)
            .Select(index =>
            {
                var tree = Scene.Root.AddChild($"Tree {index}");
                foreach (var material in (Material[])[bark[0], bark[0], leaf[0]])
                    tree.AddChild("Part").Add(new MeshRenderer { Mesh = mesh, Material = material });
                return tree;
            })
            .ToList();
        MaterialGroupsRandomiser.MatGroupRandomisation[] groups = [new(bark, barks), new(leaf, leaves)];
        Scene.Root.Add(new MaterialGroupsRandomiser { Groups = groups, ObjectGroups = trees });
        var pair = Scene.Root.AddChild("Pair");
        var (left, right) = (Part(pair, bark[0]), Part(pair, bark[0]));
        pair.Add(new MaterialRandomiser { ToRandomise = bark, RandomiseInto = barks });
        session.Step();

        // PerGroupRndId holds one index per tree. A tree that drew 2 for bark and 0 for leaf must
        // show barks[2] on both bark parts and leaves[0] on the third.
        for (var index = 0; index < trees.Count; index++)
            Assert.Equal(
                [
                    barks[groups[0].PerGroupRndId[index]],
                    barks[groups[0].PerGroupRndId[index]],
                    leaves[groups[1].PerGroupRndId[index]],
                ],
                trees[index].GetAllInChildren<MeshRenderer>().Select(renderer => renderer.Material)
            );
        Assert.Equal(trees.Count, groups[1].PerGroupRndId.Count);
        Assert.True(groups.All(group => group.PerGroupRndId.Distinct().Count() > 1));

        Assert.Contains(left.Material, barks);
        // Both parts may have drawn the same bark, so different looks cannot be demanded; instead
        // one is changed and the other must keep its offset.
        var untouched = right.Material.TextureOffset;
        left.Material.TextureOffset += Vector2.One;
        Assert.Equal(untouched, right.Material.TextureOffset);

        MeshRenderer Part(Node parent, Material material) =>
            parent.AddChild("Part").Add(new MeshRenderer { Mesh = mesh, Material = material });
    }
}
