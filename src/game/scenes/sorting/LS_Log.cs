namespace Heartwood.Game;

/// <summary>A log to be sorted.</summary>
public sealed class LS_Log : Component
{
    public required int type { get; init; }

    /// <summary>The seconds of grinding that are left in it.</summary>
    public required float health { get; set; }
    public required Node FXOnGrind { get; init; }

    /// <summary>Whether it may still be picked up.</summary>
    public bool onMain { get; set; } = true;

    public void Grind(float seconds)
    {
        health -= seconds;
        FXOnGrind.Active = true;
        if (health <= 0)
            Node.Destroy();
    }
}
