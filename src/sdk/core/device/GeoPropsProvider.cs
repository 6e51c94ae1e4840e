namespace VarnokSdk;

/// <summary>A coarse location from an outside service, which never sees the token.</summary>
sealed class GeoPropsProvider
{
    public string? Country { get; private set; }
    public string? City { get; private set; }

    public async Task CollectProps()
    {
        var client = new JsonWebRequestWrapper().SetBaseUrl(SdkSession.Host.Addresses.Geolocation);
        try
        {
            var answer = await client.Get("", startWaits: true);
            Country = answer["countryCode"]?.ToString();
            City = answer["city"]?.ToString();
        }
        catch (Exception error)
        {
            SdkLog.Info($"Geolocation: {error.Message}");
        }
    }
}
