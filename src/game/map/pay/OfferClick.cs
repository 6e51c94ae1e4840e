namespace Heartwood.Game;

/// <summary>Where, in the offer on a locked cell, its click sound plays beside the glide to the cell.</summary>
public enum OfferClick
{
    None,
    BeforeFocus,
    AfterFocus,
}
