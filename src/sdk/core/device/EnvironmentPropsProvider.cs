namespace VarnokSdk;

/// <summary>Versions, and the kind and maker of the device.</summary>
sealed class EnvironmentPropsProvider
{
    const string DeviceTypePhone = "phone";
    const string DeviceTypeTablet = "tablet";
    const int TabletLongerSide = 800;
    const float TabletInches = 6.5f;

    // The services file this SDK's traffic, and its transaction format, under this platform name.
    const string Platform = "android";

    public string? AppVersion { get; private set; }
    public string? DeviceType { get; private set; }
    public string? DeviceVendor { get; private set; }
    public string? OS { get; private set; }
    public string? OSVersion { get; private set; }

    public void CollectProps(DeviceFacts facts)
    {
        AppVersion = facts.AppVersion;
        DeviceType = CollectDeviceType(facts.Screen.Width, facts.Screen.Height, facts.Screen.Dpi);
        DeviceVendor = facts.Vendor;
        OS = Platform;
        OSVersion = facts.OSVersion;
    }

    public static string CollectDeviceType(int width, int height, float dpi) =>
        Math.Max(width, height) == TabletLongerSide && float.Hypot(width / dpi, height / dpi) >= TabletInches
            ? DeviceTypeTablet
            : DeviceTypePhone;
}
