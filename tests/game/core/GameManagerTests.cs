/*
 * Runs the whole game through GameTest and checks its long-lived services: timers, delayed grants,
 * energy earned over time, the save, state scans, the director and the event bus. A case usually
 * starts the game, writes Data directly, then steps frames or moves the clock, and compares Data
 * with the stored save or with the number of saves asked for. Starting again within a case stands
 * for quitting and relaunching on the same save.
 */
namespace Heartwood.Game.Tests;

public sealed class GameManagerTests : GameTest
{
    /// <summary>
    /// The two timers add 10 and 1 so that the sum tells them apart. The final 1 shows that the
    /// timer of zero length did not call back and that the other one did so once, after the scene
    /// had changed.
    /// </summary>
    [Fact]
    public void ATimerKeepsSceneTimeAndOutlivesItsScene()
    {
        Start();
        var runs = 0;
        Manager.StartTimer(0, () => runs += 10);
        Manager.StartTimer(0.5f, () => runs++);
        Director.GotoGlobalMap();
        GameManager.SetTimeScale(0);
        StepSeconds(1);
        Assert.Equal(0, runs);

        GameManager.SetTimeScale(1);
        StepSeconds(1);
        Assert.Equal(1, runs);
    }

    /// <summary>
    /// At 1.8 seconds neither the stored experience nor the gems have arrived, at 5 both have. The
    /// second start must end in the same totals for each case, so a pending grant is neither lost
    /// nor paid twice.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1.8f)]
    [InlineData(5)]
    public void GrantsArriveExactlyOnceWheneverThePlayerQuits(float seconds)
    {
        Start();
        var gems = Data.gems;
        Data.AddExp(25);
        Manager.GrantAfter(2, () => Data.AddGems(7));
        StepSeconds(seconds);
        Assert.Equal(seconds > 3, SaveDocument.Read(StoredSave)!.expForNextLevel == 25);
        Assert.Equal(seconds > 2 ? gems + 7 : gems, Data.gems);

        Start();
        Assert.Equal((25, gems + 7), (Data.expForNextLevel, Data.gems));
    }

    // A last grant that lies ahead of the clock, which was set back since, grants nothing and lengthens the first
    // countdown by as much, whether the game was paused or quit in between.
    [Theory]
    [InlineData(180, 0, 180, false)]
    [InlineData(216, 1, 504, false)]
    [InlineData(900, 2, 180, false)]
    [InlineData(900, 2, 180, true)]
    [InlineData(1260, 4, 540, false)]
    [InlineData(10800, 10, 360, false)]
    [InlineData(-100, 0, 460, false)]
    [InlineData(-100, 0, 460, true)]
    [InlineData(-1000, 0, 1360, false)]
    [InlineData(-1000, 0, 1360, true)]
    public void EnergyEarnedWhileAwayIsGrantedOnResuming(int away, int granted, float countdown, bool relaunched)
    {
        Start();
        Data.energy = 10;
        Data.UpdateLastEnergyAddingDate();
        Step();
        if (relaunched)
        {
            Quit();
            MoveClock(away);
            Start();
        }
        else
        {
            Runtime.SetPaused(true);
            MoveClock(away);
            Runtime.SetPaused(false);
        }

        // Units due are the time away over the 360 second cooldown, rounded with halves going to
        // the even number: 180 gives 0.5 and so 0, 900 gives 2.5 and so 2, 1260 gives 3.5 and so
        // 4. The countdown is (units + 1) * 360 less the time away, so 216 leaves 720 - 216 = 504.
        // After 10800 seconds 30 units are due but only 10 are counted.
        Assert.Equal(granted, Data.GetCollectedResourcesForQuest().GetCount(ResourceID.Energy));
        Assert.Equal((granted > 0 ? 20 : 10, countdown), (Data.energy, Manager.currentEnergyTimerTime));
    }

    /// <summary>
    /// Resuming saves, and so does the energy routine's first step whenever the energy is below its maximum, whether
    /// or not it grants anything; a grant saves as it stamps its date.
    /// </summary>
    [Theory]
    [InlineData(20, 900, 1)]
    [InlineData(10, 180, 2)]
    [InlineData(10, 900, 3)]
    public void ResumingSavesAndSoDoesTheFirstEnergyStepBelowTheMaximum(int energy, int away, int saves)
    {
        Start();
        Data.energy = energy;
        Data.UpdateLastEnergyAddingDate();
        Runtime.SetPaused(true);
        MoveClock(away);
        // Read after pausing, so that only the saves made by resuming are counted.
        var before = Store.SavesAsked;
        Runtime.SetPaused(false);
        Assert.Equal(saves, Store.SavesAsked - before);
    }

