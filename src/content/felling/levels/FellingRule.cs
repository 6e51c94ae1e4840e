namespace Heartwood.Content;

/// <summary>How a felling level's stars are counted.</summary>
public enum FellingRule
{
    /// <summary>By the share of the trees that came down without a mishap.</summary>
    NoDamage,

    /// <summary>Likewise, but no more than half unless a golden lane was hit.</summary>
    HitGold,

    /// <summary>One for each of three trees, and one for each golden lane; none after a mishap.</summary>
    Roadside,
}
