namespace Heartwood.Game;

/// <summary>Waits for the branch remover to stand.</summary>
[Dormant("A step of the toolbox tutorial; the game teaches with the steps of its Wisconsin tutorial.")]
public sealed class TutorialState_WaitForBranchBuilded : ToolBoxState;
