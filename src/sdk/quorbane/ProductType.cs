namespace VarnokSdk;

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