    /// <summary>A cycle lasts a second longer than the cooldown; the unit that ends it is saved with its date, and again.</summary>
    [Fact]
    public void TheCountdownGrantsAUnitASecondAfterReachingZeroAndSavesItTwice()
    {
        Start();
        Data.energy = 10;
        Data.UpdateLastEnergyAddingDate();
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        // Half a second past the cooldown the countdown already stands at 0 but the energy is
        // unchanged; the grant comes within the next second.
        StepSeconds(360.5f);
        Assert.Equal((0, 10), (Manager.currentEnergyTimerTime, Data.energy));

        var before = Store.SavesAsked;
        StepSeconds(1);
        Assert.Equal((360, 20, 2), (Manager.currentEnergyTimerTime, Data.energy, Store.SavesAsked - before));
    }

    [Fact]
    public void WithoutRemoteParametersTheServiceObjectStartsWithItsOwnCheatSwitch()
    {
        // The first scene is replaced by one that holds only the loader, so no remote parameters
        // exist when the service object appears.
        Scenes[FirstLoading.FirstScene] = root => root.AddChild("Next").Add(new FirstLoading());
        Launch();
        StepUntil(() => GameManager.Instance is not null);
        Step(2);

        Assert.Null(Singleton<RemoteConfigManager>.Current);
        Assert.False(Manager.OnCheats);
    }

    [Fact]
    public void LoadingTheSaveTakesTheBannerAway()
    {
        Start();
        Assert.Single(Events, line => line.StartsWith("banner_hide"));
    }

    [Fact]
    public void ScansQuestionOnlyOwnedStatesAndLeaveTheCursorAlone()
    {
        Start();
        string[] names = [.. Manager.states_managers.Select(map => map.map_scene_name)];
        Assert.Equal((names[0], names[1]), (Manager.CanPurchaseCell_InPurchasedStates(), Manager.CanBuyNewState()));
        Assert.Null(Manager.CanCompleteScene_InPurchasedStates(TypeScene.Tournament));
        Assert.Null(Manager.CanCollectResource_InPurchasedStates(ResourceID.Furniture));

        // Owning all states but the first swaps the two answers. The current state is now one that
        // is not owned, and the scans must still leave it as it is.
        Data.states = [.. names[1..].Select(name => new StateMapSaveData(name))];
        Assert.Equal((names[1], names[0]), (Manager.CanPurchaseCell_InPurchasedStates(), Manager.CanBuyNewState()));
        Assert.Equal(names[0], Data.current_state);
    }

    [Fact]
    public void ASecondDirectorIsReportedAndLeavesTheFirstInPlace()
    {
        Start();
        var first = Director;
        Scene.Root.AddChild("Second").Add(new ScenesLoader { states_scenes = new() });

        Assert.Same(first, Director);
        Assert.Contains(nameof(ScenesLoader), Assert.Single(TakeErrors()));
    }

    [Fact]
    public void TheBusWalksItsLiveList()
    {
        Start();
        var (bus, heard) = (EventsManager.Instance!, "");
        // First is added twice but heard once. While the signal is sent, First appends Late, and
        // Leaver removes itself from index 1, which moves Skipped into that place; the walk goes
        // on to index 2 and finds Late.
        foreach (var slot in new Action[] { First, First, Leaver, Skipped })
            bus.Add_SLOT(EventSignal.UpdateMap, slot);

        bus.Send_SIGNAL(EventSignal.UpdateMap);
        Assert.Equal("first leaver late ", heard);

        // The scene restarts before the frame ends, and the waiting signal is not delivered.
        bus.Send_SIGNAL_EndFrame(EventSignal.UpdateMap);
        Director.RestartScene();
        Step(2);
        Assert.Equal("first leaver late ", heard);

        void First()
        {
            heard += "first ";
            bus.Add_SLOT(EventSignal.UpdateMap, Late);
        }
        void Leaver()
        {
            heard += "leaver ";
            bus.Remove_SLOT(EventSignal.UpdateMap, Leaver);
        }
        void Skipped() => heard += "skipped ";
        void Late() => heard += "late ";
    }
}
