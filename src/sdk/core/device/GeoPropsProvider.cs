/*
 * Asks the geolocation service on each CollectProps call and keeps the country code and city,
 * which read as null until an answer brings them.
 */
namespace VarnokSdk.Core.DeviceProperties.Providers;

/// <summary>A coarse location from an outside service, which never sees the token.</summary>
sealed class GeoPropsProvider
{
    readonly JsonWebRequestWrapper _requestWrapper = new JsonWebRequestWrapper().SetBaseUrl(
        SdkSession.Host.Addresses.Geolocation
    );
    string? _country;
    string? _city;

    public string? Country => _country;
    public string? City => _city;

    public async Task CollectProps()
    {
        try
        {
            var answer = await _requestWrapper.Get("", startWaits: true);
            _country = answer["countryCode"]?.ToString();
            _city = answer["city"]?.ToString();
        }
        catch (Exception error)
        {
            // A failed request leaves the earlier values in place and does not reach the caller.
            SdkLog.Info(error.Message);
        }
    }
}
