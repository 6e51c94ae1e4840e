/*
 * Tests the SDK's start, its JSON requests, the device type and stored values against a test
 * server. Server.Answer decides the reply to a request, and a null reply leaves it hanging. Time
 * runs on two clocks that the tests move themselves: Advance drives the host's clock, on which
 * finished requests are noticed, and Wall drives the wall clock, by which time limits run out. A
 * limit in Patience has to be set before the call it is meant for.
 */
using VarnokSdk;
using VarnokSdk.Core;
using VarnokSdk.Core.DeviceProperties.Providers;
using VarnokSdk.Core.Utils;
using VarnokSdk.Pelkarn;
using VarnokSdk.Quorbane;
using VarnokSdk.Zaltrix;

namespace VarnokTests;

public sealed class CoreTests : SdkTest
{
    [Fact]
    public void GeolocationIsAskedWithoutTheTokenAndTheInstallKeepsItsId()
    {
        Addresses = new(Geolocation: Server.Address + "/geo");
        Server.Answer = _ => new("""{"countryCode":"US","city":"Madison"}""");
        Launch();
        var id = Varnok.DeviceProps.GetIDFM();

        Assert.Null(Assert.Single(Server.At("/geo")).Authorization);
        Assert.Equal(("US", "Madison"), (Varnok.DeviceProps.GetCountry(), Varnok.DeviceProps.GetCity()));
        Assert.Matches("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$", id);

        Launch();
        Assert.Equal(id, Varnok.DeviceProps.GetIDFM());
    }

    /// <summary>A geolocation that fails leaves its values unset, logs only why, and lets the start complete.</summary>
    [Theory]
    [InlineData(404, "{}")]
    [InlineData(200, "[1]")]
    public void AFailedGeolocationLogsItsMessageAndTheStartCompletes(int status, string body)
    {
        Addresses = new(Geolocation: Server.Address + "/geo");
        Server.Answer = _ => new(body, status);
        NewRun();
        var request = new JsonWebRequestWrapper().SetBaseUrl(Server.Address + "/geo").Get("");
        // The same request is sent by hand first and its message becomes the expected log line, so
        // the test does not depend on the wording.
        var failure = Assert.ThrowsAny<Exception>(() => Finish(request));

        Launch();
        Assert.Equal(
            (true, null, null),
            (Varnok.IsInitialized, Varnok.DeviceProps.GetCountry(), Varnok.DeviceProps.GetCity())
        );
        Assert.Equal([failure.Message], Logged);
    }

    [Fact]
    public void ServicesThatHangHoldTheStartForOneAllowanceInAllByTheWallClock()
    {
        Addresses = new(Configuration: Server.Address, Geolocation: Server.Address + "/geo");
        Server.Answer = _ => null;
        NewRun();
        Patience.Current.ForStart = TimeSpan.FromSeconds(1);
        var start = Varnok.Initialize(Token);
        // Waits until the geolocation is under way, so that the clock below cuts off a request
        // already sent and not one still to come.
        Until(() => Server.At("/geo").Length == 1);

        // A second start finishes while the first still hangs and changes nothing: the token stays
        // the first one, as checked at the end.
        Finish(Varnok.Initialize("another"));
        Assert.False(Pelkarn.Initialize());
        Assert.Equal(["Initialization already in progress", "Pelkarn require VarnokSdk initialization"], Logged);

        // The host's clock stands still all along, and the start waits for the wall clock's allowance alone: well
        // short of the 15 s that a request by itself is given.
        Wall.Advance(TimeSpan.FromSeconds(0.99));
        Assert.False(start.IsCompleted);
        Wall.Advance(TimeSpan.FromSeconds(0.01));
        Finish(start);
        Zaltrix.Initialize();
        var fetch = Assert.Throws<InvalidOperationException>(() => Finish(Zaltrix.FetchConfig(3600)));

        // The geolocation had the whole allowance, so the configuration was not even asked for.
        Assert.Empty(Server.At("/api/v1.0/config"));
        Assert.Equal("Config cache is empty", fetch.Message);
        Assert.Equal((true, Token), (Varnok.IsInitialized, Varnok.Token));
        Assert.Null(Varnok.DeviceProps.GetCity());
    }

