/*
 * Separates subscriptions from the types that count as one-time payments.
 */
namespace VarnokSdk.Quorbane;

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
