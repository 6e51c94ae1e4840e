namespace Heartwood.Game;

/// <summary>Leads to the first tournament.</summary>
public sealed class TutorialState_Level6_Tournament : TutorialState;
