namespace Heartwood.Game;

/// <summary>What the result window lets the player do.</summary>
[Flags]
public enum ResultChoices
{
    None = 0,

    /// <summary>Go on, by the big button.</summary>
    Next = 1,

    /// <summary>Multiply the coins for an advertisement, or go on by the small button.</summary>
    Multiply = 2,
    TryAgain = 4,
}
