/*
 * Fills a strip with one slot per price entry, where a count of zero or less marks a demand for a
 * built level instead of an amount.
 */
namespace Heartwood.Game;

/// <summary>A price, with each entry green or red as the player has it or not.</summary>
public sealed class PriceStrip
{
    public const float SlotWidth = 125;
    const float Margin = 40;

    public required RectNode priceBg { get; init; }
    public required Func<UI_InfoSlot> slotTemplate { get; init; }

    /// <summary>Stands for a resource that has no picture.</summary>
    public required Sprite moneySprite { get; init; }

    public void SetPrice(List<ResourceSaveData> price)
    {
        var slots = new SlotList(priceBg, slotTemplate);
        slots.Clear();
        foreach (var entry in price)
            slots.Add().Init(IconOf(entry), TextOf(entry), false);
        // Three entries give 125 * 3 + 40 = 415; an empty price leaves 40.
        priceBg.Width = SlotWidth * price.Count + Margin;
    }

    Sprite IconOf(ResourceSaveData entry) =>
        (entry.count <= 0 ? entry.icon : GameManager.Current.resourcesDB.GetResourceData(entry.id)?.icon)
        ?? moneySprite;

    static string TextOf(ResourceSaveData entry)
    {
        if (entry.count <= 0)
            return Tinted($"Lv{entry.level + 1}", PlayerData.Current.HasBuiltLevel(entry, entry.level));

        var owned = PlayerData.Current.GetResourceCount(entry.id);
        // Coins show the price alone. For other resources 12 owned of 30 reads 12/30, with just
        // the 12 in red; owning exactly the count is enough for green.
        return entry.id == ResourceID.Coin
            ? Tinted($"{entry.count}", owned >= entry.count)
            : $"{Tinted($"{owned}", owned >= entry.count)}/{entry.count}";
    }

    static string Tinted(string text, bool met) => $"<color={(met ? "green" : "red")}>{text}</color>";
}
