namespace VarnokSdk.Core.DeviceProperties.Providers;

/// <summary>Versions, and the kind and maker of the device.</summary>
sealed class EnvironmentPropsProvider
{
    const string DeviceTypePhone = "phone";
    const string DeviceTypeTablet = "tablet";
    const int TabletLongerSide = 800;
    const float TabletInches = 6.5f;

    // The services file this SDK's traffic, and its transaction format, under this platform name.
    const string Platform = "android";

    string? _appVersion;
    string? _deviceType;
    string? _deviceVendor;
    string? _os;
    string? _osVersion;

    public string? AppVersion => _appVersion;
    public string? DeviceType => _deviceType;
    public string? DeviceVendor => _deviceVendor;
    public string? OS => _os;
    public string? OSVersion => _osVersion;

    public void CollectProps()
    {
        var facts = SdkSession.Host.Device;
        _appVersion = facts.AppVersion;
        _deviceType = CollectDeviceType(facts.Screen.Width, facts.Screen.Height, facts.Screen.Dpi);
        _deviceVendor = facts.Vendor;
        _os = Platform;
        _osVersion = facts.OSVersion;
    }

    /// <summary>Only a screen whose longer side is exactly 800 pixels can be a tablet, by its diagonal in inches.</summary>
    public static string CollectDeviceType(int width, int height, float dpi)
    {
        if (Math.Max(width, height) != TabletLongerSide)
            return DeviceTypePhone;

        var (across, down) = (width / dpi, height / dpi);
        return MathF.Sqrt(across * across + down * down) >= TabletInches ? DeviceTypeTablet : DeviceTypePhone;
    }
}
