using System.Text;
using System.Text.Json.Nodes;

namespace VarnokSdk;

/// <summary>JSON over HTTP against one base address. No failure's message ever holds a header's value.</summary>
sealed class JsonWebRequestWrapper
{
    /// <summary>The most that an answer may hold. None of the services' answers comes near it.</summary>
    public const int LargestAnswer = 1 << 20;

    /// <summary>How often a request in flight is looked at; it is seen done at the first look after it ended.</summary>
    public const int LookIntervalMs = 100;

    const string Authorization = "Authorization";

    // The limits are the SDK's own, on every request.
    static readonly HttpClient Remote = new(new SocketsHttpHandler { UseCookies = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    // Plain http is safe only while it stays on this machine, so it never goes through a proxy.
    static readonly HttpClient Loopback = new(new SocketsHttpHandler { UseCookies = false, UseProxy = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    readonly OrderedDictionary<string, string> _headers = new()
    {
        ["Content-Type"] = "application/json",
        ["Accept"] = "application/json",
    };

    /// <summary>Why every request of a service without an address fails.</summary>
    public const string NoAddress = "No address is set for this service";

    string _baseUrl = "";

    /// <summary>Whether a request can be made at all; without an address every one fails before it is laid out.</summary>
    public bool HasAddress => _baseUrl != "";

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

    /// <param name="startWaits">The application's start waits for the answer, and shares its patience with others.</param>
    public async Task<JsonObject> Get(
        string url,
        IReadOnlyDictionary<string, object?>? queryParams = null,
        bool startWaits = false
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
        return SdkJson.ParseObject(await SendRequest(request, startWaits));
    }

    /// <inheritdoc cref="Get" path="/param[@name='startWaits']"/>
    public async Task<JsonObject> Post(string url, JsonObject data, bool startWaits = false)
    {
        using var request = GetFilledRequest(HttpMethod.Post, url, data.ToJsonString());
        var reply = await SendRequest(request, startWaits);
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
        if (!HasAddress)
            throw new HttpRequestException(NoAddress);
        if (
            !Uri.TryCreate(_baseUrl + url, UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https")
        )
            throw new HttpRequestException("The service's address is not a web address");
        if (address.Scheme == "http" && !address.IsLoopback && _headers.ContainsKey(Authorization))
            throw new HttpRequestException($"The service at {address.Host} needs an https address");
        return address;
    }

    /// <summary>
    /// Sends the request and looks at it every <see cref="LookIntervalMs"/> of the host's real time until it is done,
    /// so that the caller goes on at a look, on the main thread, however the transfer ended.
    /// </summary>
    static async Task<string> SendRequest(HttpRequestMessage request, bool startWaits)
    {
        using var limit = Patience.Current.For(startWaits);
        var exchange = Exchange(request, limit.Token);
        if (!exchange.IsCompleted)
        {
            // One timer for all the looks, which then cost next to nothing in the frames that they fall in.
            using var looks = SdkClock.Every(LookIntervalMs);
            while (!exchange.IsCompleted)
                await looks.WaitForNextTickAsync();
        }
        return await exchange;
    }

    /// <summary>The transfer: once begun, it goes on in the HTTP client, and the main thread only looks at it.</summary>
    static async Task<string> Exchange(HttpRequestMessage request, CancellationToken limit)
    {
        var client = request.RequestUri is { IsLoopback: true } ? Loopback : Remote;
        try
        {
            using var reply = await client
                .SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit)
                .ConfigureAwait(false);
            if (!reply.IsSuccessStatusCode)
                throw new HttpRequestException($"HTTP/{reply.Version} {(int)reply.StatusCode} {reply.StatusCode}");
            return await ReadAnswer(reply.Content, limit).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            throw new HttpRequestException("The service did not answer in time");
        }
    }

    /// <summary>Reads no further than the largest answer, so that a runaway service cannot fill the memory.</summary>
    static async Task<string> ReadAnswer(HttpContent content, CancellationToken limit)
    {
        if (content.Headers.ContentLength > LargestAnswer)
            throw TooLarge();

        using var body = await content.ReadAsStreamAsync(limit).ConfigureAwait(false);
        var answer = new MemoryStream();
        var buffer = new byte[16 << 10];
        for (int read; (read = await body.ReadAsync(buffer, limit).ConfigureAwait(false)) > 0; )
        {
            if (answer.Length + read > LargestAnswer)
                throw TooLarge();
            answer.Write(buffer, 0, read);
        }
        return Encoding.UTF8.GetString(answer.GetBuffer(), 0, (int)answer.Length);
    }

    static HttpRequestException TooLarge() =>
        new($"The service's answer is larger than {LargestAnswer >> 20} MB and was refused");
}
