using VarnokSdk.Core;

namespace VarnokSdk.Quorbane;

/// <summary>What the transaction service is told of a purchase in any store. Members are named as they are sent.</summary>
abstract class BaseTransactionData(Product product)
{
    public string productId { get; } = product.Id;
    public string currency { get; } = product.IsoCurrencyCode;
    public string orderId { get; protected init; } = product.TransactionId;
    public decimal revenue { get; } = product.LocalizedPrice;
    public string? countryCode { get; } = Varnok.DeviceProps.GetCountry();
    public bool isOneTimePayment { get; } = product.Type != ProductType.Subscription;
}
