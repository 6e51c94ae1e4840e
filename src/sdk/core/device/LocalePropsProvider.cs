namespace VarnokSdk.Core.DeviceProperties.Providers;

/// <summary>The language and country that the application is set to, each asked of the system anew.</summary>
sealed class LocalePropsProvider
{
    string? _localeCode;
    string? _countryCode;

    public string? LocaleCode => _localeCode;
    public string? CountryCode => _countryCode;

    public void CollectProps()
    {
        CollectLocaleCode();
        CollectCountryCode();
    }

    void CollectLocaleCode() => _localeCode = SdkSession.Host.Device.Language.ToLowerInvariant();

    void CollectCountryCode() => _countryCode = SdkSession.Host.Device.Country;
}
