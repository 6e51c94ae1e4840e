namespace VarnokSdk;

/// <summary>
/// How long the SDK waits for its services, by the wall clock: whatever the host's clock does, a service gets real
/// seconds, and one that never answers holds nothing up for long. The requests that the application's start waits for
/// share one allowance, so that two slow services do not add up.
/// </summary>
sealed class Patience
{
    CancellationTokenSource? startEnds;

    /// <summary>For any one request.</summary>
    public TimeSpan PerRequest { get; set; } = TimeSpan.FromSeconds(15);

    /// <summary>For all the requests that the start waits for, from the first of them on.</summary>
    public TimeSpan ForStart { get; set; } = TimeSpan.FromSeconds(5);

    public static Patience Current => SdkSession.State<Patience>();

    /// <summary>Cancelled when the request has taken too long, or when the start has waited too long for it.</summary>
    public CancellationTokenSource Limit(bool startWaits)
    {
        var limit = startWaits
            ? CancellationTokenSource.CreateLinkedTokenSource((startEnds ??= new(ForStart)).Token)
            : new CancellationTokenSource();
        limit.CancelAfter(PerRequest);
        return limit;
    }
}
