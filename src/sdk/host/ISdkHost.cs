namespace VarnokSdk;

/// <summary>All that the SDK needs of the application that carries it. Used on the main thread only.</summary>
public interface ISdkHost
{
    ServiceAddresses Addresses { get; }
    DeviceFacts Device { get; }
    ISdkStore Store { get; }

    /// <summary>The wall clock, and timers that run in real time.</summary>
    TimeProvider Time { get; }

    /// <summary>The system's advertising identifier, or the empty text. May fail.</summary>
    string GetAdvertisingId();

    /// <summary>A uniform draw from 0 to <paramref name="max"/>, both included.</summary>
    float Roll(float max);

    void FillRandom(Span<byte> bytes);

    void Log(SdkLogLevel level, string message);
}
