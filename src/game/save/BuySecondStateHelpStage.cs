namespace Heartwood.Game;

/// <summary>The steps by which the player is led to buy another state. The numbers are stored in the save.</summary>
public enum BuySecondStateHelpStage
{
    Begin = 0,
    CollectedCoins_Done = 1,
    ShowHelper_Done = 2,
    ShowHelper2_Done = 3,
    ShowHelper3_Done = 4,
    End = 5,
}
