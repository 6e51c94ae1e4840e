using System.Text.Json;
using VarnokSdk;

namespace Heartwood.Game;

/// <summary>Takes the attribution service's answers, and keeps the last good one for runs in which it fails.</summary>
public sealed class AttributionHandler : Component
{
    const string kAttributionCache = "AF_ATTRIBUTION_CACHE";

    static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(100);

    Dictionary<string, object?> _attribution = new() { ["af_status"] = "NotFetchedByTimeout" };
    bool _fetched;

    /// <summary>What is known once the service has answered or <paramref name="timeout"/> scene seconds have passed.</summary>
    public async Task<IReadOnlyDictionary<string, object?>> GetAttribution(float timeout)
    {
        var start = Time.Now;
        var elapsed = 0f;
        // The time is read before each wait and judged after it, so the last wait begins past the timeout.
        while (!_fetched && elapsed <= timeout)
        {
            elapsed = Time.Now - start;
            await Task.Delay(PollInterval, Clock.Provider);
        }
        return _attribution;
    }

    public void OnAttributionSuccess(string data)
    {
        if (Parse(data) is not { } answer)
        {
            OnAttributionError("the answer is not a JSON object");
            return;
        }

        _attribution = answer;
        Prefs.SetString(kAttributionCache, JsonSerializer.Serialize(answer));
        _fetched = true;
    }

    public void OnAttributionError(string error)
    {
        Log.Warning($"Attribution not fetched: {error}");
        if (Prefs.HasKey(kAttributionCache))
            _attribution = Parse(Prefs.GetString(kAttributionCache)) ?? _attribution;
        _fetched = true;
    }

    static Dictionary<string, object?>? Parse(string text)
    {
        try
        {
            return JsonSerializer
                .Deserialize<Dictionary<string, JsonElement>>(text)
                ?.ToDictionary(entry => entry.Key, entry => SdkJson.ToPlain(entry.Value));
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
