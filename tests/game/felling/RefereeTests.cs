namespace Heartwood.Game.Tests;

/// <summary>The level's referee on its own, with trees that are no more than a stump from the start.</summary>
public sealed class RefereeTests : IDisposable
{
    readonly Runtime runtime = new(new());

    public void Dispose() => runtime.Dispose();

    static TreeInfo Stump(string name, IReadOnlyList<Node>? shown = null, IReadOnlyList<Node>? hidden = null)
    {
        var root = Scene.Root.AddChild(name);
        var piece = root.AddChild("Piece", Vector3.Up * 0.6f);
        piece.Add(new BoxCollider { Size = new(0.5f, 0.2f, 0.5f) });
        piece.Add(new Sliceable());
        return new()
        {
            HeightLimit = 1,
            TreeSlicesRoot = root,
            ObjectsToEnable = shown ?? [],
            ObjectsToDisable = hidden ?? [],
        };
    }

    void Run(float seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
            runtime.Step();
    }

    /// <summary>What the next tree shows is shown before what the last one hides is hidden, so a node in both ends hidden.</summary>
    [Fact]
    public void TheNextTreeShowsItsOwnBeforeTheLastHidesItsOwn()
    {
        var shared = Scene.Root.AddChild("Marker");
        var referee = Scene
            .Root.AddChild("Level")
            .Add(
                new LevelManager
                {
                    Trees = [Stump("First", hidden: [shared]), Stump("Second", shown: [shared])],
                    LevelEndTimer = 0.1f,
                    levelDoneMaxTimer = 0.1f,
                }
            );
        Run(0.3f);

        Assert.Equal((1, false), (referee.currTree, shared.Active));
    }

    /// <summary>Until the seconds before the done test have passed, nothing else is looked at, even the time that a tree stood done.</summary>
    [Fact]
    public void NoTreeIsTakenOverBeforeItsTestBegins()
    {
        var referee = Scene
            .Root.AddChild("Level")
            .Add(
                new LevelManager
                {
                    Trees = [Stump("First"), Stump("Second")],
                    LevelEndTimer = -1,
                    levelDoneMaxTimer = 0.5f,
                }
            );
        Run(0.3f);
        Assert.Equal(0, referee.currTree);

        Run(0.3f);
        Assert.Equal(1, referee.currTree);
    }

    /// <summary>The star count is the share of trees felled clear, with nothing made up for a level of no trees.</summary>
    [Fact]
    public void ALevelOfNoTreesIsWorthNoStars() => Assert.Equal(0, new LevelManager().Stars);
}
