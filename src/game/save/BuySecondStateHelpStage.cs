namespace Heartwood.Game;

/// <summary>How far the guidance toward a second state has come. The numbers are stored in the save.</summary>
public enum BuySecondStateHelpStage
{
    Begin = 0,
    CollectedCoins_Done = 1,
    ShowHelper_Done = 2,
    ShowHelper2_Done = 3,
    ShowHelper3_Done = 4,
    End = 5,
}
