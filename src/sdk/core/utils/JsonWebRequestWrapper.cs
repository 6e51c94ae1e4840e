using System.Text;
using System.Text.Json.Nodes;

namespace VarnokSdk;

/// <summary>JSON over HTTP against one base address. No failure's message ever holds a header's value.</summary>
sealed class JsonWebRequestWrapper
{
    /// <summary>The limit for requests that the application's start waits for.</summary>
    public static readonly TimeSpan StartUpLimit = TimeSpan.FromSeconds(5);

    const string Authorization = "Authorization";

    static readonly HttpClient Remote = new(new SocketsHttpHandler { UseCookies = false });

    // Plain http is safe only while it stays on this machine, so it never goes through a proxy.
    static readonly HttpClient Loopback = new(new SocketsHttpHandler { UseCookies = false, UseProxy = false });

    readonly OrderedDictionary<string, string> _headers = new()
    {
        ["Content-Type"] = "application/json",
        ["Accept"] = "application/json",
    };

    string _baseUrl = "";

    /// <summary>A client for one of the publisher's services, carrying the bearer token.</summary>
    public static JsonWebRequestWrapper ForService(string address, string root, string? token) =>
        new JsonWebRequestWrapper()
            .SetBaseUrl(address == "" ? "" : address.TrimEnd('/') + root)
            .AddHeader(Authorization, $"Bearer {token}");

    public JsonWebRequestWrapper SetBaseUrl(string baseUrl)
    {
        _baseUrl = baseUrl;
        return this;
    }

    public JsonWebRequestWrapper AddHeader(string name, string value)
    {
        _headers.Add(name, value);
        return this;
    }

    public async Task<JsonObject> Get(
        string url,
        IReadOnlyDictionary<string, object?>? queryParams = null,
        TimeSpan? limit = null
    )
    {
        if (queryParams is { Count: > 0 })
            url +=
                "?"
                + string.Join(
                    '&',
                    queryParams.Select(entry => FormattableString.Invariant($"{entry.Key}={entry.Value}"))
                );

        using var request = GetFilledRequest(HttpMethod.Get, url, body: null);
        return SdkJson.ParseObject(await SendRequest(request, limit));
    }

    public async Task<JsonObject> Post(string url, JsonObject data, TimeSpan? limit = null)
    {
        using var request = GetFilledRequest(HttpMethod.Post, url, data.ToJsonString());
        var reply = await SendRequest(request, limit);
        return reply == "" ? [] : SdkJson.ParseObject(reply);
    }

    HttpRequestMessage GetFilledRequest(HttpMethod method, string url, string? body)
    {
        var request = new HttpRequestMessage(method, Resolve(url));
        if (body is not null)
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));

        foreach (var (name, value) in _headers)
        {
            // Checked here because the HTTP client's own complaint would quote the value.
            if (value.AsSpan().ContainsAnyExceptInRange(' ', '~'))
                throw new HttpRequestException($"The header {name} holds a character that cannot be sent");

            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content?.Headers.TryAddWithoutValidation(name, value);
        }
        return request;
    }

    Uri Resolve(string url)
    {
        if (_baseUrl == "")
            throw new HttpRequestException("No address is set for this service");
        if (
            !Uri.TryCreate(_baseUrl + url, UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https")
        )
            throw new HttpRequestException("The service's address is not a web address");
        if (address.Scheme == "http" && !address.IsLoopback && _headers.ContainsKey(Authorization))
            throw new HttpRequestException($"The service at {address.Host} needs an https address");
        return address;
    }

    static async Task<string> SendRequest(HttpRequestMessage request, TimeSpan? limit)
    {
        var client = request.RequestUri is { IsLoopback: true } ? Loopback : Remote;
        using var timeout = new CancellationTokenSource(limit ?? Timeout.InfiniteTimeSpan, SdkSession.Host.Time);
        try
        {
            using var reply = await client.SendAsync(request, timeout.Token);
            if (!reply.IsSuccessStatusCode)
                throw new HttpRequestException($"HTTP/{reply.Version} {(int)reply.StatusCode} {reply.StatusCode}");
            return await reply.Content.ReadAsStringAsync();
        }
        catch (OperationCanceledException)
        {
            throw new HttpRequestException("The service did not answer in time");
        }
    }
}
