/*
 * Puts four providers and an optional attribution getter behind one set of getters. Initialize
 * makes the providers collect, and the getters then read what they hold. GetPropsDictionary
 * gathers the same values under the names used as keys.
 */
using VarnokSdk.Core.DeviceProperties.Providers;

namespace VarnokSdk.Core.DeviceProperties;

/// <summary>The facts about device and install that requests carry and segments test. Null until collected.</summary>
public sealed class DeviceProps
{
    readonly EnvironmentPropsProvider _environment = new();
    readonly DeviceIdsPropsProvider _device = new();
    readonly GeoPropsProvider _geo = new();
    readonly LocalePropsProvider _locale = new();
    Func<string?>? _attributionIdGetter;

    public void SetAttributionIdGetter(Func<string?> getter) => _attributionIdGetter = getter;

    public string? GetAppVersion() => _environment.AppVersion;

    public string? GetDeviceType() => _environment.DeviceType;

    public string? GetDeviceVendor() => _environment.DeviceVendor;

    public string? GetOS() => _environment.OS;

    public string? GetOSVersion() => _environment.OSVersion;

    public string GetIDFA() => _device.Idfa;

    public string? GetIDFV() => _device.Idfv;

    public string? GetIDFM() => _device.Idfm;

    /// <summary>
    /// The getter runs at each read, so a late id is picked up. Without a getter, or when it
    /// returns null, the result is empty rather than null.
    /// </summary>
    public string GetAFID() => _attributionIdGetter?.Invoke() ?? "";

    public string? GetDeviceCountryCode() => _locale.CountryCode;

    public string? GetDeviceLocaleCode() => _locale.LocaleCode;

    public string? GetCity() => _geo.City;

    public string? GetCountry() => _geo.Country;

    /// <summary>
    /// Builds a new dictionary at each call. A value not yet collected still has its key, with
    /// null, and reading the advertising id here may ask the host for it again.
    /// </summary>
    public Dictionary<string, object?> GetPropsDictionary() =>
        new()
        {
            ["app_version"] = GetAppVersion(),
            ["device_type"] = GetDeviceType(),
            ["device_vendor"] = GetDeviceVendor(),
            ["os"] = GetOS(),
            ["os_version"] = GetOSVersion(),
            ["idfa"] = GetIDFA(),
            ["idfv"] = GetIDFV(),
            ["idfm"] = GetIDFM(),
            ["afid"] = GetAFID(),
            ["device_country"] = GetDeviceCountryCode(),
            ["device_locale"] = GetDeviceLocaleCode(),
            ["geo_city"] = GetCity(),
            ["geo_country"] = GetCountry(),
        };

    /// <summary>
    /// The first three providers finish before this returns, so their values can be read while the
    /// returned task, which covers only the geo provider, is still running.
    /// </summary>
    internal Task Initialize()
    {
        _environment.CollectProps();
        _locale.CollectProps();
        _device.CollectProps();
        return _geo.CollectProps();
    }
}
