namespace VarnokSdk.Pelkarn;

/// <summary>A queued change of a user property.</summary>
readonly record struct UserPropData(string Name, object? Value);
