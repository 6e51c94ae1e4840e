/*
 * Holds purchases and restores as two separate lists in memory, read from Storage on construction.
 * Adding and removing change only the lists; nothing reaches Storage until SavePurchases runs.
 */
using VarnokSdk.Core.Utils;

namespace VarnokSdk.Quorbane;

/// <summary>The purchases whose sending failed, kept across runs.</summary>
sealed class PurchaseStorage
{
    const string PurchasesKey = "PELKARN_PURCHASE";
    const string RestoresKey = "PELKARN_PURCHASERESTORE";

    readonly List<Product> _purchases = Storage.GetJson<List<Product>>(PurchasesKey) ?? [];
    readonly List<Product> _purchasesRestore = Storage.GetJson<List<Product>>(RestoresKey) ?? [];

    public void AddPurchase(Product product, bool isRestore) => ListOf(isRestore).Add(product);

    /// <summary>
    /// Product is a record, so this drops the first entry with equal members.
    /// </summary>
    public void RemovePurchase(Product product, bool isRestore) => ListOf(isRestore).Remove(product);

    /// <summary>
    /// A copy, so the caller may remove entries while walking it.
    /// </summary>
    public Product[] GetPurchases(bool isRestore) => [.. ListOf(isRestore)];

    public void SavePurchases()
    {
        Storage.SetJson(RestoresKey, _purchasesRestore);
        Storage.SetJson(PurchasesKey, _purchases);
    }

    List<Product> ListOf(bool isRestore) => isRestore ? _purchasesRestore : _purchases;
}
