namespace Heartwood.Engine;

/// <summary>A launch's three times: the scene's, the real one and the wall clock's.</summary>
sealed class FrameClock(TimeProvider wall, bool wallFollowsFrames)
{
    const double FrameSeconds = 1.0 / Time.FramesPerSecond;
    const double StepSeconds = 0.02;

    long physicsSteps;

    public TimeProvider Wall => wall;
    public long Frame { get; private set; }
    public double SceneTime { get; private set; }
    public double RealTime => Frame * FrameSeconds;
    public float Scale { get; set; } = 1;
    public float FrameDelta { get; private set; } = Time.FrameSeconds;
    public bool InPhysicsStep { get; private set; }

    /// <summary>How far scene time has run on since the last physics step, as a share of a step.</summary>
    public float ShareOfStep => (float)(SceneTime / StepSeconds - physicsSteps);

    public DateTimeOffset UtcNow => wall.GetUtcNow().AddSeconds(wallFollowsFrames ? RealTime : 0);

    public void BeginFrame()
    {
        Frame++;
        FrameDelta = Time.FrameSeconds * Scale;
        SceneTime += FrameSeconds * Scale;
    }

    /// <summary>Enters the next physics step if scene time has reached it, and otherwise leaves the last one.</summary>
    public bool NextPhysicsStep()
    {
        InPhysicsStep = (physicsSteps + 1) * StepSeconds <= SceneTime + 1e-9;
        if (InPhysicsStep)
            physicsSteps++;
        return InPhysicsStep;
    }
}
