namespace Heartwood.Game;

/// <summary>Waits for the branch remover to stand.</summary>
public sealed class TutorialState_WaitForBranchBuilded : ToolBoxState;
