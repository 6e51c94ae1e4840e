namespace Heartwood.Game;

/// <summary>Once the bridge is bought, a ship puts in as soon as the stock changes, and its cell opens for free.</summary>
public sealed class PE_Ship : PlotEvent_Base
{
    public required MapPayObject_Base bridgeMPO { get; init; }
    public required MapPayObject_Base shipMPO { get; init; }
    public required string start_message { get; init; }
    public required Sprite start_icon { get; init; }

    static PlayerData Data => PlayerData.Current;

    public override void CheckEvent()
    {
        if (
            !bridgeMPO.IsPurchased()
            || Data.CheckedPlotEvents().Contains(GetID())
            || UI_Map_MainManager.Instance is not { } hub
        )
            return;

        hub.plotWindow.SetData(start_icon, start_message);
        hub.plotWindow.Open(WelcomeShip);
    }

    protected override void OnStart() => Listen(EventSignal.ChangeCompletedResources, CheckEvent);

    void WelcomeShip()
    {
        Data.CheckedPlotEvents().Add(GetID());
        Data.SaveData();
        shipMPO.ForceBuyObject();
        shipMPO.myCell?.FocusCell();
    }
}
