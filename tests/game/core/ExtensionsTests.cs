/*
 * Pins down the exact results of the game's small helpers: time and money texts, headings, scene
 * lists, and the clearing and layering of child nodes. The text and angle cases are plain calls
 * checked against a literal. The two node cases need a Runtime, which lives until the end of the
 * test, and the clearing case also loads an empty scene to hang its nodes in.
 */
namespace Heartwood.Game.Tests;

public sealed class ExtensionsTests
{
    /// <summary>
    /// The text counts whole seconds plus one and then names the largest unit: 58.9 becomes 59,
    /// while 59 becomes 60 and so "01m ". The trailing space belongs to the minute and hour texts.
    /// </summary>
    [Theory]
    [InlineData(0, "01s")]
    [InlineData(58.9f, "59s")]
    [InlineData(59, "01m ")]
    [InlineData(3599, "01h ")]
    [InlineData(7199, "02h ")]
    public void ACountdownShowsItsLargestUnit(float seconds, string text) =>
        Assert.Equal(text, seconds.ToShortTimeString());

    /// <summary>
    /// The units shown are chosen before the additional second is added, and that second does not
    /// carry: 59 stays in seconds as "60s", not "01m 00s".
    /// </summary>
    [Theory]
    [InlineData(7265, false, "02h 01m 05s")]
    [InlineData(3605, false, "01h 00m 05s")]
    [InlineData(65, false, "01m 05s")]
    [InlineData(5, false, "05s")]
    [InlineData(0, false, "00s")]
    [InlineData(3725, true, "01h 02m 06s")]
    [InlineData(3600, true, "01h 00m 01s")]
    [InlineData(61, true, "01m 02s")]
    [InlineData(59, true, "60s")]
    public void AWaitDropsItsLeadingUnits(int seconds, bool additionalSecond, string text) =>
        Assert.Equal(text, seconds.ToLongTimeString(additionalSecond));

    /// <summary>
    /// The suffix is picked before rounding, so 999,999 reads "1000K" and not "1M".
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(400, "400")]
    [InlineData(1250, "1.3K")]
    [InlineData(-1500, "-1.5K")]
    [InlineData(999_999, "1000K")]
    [InlineData(12_345_678, "12.3M")]
    public void AnAmountIsShortened(int amount, string text) => Assert.Equal(text, amount.ToShortMoneyString());

    /// <summary>
    /// Straight up gives 360, which leaves 0 to mean no direction at all.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(-1, 0, 90)]
    [InlineData(0, -1, 180)]
    [InlineData(2, 0, 270)]
    [InlineData(0, 1, 360)]
    [InlineData(6e-6f, 8e-6f, 323.13f)] // squared length exactly at the threshold: still a heading
    public void HeadingsRunCounterClockwiseFromUp(float x, float y, float angle) =>
        Assert.Equal(angle, Extensions.CalculateAngle(new(x, y)), 0.01f);

    [Theory]
    [InlineData("Level 1", true)]
    [InlineData("level 1", false)]
    [InlineData("", false)]
    public void AListOfScenesKnowsItsNamesToTheLetter(string name, bool listed) =>
        Assert.Equal(listed, new SO_ScenesList(new SceneData()).ContainsScene(name));

    [Fact]
    public void ChildrenAreClearedFromTheLast()
    {
        using var runtime = new Runtime(
            new() { Scenes = new Dictionary<string, Action<Node>> { ["Yard"] = _ => { } } }
        );
        _ = Scene.Load("Yard");
        runtime.Step();
        var (parent, gone) = (Scene.Root.AddChild("Parent"), new List<string>());
        foreach (var name in new[] { "a", "b", "c" })
            parent.AddChild(name).Add(new Farewell(gone));

        // The children leave the list at once; their farewells are read only after the next step.
        parent.ClearChildren();
        Assert.Empty(parent.Children);
        runtime.Step();
        Assert.Equal(["c", "b", "a"], gone);
    }

    [Theory]
    [InlineData("Debris", false, 9, 0)]
    [InlineData("UI", true, 5, 5)]
    [InlineData("No such layer", true, 0, 0)]
    public void ALayerByNameGoesToTheChildrenAlone(string name, bool deep, int child, int grandchild)
    {
        using var runtime = new Runtime(new() { Scenes = new Dictionary<string, Action<Node>>() });
        var parent = new Node("Parent");
        var below = parent.AddChild("Child");
        below.AddChild("Grandchild");

        parent.SetLayer(name, deep);

        Assert.Equal((0, child, grandchild), (parent.Layer.Index, below.Layer.Index, below.Children[0].Layer.Index));
    }

    sealed class Farewell(List<string> gone) : Component
    {
        protected override void OnDestroy() => gone.Add(Node.Name);
    }
}
