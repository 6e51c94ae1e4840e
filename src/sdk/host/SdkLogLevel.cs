/*
 * Severities that SdkLog's methods pass to the host's log.
 */
namespace VarnokSdk;

public enum SdkLogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}
