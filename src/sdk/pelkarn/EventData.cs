namespace VarnokSdk.Pelkarn;

/// <summary>A queued event; the timestamp is in Unix-epoch milliseconds.</summary>
readonly record struct EventData(string Name, IReadOnlyDictionary<string, object>? Params, long Timestamp);
