namespace Heartwood.Game;

/// <summary>Waits for a level-up that reaches the sixth level.</summary>
public sealed class TutorialState_AwaitLevel6 : TutorialState;
