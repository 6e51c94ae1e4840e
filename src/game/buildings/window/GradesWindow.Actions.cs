/*
 * Handles the window's buy, upgrade and construction buttons, acting on the card in currentBtn and
 * returning silently if there is none or it is locked. Buying and upgrading share TryPurchase,
 * which either buys and selects the card again or reports the missing price. Upgrading,
 * construction and a refused purchase can also move the tutorial to another step.
 */
namespace Heartwood.Game;

public sealed partial class GradesWindow
{
    static TutorialState? TutorialStep => TutorialManager.Instance?.currentState;

    public void ClickOnBuy()
    {
        if (currentBtn is not { isLocked: false } button)
            return;

        SoundsManager.ClickSound();
        // For a second factory the click is heard, but neither a purchase nor the no-money pop-up
        // follows.
        if (!IsSecondFactory(button.grade))
            TryPurchase(button);
    }

    public void ClickOnUpgrade()
    {
        if (currentBtn is not { isLocked: false } button || !button.grade.IsLastUpgradeCompleted())
            return;

        SoundsManager.ClickSound();
        if (!TryPurchase(button))
            return;

        if (TutorialStep is TutorialState_UpgradeWarehouse)
            TutorialManager.Instance?.SetState<TutorialState_BuildWarehouse>();
        else if (TutorialStep is TutorialState_GetLogs3)
            TutorialManager.Instance?.NextState();
    }

    /// <summary>Leaves the window for the spot where the selected building is to be built.</summary>
    public void ClickConstruction()
    {
        if (currentBtn is not { isLocked: false, grade: var grade } || grade.IsLastUpgradeCompleted())
            return;

        SoundsManager.ClickSound();
        if (grade.IsLastUpgradeProcessed())
        {
            grade.GetCell()?.FocusCell();
        }
        else if (grade is Grade_Warehouse warehouse)
        {
            warehouse.ClickWidgetForConstruction();
        }
        else
        {
            grade.Focus();
            grade.Invoke_CheckUpgrade();
        }

        if (TutorialStep is TutorialState_BuildWarehouse)
            TutorialManager.Instance?.NextState();
        UI_Map_MainManager.Instance?.tabsManager.Close();
    }

    bool TryPurchase(GradeUpgradeButton button)
    {
        if (button.grade.CanPurchase())
        {
            SoundsManager.CreateSoundOnCamera("generic:purchase");
            button.grade.BuyUpgrade();
            // Selecting the card again after the purchase rereads ShownLevel, so name, description
            // and buttons follow the new state.
            ClickOnGradeButton(button);
            return true;
        }

        if (button.grade.GetNewUpgradePrice() is { } price)
            NoMoneyPopUp.Instance?.Show(price);
        // A refused upgrade sends this step to selling resources; the false result then stops
        // ClickOnUpgrade before its own tutorial changes.
        if (TutorialStep is TutorialState_UpgradeWarehouse)
            TutorialManager.Instance?.SetState<TutorialState_SellingResources>();
        return false;
    }
}
