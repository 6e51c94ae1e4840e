namespace Heartwood.Desktop;

/// <summary>The driver's copy of something in main memory.</summary>
interface IGpuCopy<in TSource> : IDisposable
{
    /// <summary>Uploads the source if it has changed since the last time.</summary>
    void Refresh(TSource source);
}
