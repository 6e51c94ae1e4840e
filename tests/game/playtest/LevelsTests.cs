/*
 * Plays a level with a single button through PlayOut and checks how many tries it allows: one for
 * a normal session, three for a sloppy one. Stage builds a level that is lost until a chosen try,
 * so the tests can set the win on the last try allowed or one past it.
 */
using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

public sealed class LevelsTests
{
    static readonly Entry Level = Entry.Level(
        "Toss",
        TypeScene.BarkRemoving,
        session =>
        {
            // The script never ends by itself, so PlayOut has to leave it once a result is there.
            while (true)
                session.Hand.Click(Screen.Center);
        }
    );

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void AWonLevelIsLeftWithItsReward(bool sloppy, int winningTry)
    {
        using var session = Stage(sloppy, winningTry);
        var coins = PlayerData.Current.coins;

        Assert.Equal(winningTry, Level.PlayOut(session));

        Assert.Equal(PlayerData.FirstState, Scene.Name);
        Assert.True(PlayerData.Current.coins > coins);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 4)]
    public void ALevelThatTakesTooManyTriesFails(bool sloppy, int winningTry)
    {
        using var session = Stage(sloppy, winningTry);

        Assert.Contains(
            $"lost on try {winningTry - 1}",
            Assert.Throws<PlaytestException>(() => Level.PlayOut(session)).Message
        );
    }

    static Session Stage(bool sloppy, int winningTry)
    {
        var tries = 0;
        var session = Level.Launch(new() { Sloppy = sloppy, Scenes = { [Level.Name] = Build } });
        Level.Stage(session);
        return session;

        void Build(Node root)
        {
            var result = ResultWindow.Build(root);
            // Build runs anew for each try and the counter outlives it. With winningTry 3, the
            // first two builds give no stars and the third a full win.
            var (stars, share) = ++tries == winningTry ? (UI_FinalWindow.FullWin, 1) : (0, 0);
            new RectNode("Anywhere", Canvas.OnScreen("Hud", parent: root))
                .Fill()
                .Add(
                    new Button
                    {
                        OnClick = () =>
                        {
                            result.Tally = ResultTally.Event("The coin came up tails", "Call it right");
                            result.Open(stars, share);
                        },
                    }
                );
        }
    }
}