    /// <summary>
    /// A request is looked at as it is sent and then every 100 ms of the host's clock, and only a look sees it done: one
    /// that the service answers, well or badly, after some looks is seen done at the first look after its answer,
    /// however long the clock stood still meanwhile.
    /// </summary>
    [Theory]
    [InlineData(200, 0, true)]
    [InlineData(404, 0, false)]
    [InlineData(200, 2, true)]
    public void ARequestIsSeenDoneOnlyAtALookEvery100Ms(int status, int looksBeforeTheAnswer, bool succeeds)
    {
        NewRun();
        using var answer = new ManualResetEventSlim();
        // The handler blocks until the test opens the gate, which fixes how many looks find the
        // request unanswered.
        Server.Answer = _ =>
        {
            answer.Wait();
            return new("{}", status);
        };
        var get = JsonWebRequestWrapper.ForService(Server.Address, "/api", Token).Get("/x");
        for (var look = 0; look < looksBeforeTheAnswer; look++)
        {
            Advance(0.1);
            Assert.False(get.IsCompleted);
        }
        answer.Set();
        Assert.True(SpinWait.SpinUntil(() => Server.At("/api/x").Length == 1, TimeSpan.FromSeconds(10)));
        // Real time passes here for the answer to arrive, but the host's clock stands still, so
        // the request must still count as unfinished.
        Thread.Sleep(500);

        // After two looks the clock is at 0.2 s: 0.299 s is still too early, and the look at 0.3 s
        // sees the answer. A 404 completes the task too, but as failed.
        Advance(0.099);
        Assert.False(get.IsCompleted);
        Advance(0.001);
        Assert.Equal((true, succeeds), (get.IsCompleted, get.IsCompletedSuccessfully));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryRequestEndsInTimeAndAnAnswerTooLargeIsRefused(bool chunked)
    {
        NewRun();
        // Two characters over the limit, yet valid JSON if read whole, so only its size can be the
        // ground for refusal. A chunked answer declares no length ahead, so its size shows only
        // while it is read.
        var huge = new string(' ', JsonWebRequestWrapper.LargestAnswer) + "{}";
        Server.Answer = request => request.Path == "/api/huge" ? new(huge, Chunked: chunked) : null;
        var client = JsonWebRequestWrapper.ForService(Server.Address, "/api", Token);
        // A request takes its limit as it is sent, and the wall clock stands still but where the test moves it.
        var tooLarge = client.Get("/huge");
        Patience.Current.PerRequest = TimeSpan.FromSeconds(0.5);
        var hanging = client.Post("/hang", []);
        Until(() => Server.At("/api/hang").Length == 1);
        Wall.Advance(TimeSpan.FromSeconds(0.49));
        Assert.False(hanging.IsCompleted);
        Wall.Advance(TimeSpan.FromSeconds(0.01));
        Until(() => hanging.IsCompleted);

        // Short of the 15 s that a request is given by default, which the large answer never reached.
        Until(() => tooLarge.IsCompleted);
        Assert.Equal("The service did not answer in time", hanging.Exception?.InnerException?.Message);
        Assert.Equal(
            "The service's answer is larger than 1 MB and was refused",
            tooLarge.Exception?.InnerException?.Message
        );
    }

    [Theory]
    [InlineData("", Token)]
    [InlineData("not an address", Token)]
    [InlineData("file:///etc", Token)]
    [InlineData("http://services.invalid", Token)]
    [InlineData("http://127.0.0.1:1", Token + "\n")]
    public void ARequestThatMustNotLeaveFailsAtOnce(string address, string token)
    {
        NewRun();
        var post = JsonWebRequestWrapper.ForService(address, "/api", token).Post("/x", []);

        // The exception is read without waiting, so the task must have failed by the time Post
        // returns: a pending task has a null Exception and would not pass the type check. The last
        // case turns on the line break after the token.
        Assert.DoesNotContain(Token, Assert.IsType<HttpRequestException>(post.Exception?.InnerException).Message);
    }

    [Theory]
    [InlineData(200, "{}", true, true)]
    [InlineData(200, "", false, true)]
    [InlineData(200, "[1]", false, false)]
    [InlineData(200, "<html>", false, false)]
    [InlineData(404, "{}", false, false)]
    public void OnlyAJsonObjectIsAnAnswer(int status, string body, bool getSucceeds, bool postSucceeds)
    {
        NewRun();
        Server.Answer = _ => new(body, status);
        // The address ends in a slash and the path begins with one; the lookups below require that
        // they are joined by a single slash.
        var client = JsonWebRequestWrapper.ForService(Server.Address + "/", "/api", Token);
        var get = client.Get("/x", new Dictionary<string, object?> { ["a"] = 1, ["b"] = null });
        var post = client.Post("/x", []);
        Until(() => get.IsCompleted && post.IsCompleted);

        Assert.Equal((getSucceeds, postSucceeds), (get.IsCompletedSuccessfully, post.IsCompletedSuccessfully));
        // A null parameter is still sent, as a bare b=, and a post without fields sends {}.
        // Server.At matches the query as well, so the next lookup finds the POST alone.
        Assert.Single(Server.At("/api/x?a=1&b="));
        Assert.Equal(new("/api/x", $"Bearer {Token}", "application/json", "{}"), Assert.Single(Server.At("/api/x")));
    }

    /// <summary>
    /// Pixels alone do not decide: 800 × 480 is a tablet at 120 dpi, where 800 pixels are about 6.7
    /// inches, and a phone at 240 dpi, where they are about 3.3. The longer side may be the height,
    /// and a dpi of 0 does not by itself rule a tablet out.
    /// </summary>
    [Theory]
    [InlineData(800, 480, 120, "tablet")]
    [InlineData(480, 800, 0, "tablet")]
    [InlineData(800, 480, 240, "phone")]
    [InlineData(1280, 800, 213, "phone")]
    [InlineData(800, 0, 0, "phone")]
    public void OnlyALargeScreenOf800PixelsIsATablet(int width, int height, float dpi, string type) =>
        Assert.Equal(type, EnvironmentPropsProvider.CollectDeviceType(width, height, dpi));

    [Theory]
    [InlineData("USER_PROPERTIES")]
    [InlineData("EVENT_COUNTERS")]
    [InlineData("PELKARN/ED")]
    [InlineData("PELKARN/UP")]
    [InlineData("ZALTRIX/SV")]
    [InlineData("ZALTRIX/SE")]
    [InlineData("PELKARN_PURCHASE")]
    [InlineData("PELKARN_PURCHASERESTORE")]
    public void ADamagedValueIsNamedButNotQuotedAndStartsEmpty(string key)
    {
        SetString("@VARNOK_SDK/" + key, "{private");
        Launch();
        // The services are started as well as the core, so that whichever of them reads the
        // damaged key meets it; Pelkarn must still report success.
        Assert.True(Pelkarn.Initialize());
        Zaltrix.Initialize();
        Quorbane.Initialize("");

        Assert.Single(Logged, line => line.Contains(key));
        Assert.DoesNotContain(Logged, line => line.Contains("private"));
        Assert.Equal("", Storage.GetString(key));
    }

    [Fact]
    public void ADataSetKeepsItsKindsApartThroughStorage()
    {
        NewRun();
        Storage.SetJson("set", new SerializableDataSet().SetInt("a", 1).SetString("a", "one").SetBool("b", true));

        var set = Storage.GetJson<SerializableDataSet>("set")!;
        Assert.Equal((1, "one", true), (set.GetInt("a"), set.GetString("a"), set.GetBool("b")));
        // The name a exists as an int and as a string, but a float asked for under it counts as
        // missing and is not converted from either.
        Assert.Throws<KeyNotFoundException>(() => set.GetFloat("a"));
    }
}
