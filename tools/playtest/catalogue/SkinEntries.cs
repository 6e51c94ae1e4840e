/*
 * Opens the skin shop from the map with a prepared save, and its chest from there. Wear and
 * OpenChest supply the preparation, which runs before the map loads, so the shop shows the
 * intended progress from the start.
 */
namespace Heartwood.Playtest;

/// <summary>The skin shop and its chest.</summary>
public sealed class SkinEntries : IEntries
{
    public IEnumerable<Entry> Entries =>
        [
            Entry.Window("skins-shop", session => OpenShop(session, Wear(1)), session => session.ClickCard(0)),
            Entry.Window("skins-shop-end", session => OpenShop(session, Wear(11)), session => session.ClickCard(0)),
            Entry.Window("skins-chest", OpenChest, Shopper.EmptyChest) with
            {
                PhotoSeconds = 2,
            },
            Entry.Window(
                "skins-chest-revealed",
                session =>
                {
                    OpenChest(session);
                    session.Hand.Click(session.WaitFor<OpenChestWindow>().tapToContinueBtn);
                }
            ) with
            {
                PhotoSeconds = 2,
            },
        ];

    /// <summary>
    /// The half-second pause follows the click, and the window is then waited for and returned to
    /// the caller.
    /// </summary>
    public static ui_skinWindow OpenShop(Session session, Action<PlayerData>? prepare = null)
    {
        session.OpenMap(prepare);
        session.Hand.Click("Skins");
        session.Wait(0.5f);
        return session.WaitFor<ui_skinWindow>();
    }

    /// <summary>
    /// Gives the skin its full number of advertisement views before making it the current one, and
    /// leaves skin 4 at 2 views. The chest gets a single charge.
    /// </summary>
    static Action<PlayerData> Wear(int id) =>
        save =>
        {
            save.tool_skins_data.SetProgress_Ads(id, ToolSkin_UnlockData.AdsToUnlock);
            save.tool_skins_data.SetProgress_Ads(4, 2);
            (save.tool_skins_data.CurrentSkin, save.ChestAdsCharges) = (id, 1);
        };

    static void OpenChest(Session session)
    {
        // Charges the chest with exactly the number of views it asks for, so that clicking its
        // card opens it.
        OpenShop(session, save => save.ChestAdsCharges = ui_chestCard.AdsToOpen);
        session.ClickCard(ui_skinWindow.ChestID);
    }
}
