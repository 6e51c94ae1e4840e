namespace Heartwood.Game;

/// <summary>Marks a log that a zone has counted.</summary>
public sealed class TimberMarker : Component
{
    /// <summary>Whether a zone has counted it.</summary>
    public bool marked { get; set; }

    /// <summary>Whether an excellent zone has counted it.</summary>
    public bool excelent { get; set; }
}
