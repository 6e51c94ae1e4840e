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

    /// <summary>The wall clock that the allowances run on; a test sets one that it moves itself.</summary>
    public TimeProvider Wall { get; set; } = TimeProvider.System;

    public static Patience Current => SdkSession.State<Patience>();

    /// <summary>Cancelled when the request has taken too long, or when the start has waited too long for it.</summary>
    public Limit For(bool startWaits) =>
        new(new(PerRequest, Wall), startWaits ? (startEnds ??= new(ForStart, Wall)).Token : null);

    /// <summary>The time that one request is given, which ends when it is disposed.</summary>
    public sealed class Limit : IDisposable
    {
        readonly CancellationTokenSource own;
        readonly CancellationTokenSource? withStart;

        internal Limit(CancellationTokenSource own, CancellationToken? startEnds)
        {
            this.own = own;
            if (startEnds is { } start)
                withStart = CancellationTokenSource.CreateLinkedTokenSource(own.Token, start);
        }

        public CancellationToken Token => (withStart ?? own).Token;

        public void Dispose()
        {
            withStart?.Dispose();
            own.Dispose();
        }
    }
}
