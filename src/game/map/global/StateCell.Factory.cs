/*
 * Runs the production of a factory whose last upgrade is done. CheckFactoryAndResources finds the
 * factory, reports its offline units for the welcome screen, and then calls ShowFactory, which
 * books them and starts the Produce routine. Produce and CollectProducts share the saved Store:
 * the one fills it up to the level's limit, the other turns it into coins and starts the routine
 * again.
 */
namespace Heartwood.Game;

// A finished factory, whose products pile up on the global map until they are collected.
public sealed partial class StateCell
{
    const float FactoryTickSeconds = 0.02f;

    Grade_Factory? myFactory;
    Routine? factoryRoutine;

    FactorySaveData Store => Player.Factory(GetID());

    [Dormant(
        "Opens the factory's card from a cell of the map of states, which nothing in the game asks; the playtest photographs the card with it."
    )]
    public void ShowFactoryInfo()
    {
        if (myFactory is not null)
            Hub.factoryInfo.Describe(myFactory, LevelOf(myFactory));
    }

    Grade_Factory? FinishedFactory(MapManager map) =>
        map.grades.OfType<Grade_Factory>().FirstOrDefault(factory => factory.IsLastUpgradeCompleted(GetID()));

    UpgradeData_Factory? LevelOf(Grade_Factory factory) => factory.FactoryProperties(GetID());

    /// <summary>
    /// Leaves a clock that is already running alone, so repeated calls don't set production back.
    /// </summary>
    void StartAccumulation()
    {
        if (Store.IsStartedAccumulation())
            return;

        Store.RegisterStartAccumulation();
        Player.SaveData();
    }

    /// <summary>
    /// Only reads the units for the summary; ShowFactory applies them to the store afterwards.
    /// States that make the same product share one entry: 3 units here and 4 there are shown as 7.
    /// </summary>
    void ReportOfflineProducts(Grade_Factory factory)
    {
        if (LevelOf(factory) is not { } level)
            return;

        StartAccumulation();
        var units = Store.GetAccumulationUnits(level.productivity, level.maxUnits);
        var summary = GameManager.Current.offlineProducts;
        if (!summary.TryAdd(factory.product.id, new(factory.product, units)))
            summary[factory.product.id].count += units;
    }

    void ShowFactory(Grade_Factory factory)
    {
        if (LevelOf(factory) is not { } level)
            return;

        Store.ApplyAccumulationUnits(level.productivity, level.maxUnits);
        using (new StateCursor(GetID()))
            widget.SetIconOpen(factory.GetIcon() ?? state_icon);
        widget.uiFactoryProduct.icon.Sprite = factory.product.icon;
        widget.ShowProduction(factory: true, slots: false);
        RestartFactory(level);
    }

    /// <summary>
    /// Five units at 20 coins pay 100. The sum is taken before the units are cleared, and the
    /// effect only shows what AddCoins pays. The routine must be started again because Produce ends
    /// when the store is full.
    /// </summary>
    void CollectProducts(Grade_Factory factory)
    {
        if (Store.completedUnits <= 0 || LevelOf(factory) is not { } level)
            return;

        var coins = Store.completedUnits * factory.product.priceCoins;
        Hub.CreateCoinsReward(coins);
        Player.AddCoins(coins);
        Store.ApplyCompletedUnits();
        StartAccumulation();
        RestartFactory(level);
        Player.SaveData();
        stateTruckSpawner.Spawn();
    }

    /// <summary>
    /// Stops the former routine first, or two would write to the same store and view.
    /// </summary>
    void RestartFactory(UpgradeData_Factory level)
    {
        factoryRoutine?.Stop();
        factoryRoutine = Run(Produce(level));
    }

    /// <summary>
    /// Ends when the store is full, or at once for a cycle of zero or less, which also keeps the
    /// division below from a zero. The picture drains: 4 seconds into a cycle of 10 it stands at
    /// 0.6.
    /// </summary>
    IEnumerator<Wait> Produce(UpgradeData_Factory level)
    {
        var (view, store, cycle) = (widget.uiFactoryProduct, Store, level.productivity.time_seconds);
        while (true)
        {
            view.labelTMP.Text = $"{store.completedUnits}/{level.maxUnits}";
            view.fillImage.FillAmount = 0;
            if (store.completedUnits >= level.maxUnits || cycle <= 0)
                yield break;

            // A clock that ran on while the store was full has made nothing.
            if (
                !store.IsStartedAccumulationUnit(level.maxUnits)
                || store.GetCompletedAccumulationTime_Seconds() > cycle
            )
                store.RegisterAccumulationUnit();

            // Waits at least once per round, so the endless outer loop hands control back even if
            // the cycle is already over.
            do
            {
                view.fillImage.FillAmount = 1 - store.GetCompletedAccumulationTime_Seconds() / cycle;
                yield return Wait.RealSeconds(FactoryTickSeconds);
            } while (store.GetCompletedAccumulationTime_Seconds() < cycle);
            store.ApplyAccumulationUnits(level.productivity, level.maxUnits);
        }
    }
}
