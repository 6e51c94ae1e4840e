namespace VarnokSdk;

/// <summary>The language and country that the application is set to.</summary>
sealed class LocalePropsProvider
{
    public string? LocaleCode { get; private set; }
    public string? CountryCode { get; private set; }

    public void CollectProps(DeviceFacts facts)
    {
        CollectLocaleCode(facts);
        CollectCountryCode(facts);
    }

    void CollectLocaleCode(DeviceFacts facts) => LocaleCode = facts.Language.ToLowerInvariant();

    void CollectCountryCode(DeviceFacts facts) => CountryCode = facts.Country;
}
