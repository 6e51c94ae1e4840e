namespace Heartwood.Game;

/// <summary>A level of a factory.</summary>
public sealed class UpgradeData_Factory : UpgradeData_Site
{
    public required ProductivityData productivity { get; init; }

    /// <summary>How many finished products can wait to be collected.</summary>
    public int maxUnits { get; init; } = 10;

    /// <summary>The factory that the level belongs to, whose product the buildings page shows. It is made after its levels.</summary>
    public Grade_Factory? gradeFactory { get; set; }
}
