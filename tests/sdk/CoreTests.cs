namespace VarnokSdk.Tests;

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

    [Fact]
    public void AHangingGeolocationHoldsTheStartForFiveSecondsOnly()
    {
        Addresses = new(Geolocation: Server.Address);
        Server.Answer = _ => null;
        NewRun();
        var start = Varnok.Initialize(Token);
        Until(() => Server.At("/").Length == 1);
        Advance(4.9);

        Finish(Varnok.Initialize("another"));
        Assert.False(Pelkarn.Initialize());
        Assert.Equal(["Initialization already in progress", "Pelkarn require VarnokSdk initialization"], Logged);

        Advance(0.1);
        Finish(start);
        Assert.True(Varnok.IsInitialized);
        Assert.Equal(Token, Varnok.Token);
        Assert.Null(Varnok.DeviceProps.GetCity());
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
        var client = JsonWebRequestWrapper.ForService(Server.Address + "/", "/api", Token);
        var get = client.Get("/x", new Dictionary<string, object?> { ["a"] = 1, ["b"] = null });
        var post = client.Post("/x", []);
        Until(() => get.IsCompleted && post.IsCompleted);

        Assert.Equal((getSucceeds, postSucceeds), (get.IsCompletedSuccessfully, post.IsCompletedSuccessfully));
        Assert.Single(Server.At("/api/x?a=1&b="));
        Assert.Equal(new("/api/x", $"Bearer {Token}", "application/json", "{}"), Assert.Single(Server.At("/api/x")));
    }

    [Theory]
    [InlineData(800, 480, 120, "tablet")]
    [InlineData(480, 800, 0, "tablet")]
    [InlineData(800, 480, 240, "phone")]
    [InlineData(1280, 800, 213, "phone")]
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
        Assert.Throws<KeyNotFoundException>(() => set.GetFloat("a"));
    }
}
