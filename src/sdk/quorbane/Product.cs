namespace VarnokSdk.Quorbane;

/// <summary>A completed purchase as the store reports it; the receipt is JSON text.</summary>
public sealed record Product(
    string Id,
    ProductType Type,
    decimal LocalizedPrice,
    string IsoCurrencyCode,
    string TransactionId,
    string Receipt
);
