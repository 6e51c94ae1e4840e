namespace VarnokSdk;

/// <summary>What the application says about itself and the machine it runs on.</summary>
public sealed record DeviceFacts
{
    public required string PackageId { get; init; }
    public required string AppVersion { get; init; }
    public required string DeviceId { get; init; }
    public string Vendor { get; init; } = "";
    public string OSVersion { get; init; } = "";
    public string Language { get; init; } = "";
    public string Country { get; init; } = "";
    public (int Width, int Height, float Dpi) Screen { get; init; }
}
