/*
 * Sends each purchase or restore at once, and puts what fails into PurchaseStorage. Initialize
 * creates the client and starts a loop that retries the stored ones, with a ten-second wait before
 * each pass. The first send and the retries share TrySend, which turns exceptions into return
 * values. The client, the stored purchases and the callback live in the session's ModuleState.
 */
using VarnokSdk.Core;

namespace VarnokSdk.Quorbane;

/// <summary>Transaction tracking: reports store purchases, and keeps sending those that failed until they arrive.</summary>
public static class Quorbane
{
    const int ResendIntervalMs = 10_000;

    static ModuleState State => SdkSession.State<ModuleState>();
    static QuorbaneApi Api => State._api ?? throw Varnok.NotStarted(nameof(Quorbane));
    static PurchaseStorage Unsent => State._storage ??= new();

    public static void Initialize(string analyticsInstanceId)
    {
        // A second call stops here, so only one resend loop runs per ModuleState.
        if (!Varnok.Admits(nameof(Quorbane)) || State._api is not null)
            return;

        State._api = new QuorbaneApi(SdkSession.Host.Addresses.Transactions, Varnok.Token, analyticsInstanceId);
        ResendPurchases(Unsent).Forget();
    }

    /// <summary>The callback hears of every first send that fails; resends fail silently.</summary>
    public static void SetErrorCallback(Action<Exception>? callback) => State._errorCallback = callback;

    public static void TrackPurchaseEvent(Product product) => Track([product], isRestore: false).Forget();

    public static void TrackPurchasesRestore(Product[] products) => Track(products, isRestore: true).Forget();

    static async Task Track(Product[] products, bool isRestore)
    {
        if (await TrySend(products, isRestore) is not { } error)
            return;

        // Stored before the callback runs, so that a callback that throws cannot lose a purchase.
        SdkLog.Error(error.Message);
        foreach (var product in products)
            Unsent.AddPurchase(product, isRestore);
        Unsent.SavePurchases();
        State._errorCallback?.Invoke(error);
    }

    static async Task ResendPurchases(PurchaseStorage unsent)
    {
        while (true)
        {
            await SdkClock.Delay(ResendIntervalMs);
            // Both lists are copied before anything is sent, so a restore stored during the awaits
            // below waits for the next pass.
            var restores = unsent.GetPurchases(isRestore: true);
            foreach (var product in unsent.GetPurchases(isRestore: false))
                await Resend([product], isRestore: false);
            // Stored restores go out as one request and succeed or fail together, even if they
            // came from separate calls; purchases go one by one, so one failure does not hold back
            // the rest.
            if (restores.Length > 0)
                await Resend(restores, isRestore: true);
            unsent.SavePurchases();
        }
    }

    /// <summary>
    /// A failure leaves the entries in place for the next pass.
    /// </summary>
    static async Task Resend(Product[] products, bool isRestore)
    {
        if (await TrySend(products, isRestore) is not null)
            return;

        foreach (var product in products)
            Unsent.RemovePurchase(product, isRestore);
    }

    /// <returns>What went wrong, or null.</returns>
    static async Task<Exception?> TrySend(Product[] products, bool isRestore)
    {
        // The try also covers the Api getter and the building of the body, so tracking before
        // Initialize, or a receipt that cannot be read, comes back as an error like a failed
        // request.
        try
        {
            await (isRestore ? Api.TryCollectPurchasesRestore(products) : Api.TryCollectPurchase(products.Single()));
            return null;
        }
        catch (Exception error)
        {
            return error;
        }
    }

    sealed class ModuleState
    {
        public QuorbaneApi? _api;
        public PurchaseStorage? _storage;
        public Action<Exception>? _errorCallback;
    }
}
