/*
 * Writes a tier's coins, gems and skin icon into whichever of its widgets were supplied, skipping
 * the absent ones; a null skin hides the icon's node.
 */
namespace Heartwood.Game;

/// <summary>One tier of the tournament's prize list.</summary>
public sealed class UI_TopReward : Component
{
    public Label? coinsTMP { get; init; }
    public Label? gemsTMP { get; init; }
    public Image? skinIcon { get; init; }

    public void SetCoinsAndGems(int coins, int gems)
    {
        coinsTMP?.Text = $"{coins}";
        gemsTMP?.Text = $"{gems}";
    }

    public void SetSkinReward(ToolSkin? skin)
    {
        skinIcon?.Node.Active = skin is not null;
        skinIcon?.Sprite = skin?.UI_Icon;
    }
}
