namespace Heartwood.Engine;

/// <summary>Game time in seconds. Every frame is the same length; the host runs extra frames to keep up.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>A frame in real time.</summary>
    public const float FrameSeconds = 1f / FramesPerSecond;

    /// <summary>A physics step in scene time.</summary>
    public const float StepSeconds = 0.02f;

    /// <summary>The scene time that this frame covers or, inside a physics step, the step.</summary>
    public static float Delta => State.InPhysicsStep ? StepSeconds : State.FrameDelta;

    /// <summary>Scene time since the launch.</summary>
    public static float Now => (float)State.SceneTime;

    /// <summary>Time since the launch, whatever the scale.</summary>
    public static float Real => (float)State.RealTime;
    public static long Frame => State.Frame;

    /// <summary>How fast scene time runs from the next frame on. 0 freezes the physics and every wait in scene seconds.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = MathF.Max(value, 0);
    }

    static FrameClock State => Runtime.Current.FrameClock;
}
