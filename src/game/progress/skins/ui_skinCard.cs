namespace Heartwood.Game;

/// <summary>One skin in the shop: its picture, and either a mark that it is owned or the advertisements watched for it.</summary>
public class ui_skinCard : RectComponent
{
    public required Button ClickButton { get; init; }
    public required Label AdChargesText { get; init; }
    public required IReadOnlyList<Node> AdCharges { get; init; }

    public Label? NameText { get; init; }
    public Image? LockedImg { get; init; }
    public Image? UnlockedImg { get; init; }
    public Node? Selected { get; init; }
    public Node? Locked { get; init; }
    public Node? Unlcoked { get; init; }
    public Node? Current { get; init; }

    public ToolSkin? ThisSkin { get; private set; }
    public int MyID { get; private set; } = ui_skinWindow.ChestID;

    protected ui_skinWindow? Parent { get; private set; }

    /// <param name="skin">Null for the chest.</param>
    public void SetSkin(ui_skinWindow window, ToolSkin? skin, int id)
    {
        (Parent, ThisSkin, MyID) = (window, skin, id);
        ClickButton.OnClick = Clicked;
        NameText?.Text = skin?.Name ?? "";
        LockedImg?.Sprite = skin?.UI_Icon;
        UnlockedImg?.Sprite = skin?.UI_Icon;
    }

    /// <summary>Shows what the save says of the skin, and frames the card if the id is its own.</summary>
    public void selected(int id)
    {
        if (ThisSkin is not { } skin)
            return;

        Selected?.Active = id == MyID;
        Unlcoked?.Active = skin.Unlocked;
        UnlockedImg?.Node.Active = skin.Unlocked;
        Locked?.Active = !skin.Unlocked;
        LockedImg?.Node.Active = !skin.Unlocked;
        ShowCharges(skin.ADsSpent);
    }

    public void choosen(int id) => Current?.Active = id == MyID;

    public void Clicked() => Parent?.SkinClick(MyID, showAD: true);

    protected void ShowCharges(int watched)
    {
        AdChargesText.Text = $"{watched}/{ToolSkin_UnlockData.AdsToUnlock}";
        for (var i = 0; i < AdCharges.Count; i++)
            AdCharges[i].Active = i < watched;
    }
}
