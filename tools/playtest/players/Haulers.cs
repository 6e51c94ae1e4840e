namespace Heartwood.Playtest;

/// <summary>Loads the truck and drives it home.</summary>
public static class Haulers
{
    public static void Load(Session session)
    {
        var level = session.WaitFor<SL_LevelManager>();
        var bar = level.new_joystick;
        session.WaitUntil(() => level.isStart, "the logs to be laid out");
        while (!level.HolderEmpty())
        {
            session.WaitUntil(
                () => !bar.isLock && bar.ranges_slider.Value is > 0.4f and < 0.5f,
                "the marker to be on green"
            );
            session.Hand.Click(Screen.Center);
        }
        session.WaitUntil(() => level.result, "the load to settle", 12);
    }

    public static PursuitPlayerCar StartChase(Session session)
    {
        var truck = session.WaitFor<PursuitPlayerCar>();
        while (!PursuitPlayerCar.GameStarted)
            session.Hand.Click(FingerTutorial.ButtonName);
        return truck;
    }

    /// <summary>Pulls out into the oncoming lane and stays there.</summary>
    public static void Crash(Session session)
    {
        StartChase(session);
        session.Hand.Click(Screen.Center);
        session.WaitUntil(() => false, "a crash");
    }

    /// <summary>Keeps to the fast lane, but for letting oncoming cars by.</summary>
    public static void Chase(Session session)
    {
        var truck = StartChase(session);
        while (true)
        {
            var mustGiveWay = Scene
                .FindAll<MovingCar>()
                .Any(car => car.Node.Forward.Z < 0 && car.Node.Position.Z - truck.Node.Position.Z is > -2 and < 28);
            var isAtTheThief = truck.PEC.Node.Position.Z - truck.Node.Position.Z < 2;
            if (truck.Enabled && !isAtTheThief && truck.GoOpposite == mustGiveWay)
                session.Hand.Click(Screen.Center);
            session.Step();
        }
    }
}
