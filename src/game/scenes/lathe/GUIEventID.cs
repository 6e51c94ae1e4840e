namespace Heartwood.Game;

/// <summary>What the lathe tells its screen.</summary>
public enum GUIEventID
{
    StartLevel,
    EnterTurning,
    ExitTurning,
    EnterColorPainting,
    ExitColorPainting,
    EnterDecalPainting,
    ExitDecalPainting,

    /// <summary>Carries the accuracy.</summary>
    StartEvaluating,
    LetTryAgain,
    CanRestartOrGoNext,

    /// <summary>Carries the sum to show.</summary>
    UpdateMoney,
    TurningBlankDestroed,

    /// <summary>Sent each time the chisel bites.</summary>
    StartTurning,
}
