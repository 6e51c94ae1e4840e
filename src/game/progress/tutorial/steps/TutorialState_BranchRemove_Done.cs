namespace Heartwood.Game;

/// <summary>Welcomes the player to the map. Only its own button leads on.</summary>
public sealed class TutorialState_BranchRemove_Done : TutorialState;
