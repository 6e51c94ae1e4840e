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
