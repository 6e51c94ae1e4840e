namespace Heartwood.Content;

/// <summary>The templates of the tile that shows one amount.</summary>
public static class InfoSlots
{
    public const float Size = 156;

    public static UI_InfoSlot Plain() => Slot(null);

    /// <summary>A click on it opens the resource's card. Only for a state's map.</summary>
    public static UI_InfoSlot Explaining()
    {
        var slot = Plain();
        slot.Node.Add(new UI_ResourceHelperButton { button = ((RectNode)slot.Node).AsButton() });
        return slot;
    }

    public static UI_InfoSlot Slot(Node? parent, float size = Size)
    {
        var chip = parent.Chip(null, "", size).Called("Slot");
        var tile = chip.Rect;
        return tile.Add(
            new UI_InfoSlot
            {
                ui_icon = chip.Icon,
                ui_info = chip.Label,
                ui_infoAdditional = tile.Lettering("", Theme.SmallSize).Astride(Anchors.Top).Hidden(),
                images = [chip.Icon],
                rootVisual = tile,
                checkMark = tile.Icon(Icons.Tick, size * 0.36f).Astride(Anchors.TopRight, -16, -14).Hidden().Node,
                helper = tile.PointingHand().Hidden(),
            }
        );
    }
}
