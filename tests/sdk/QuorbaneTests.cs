/*
 * Tests that purchases and restores reach the service with their purchase token, that this token
 * stays out of the log, and that failed sends are stored and tried again. A second launch over the
 * same store acts as a restart, and the server's answers, set before it, decide which sends leave
 * the store. Bought builds the products that are sent.
 */
using System.Text.Json;
using VarnokSdk.Core.Utils;
using VarnokSdk.Quorbane;

namespace VarnokTests;

public sealed class QuorbaneTests : SdkTest
{
    const string Purchase = "/api/transaction/";
    const string Restore = "/api/transactions-restore/";

    [Fact]
    public void TheServiceGetsThePurchaseTokenAndTheLogDoesNot()
    {
        Launch();
        Quorbane.Initialize("");
        Quorbane.TrackPurchaseEvent(Bought("gems"));
        Quorbane.TrackPurchasesRestore([Bought("skin")]);
        Until(() => Server.At(Purchase).Length + Server.At(Restore).Length == 2);

        var body = Server.At(Purchase)[0].Body;
        Assert.Equal(Token, (string?)body["token"]);
        Assert.False(body.AsObject().ContainsKey("firebase_instance_id"));
        Assert.Equal(
            """{"productId":"gems","currency":"USD","orderId":"order","revenue":1.99,"countryCode":null,"isOneTimePayment":true,"purchaseToken":"proof"}""",
            body["transaction"]!.ToJsonString()
        );
        Assert.Equal(2, Logged.Count(line => line.Contains("productId")));
        Assert.DoesNotContain(Logged, line => line.Contains("proof"));
    }

    [Fact]
    public void FailedSendsOutliveARestartAndLeaveAsTheyArrive()
    {
        var failures = 0;
        Server.Answer = _ => new(Status: 500);
        Launch();
        Quorbane.Initialize("id");
        Quorbane.SetErrorCallback(_ => failures++);
        Quorbane.TrackPurchaseEvent(Bought("refused"));
        Quorbane.TrackPurchaseEvent(Bought("accepted"));
        Quorbane.TrackPurchasesRestore([Bought("a"), Bought("b")]);
        // Two purchases and one restore: the two restored products go in a single request, so they
        // fail and succeed together.
        Until(() => failures == 3);

        Server.Answer = request => new(Status: request.Text.Contains("refused") ? 500 : 200);
        Launch();
        Quorbane.Initialize("id");
        Advance(10);
        // Waits begins empty with each launch, so ten-second waits of the first run do not count
        // here.
        Until(() => Waits.Count(seconds => seconds == 10) == 2);

        Assert.Equal(
            [Bought("refused")],
            JsonSerializer.Deserialize<Product[]>(Storage.GetString("PELKARN_PURCHASE"))!
        );
        Assert.Equal("[]", Storage.GetString("PELKARN_PURCHASERESTORE"));
        Assert.Equal(2, Server.At(Restore)[1].Body["transactions"]!.AsArray().Count);
    }

    /// <summary>
    /// The receipt is JSON within JSON: its Payload is text holding json, itself text holding the
    /// token "proof" and the order id, so three parses lead to them.
    /// </summary>
    static Product Bought(string id)
    {
        var json = JsonSerializer.Serialize(new { purchaseToken = "proof", orderId = "order" });
        var receipt = JsonSerializer.Serialize(new { Payload = JsonSerializer.Serialize(new { json }) });
        return new(id, ProductType.Consumable, 1.99m, "USD", "transaction", receipt);
    }
}
