namespace Heartwood.Game;

/// <summary>The kinds of level that a tournament stage can be.</summary>
public enum TypeMechanics
{
    Bark,
    Branch,
    Commercial,
    Destruction,
    Figures,
    Firewood,
    Horis_Challenge,
    Logs,
    Saw,
    Sort,
    Stump,
    Vert_Challenge,
}
