namespace Heartwood.Game;

// TODO
public abstract class TutorialState : Component;

public sealed class TutorialState_AwaitLevel3 : TutorialState;

public sealed class TutorialState_AwaitLevel6 : TutorialState;
