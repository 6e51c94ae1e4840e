namespace Heartwood.Playtest;

/// <summary>Loads the truck and drives it home.</summary>
public static class Haulers
{
    /// <summary>How far ahead an oncoming car makes a driver give way, in units of the road.</summary>
    const float SureSight = 28;
    const float SloppySight = 20;

    /// <summary>The seconds that a person takes to pull out when the chase begins, and once a car has gone by.</summary>
    const float SloppyStart = 1.5f;
    const float SloppyPause = 1;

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

    /// <summary>
    /// Keeps to the fast lane, but for letting oncoming cars by. A sloppy driver is a person: slow to pull out at the
    /// start and after each car, and late to see an oncoming one.
    /// </summary>
    public static void Chase(Session session)
    {
        var sloppy = session.Options.Sloppy;
        var (seesFrom, pullsOutAfter) = sloppy ? (SloppySight, SloppyPause) : (SureSight, 0f);
        var truck = StartChase(session);
        var calm = session.Seconds + (sloppy ? SloppyStart : 0);
        while (true)
        {
            var mustGiveWay = Scene
                .FindAll<MovingCar>()
                .Any(car =>
                    car.Node.Forward.Z < 0
                    && car.Node.Position.Z - truck.Node.Position.Z > -2
                    && car.Node.Position.Z - truck.Node.Position.Z < seesFrom
                );
            if (mustGiveWay)
                calm = Math.Max(calm, session.Seconds + pullsOutAfter);
            var wantsOut = !mustGiveWay && session.Seconds >= calm;
            var isAtTheThief = truck.PEC.Node.Position.Z - truck.Node.Position.Z < 2;
            if (truck.Enabled && !isAtTheThief && truck.GoOpposite != wantsOut)
                session.Hand.Click(Screen.Center);
            session.Step();
        }
    }
}
