namespace VarnokSdk;

/// <summary>Where the services are. An empty address switches its service off.</summary>
public sealed record ServiceAddresses(
    string Collector = "",
    string Configuration = "",
    string Transactions = "",
    string Geolocation = ""
);
