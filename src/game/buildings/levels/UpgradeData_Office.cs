namespace Heartwood.Game;

/// <summary>A level of an office.</summary>
public sealed class UpgradeData_Office : UpgradeData_Site;
