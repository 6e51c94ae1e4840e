namespace Heartwood.Game;

// TODO
public abstract class TutorialState : Component;

public sealed class TutorialState_AwaitLevel3 : TutorialState;

public sealed class TutorialState_AwaitLevel6 : TutorialState;

public sealed class TutorialState_GetLogs2 : TutorialState;

public sealed class TutorialState_GetLogs3 : TutorialState;

public sealed class TutorialState_TryGetLogs1 : TutorialState;

public sealed class TutorialState_CameraMoving : TutorialState;

public sealed class TutorialState_CameraZooming : TutorialState;

public sealed class TutorialState_BuyTruck : TutorialState;

public sealed class TutorialState_UpgradeWarehouse : TutorialState;

public sealed class TutorialState_SellingResources : TutorialState;

public sealed class TutorialState_BuildWarehouse : TutorialState;

public sealed class FirstEnter : TutorialState;

public sealed class TutorialState_BuildWarehouseSecond : TutorialState;

public sealed class TutorialState_BuildBranchRemover : TutorialState;

public sealed class TutorialState_TakeReward : TutorialState;

public sealed class TutorialState_Tasks : TutorialState
{
    public required ScrollView tasksScrollRect { get; init; }
    public required Node tutorHelp1 { get; init; }
}

public sealed class TutorialState_Tasks2 : TutorialState
{
    public required Node tutorHelp2 { get; init; }
    public required Node tutorHelp3 { get; init; }
}
