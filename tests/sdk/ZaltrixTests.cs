/*
 * Tests how a fetched configuration document becomes the value of a parameter: through its
 * default, the conditions that fit the user, and the experiments the user is drawn into. Document,
 * Condition, Segment and Experiment build the JSON, and Resolve launches, fetches and activates
 * with it and gives the value of "p". Calling Resolve again is another launch over the same store,
 * so choices, exclusions and event counts carry over. Values tell their source: "default", "one"
 * or "two" from a condition, "7.2" from variant 2 of experiment 7.
 */
using System.Text.Json;
using VarnokSdk;
using VarnokSdk.Core.Utils;
using VarnokSdk.Pelkarn;
using VarnokSdk.Zaltrix;

namespace VarnokTests;

public sealed class ZaltrixTests : SdkTest
{
    const string Config = "/api/v1.0/config";
    const string Report = "/api/v1.0/experiment-variant";

    int reportStatus = 200;

    [Fact]
    public void TheCacheServesForItsDurationAndWheneverTheServiceFails()
    {
        Assert.Equal("default", Resolve(Document()));
        Advance(3600);
        Finish(Zaltrix.FetchConfig(3600));
        Assert.Single(Server.At(Config));

        Advance(1);
        Server.Answer = _ => new("rubbish");
        Assert.NotNull(Finish(Zaltrix.FetchConfig(3600))["remote_config"]);

        Server.Answer = _ => new("{}", 503);
        Assert.NotNull(Finish(Zaltrix.FetchConfig(3600))["remote_config"]);

        Storage.SetString("ZALTRIX/FC", "{damaged");
        Assert.Equal(
            "Config cache is empty",
            Assert.Throws<InvalidOperationException>(() => Finish(Zaltrix.Activate())).Message
        );

        // A fetch within the duration answers from the cache alone, also when there is none to answer with.
        Server.Answer = _ => new(Document());
        // The last successful fetch is now over 3600 seconds old, so this one refills the damaged
        // cache and starts the duration anew.
        Finish(Zaltrix.FetchConfig(3600));
        Storage.SetString("ZALTRIX/FC", "");
        var asked = Server.At(Config).Length;
        Assert.Equal(
            "Config cache is empty",
            Assert.Throws<InvalidOperationException>(() => Finish(Zaltrix.FetchConfig(3600))).Message
        );
        Assert.Equal(asked, Server.At(Config).Length);
    }

    /// <summary>
    /// A member may be null and still be required: the second variant's percentage passes as null
    /// but not when left out. The case of a status counts too, and two values for condition 1 are
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("\"description\":\"\",", "")]
    [InlineData("\"id\":9", "\"id\":\"9\"")]
    [InlineData("running", "Running")]
    [InlineData("\"percentage\":null,", "")]
    [InlineData("\"condition_id\":2", "\"condition_id\":1")]
    [InlineData("\"option\":\"os\",", "")]
    [InlineData("\"condition\":\">=\"", "\"condition\":1")]
    [InlineData("\"segments\":[{", "\"segments\":[null,{")]
    public void AMalformedDocumentFailsTheActivation(string good, string bad)
    {
        var audience = Condition(
            1,
            segments: Segment("string", "os", "=", "[\"x\"]"),
            events: """{"id":1,"name":"won","count":1,"condition":">="}"""
        );
        var document = Document(audience, Experiment());
        // The untouched document must resolve first, so that the failure below can only come from
        // the replaced text.
        Assert.Equal("7.1", Resolve(document));
        var failure = Record.Exception(() => Resolve(document.Replace(good, bad)));
        Assert.True(failure is JsonException or ArgumentException, $"{failure}");
    }

    [Fact]
    public void TheFittingConditionOfHighestPriorityWins()
    {
        // Condition 3 has the highest priority and fits, but the parameter holds no value for it,
        // so condition 2 wins. In the second document condition 2 asks that os be unset, which
        // Resolve has set, and condition 1 is left.
        Assert.Equal(
            "two",
            Resolve(Document($"{Condition(1, priority: 5)},{Condition(2, priority: 10)},{Condition(3, priority: 20)}"))
        );
        Assert.Equal(
            "one",
            Resolve(
                Document($"{Condition(1, priority: 5)},{Condition(2, 10, Segment("string", "os", "not_set", "null"))}")
            )
        );
    }

    /// <summary>
    /// Resolve sets level to 3 and os to "Mine"; the device's version is 1.10.0. One matching value
    /// is enough, as 3 &lt; 5 is for [5,1], and text is compared without regard to case. Versions
    /// compare by their numbers, so 1.10.0 is above 1.9, and it equals a 1.10 found amid other
    /// text. An option that is no number fails even a numeric !=.
    /// </summary>
    [Theory]
    [InlineData("string", "geo_city", "set", "null", true)]
    [InlineData("string", "geo_city", "!=", "[\"x\"]", false)]
    [InlineData("string", "unknown", "not_set", "null", true)]
    [InlineData("string", "os", "!=", "[]", false)]
    [InlineData("string", "os", "=", "[\"x\",\"MINE\"]", true)]
    [InlineData("string", "os", "not_contains", "[\"IN\"]", false)]
    [InlineData("string", "level", "contains", "[3]", true)]
    [InlineData("numeric", "level", "<", "[5,1]", true)]
    [InlineData("numeric", "level", "=", "[1,3.0]", true)]
    [InlineData("numeric", "os", "!=", "[1]", false)]
    [InlineData("version", "app_version", ">=", "[\"1.9\"]", true)]
    [InlineData("version", "app_version", "=", "[\"٣ build-1.10-beta3\"]", true)]
    [InlineData("other", "level", "=", "[3]", false)]
    [InlineData("version", "app_version", "", "[\"99999999999\"]", false)]
    public void SegmentsTestDeviceAndUserProperties(
        string type,
        string option,
        string word,
        string values,
        bool fits
    ) =>
        Assert.Equal(
            fits ? "one" : "default",
            Resolve(Document(Condition(1, segments: Segment(type, option, word, values))))
        );

    /// <summary>
    /// Resolve tracks "won" once and "lost" not at all. An event that was not tracked passes
    /// not_set but no comparison of its count: "lost" &lt; 5 fails although zero is below five.
    /// </summary>
    [Theory]
    [InlineData("won", ">=", 1, true)]
    [InlineData("won", ">", 1, false)]
    [InlineData("won", "set", 1, false)]
    [InlineData("lost", "not_set", 0, true)]
    [InlineData("lost", "<", 5, false)]
    public void EventTestsCountWhatWasTracked(string name, string word, int count, bool fits) =>
        Assert.Equal(
            fits ? "one" : "default",
            Resolve(
                Document(
                    Condition(1, events: $$"""{"id":1,"name":"{{name}}","count":{{count}},"condition":"{{word}}"}""")
                )
            )
        );

    /// <summary>
    /// With 30,null,0 the last two variants split the remaining 70 evenly: the second ends at 30 +
    /// 35 = 65, so 64 picks it and 66 the third. A roll on the border, 50 for 50,50, belongs to the
    /// lower variant. Without variants the default stays.
    /// </summary>
    [Theory]
    [InlineData("50,50", 0.5f, "7.1")]
    [InlineData("30,null,0", 0.64f, "7.2")]
    [InlineData("30,null,0", 0.66f, "7.3")]
    [InlineData("40,40", 0.9f, "7.2")]
    [InlineData("", 0, "default")]
    public void TheRollPicksAVariantByItsShare(string shares, float roll, string value)
    {
        Rolls.Enqueue(roll);
        Assert.Equal(value, Resolve(Document(experiments: Experiment(shares: shares))));
    }

    [Fact]
    public void WithoutAStartedCoreTheCacheStillActivates()
    {
        var document = Document(Condition(1, segments: Segment("string", "level", "not_set", "null")));
        Assert.Equal("default", Resolve(document));

        NewRun();
        Zaltrix.Initialize();
        Advance(10);
        Assert.NotNull(Finish(Zaltrix.FetchConfig(0))["remote_config"]);
        // User properties are not available without the core, so level now counts as not set and
        // the condition fits, as it did not in the full launch.
        Assert.Equal("one", Finish(Zaltrix.Activate()).GetValue("p").StringValue);
        Assert.Equal(["Zaltrix require VarnokSdk initialization", "Zaltrix is not initialized"], Logged[^2..]);
    }

    [Fact]
    public void AChoiceIsKeptOnlyOnceItWasReported()
    {
        reportStatus = 500;
        Assert.Equal("7.1", Resolve(Document(experiments: Experiment())));

        reportStatus = 200;
        Rolls.Enqueue(0.9f);
        Assert.Equal("7.2", Resolve(Document(experiments: Experiment())));
        Assert.Equal("default", Resolve(Document(experiments: Experiment(status: "skipped"))));
        // The kept choice is used without a new report, and not drawn again: with no rolls queued,
        // a draw would give 7.1.
        Assert.Equal("7.2", Resolve(Document(experiments: Experiment(status: "collecting"))));
        Assert.Equal(2, Server.At(Report).Length);
        Assert.Equal("""[{"experiment_id":7,"variant_id":2}]""", Server.At(Report)[1].Body["variants"]!.ToJsonString());
    }

    [Fact]
    public void ALostRollExcludesForGoodButAClaimedKeyOnlyForNow()
    {
        // Experiment 7 excludes the user at 0 percent, 8 takes the key "p", and 6 finds it
        // claimed. In the next launch 7 stays excluded even at 100 percent, while 6 gets the key
        // that 8 no longer holds.
        Assert.Equal(
            "8.1",
            Resolve(Document(experiments: $"{Experiment(7, percentage: 0)},{Experiment(8)},{Experiment(6)}"))
        );
        Assert.Equal("6.1", Resolve(Document(experiments: $"{Experiment(7)},{Experiment(6)}")));
    }

    [Fact]
    public void NewUsersAreThoseInTheirFirstRun()
    {
        Assert.Equal("7.1", Resolve(Document(experiments: Experiment(7, newUsersOnly: true))));
        // Another id, since a choice kept for 7 could otherwise answer in place of the new-user
        // test.
        Assert.Equal("default", Resolve(Document(experiments: Experiment(8, newUsersOnly: true))));
    }

    [Fact]
    public void AVariantCanRestoreTheDefaultOverACondition() =>
        Assert.Equal(
            "default",
            Resolve(
                Document(
                    Condition(1),
                    Experiment().Replace("\"use_default_value\":false", "\"use_default_value\":true")
                )
            )
        );

    /// <summary>
    /// The text "12" converts to numbers but is no true flag, whereas "TRUE" is a flag and gives 0
    /// as a number; 1e30 lies outside the range of a long, so the whole value falls back to 0.
    /// </summary>
    [Theory]
    [InlineData("true", true, "True", 1, 1)]
    [InlineData("2.5", true, "2.5", 2.5, 2)]
    [InlineData("\"TRUE\"", true, "TRUE", 0, 0)]
    [InlineData("\"12\"", false, "12", 12, 12)]
    [InlineData("1e30", true, "1E+30", 1e30, 0)]
    [InlineData("null", false, "", 0, 0)]
    [InlineData("[1]", false, "", 0, 0)]
    public void AValueConvertsOrFallsBack(string json, bool flag, string text, double real, long whole)
    {
        var value = new ParameterVariant(SdkJson.ToPlain(JsonElement.Parse(json)));
        Assert.Equal(
            (flag, text, real, whole),
            (value.BoolValue, value.StringValue, value.DoubleValue, value.LongValue)
        );
    }

    /// <summary>Runs a whole launch against a document and gives the value of its one parameter.</summary>
    string Resolve(string document)
    {
        Addresses = new(Configuration: Server.Address);
        Server.Answer = request => request.Path == Config ? new(document) : new(Status: reportStatus);
        // Lets the previous run store its pending changes, such as kept variants, which wait 500
        // ms, and makes its fetch older than the duration of 0 used below, so that the server is
        // asked again.
        Advance(1);
        Launch();
        Pelkarn.Initialize();
        Pelkarn.SetUserProperty("level", 3);
        Pelkarn.SetUserProperty("os", "Mine");
        Pelkarn.TrackEvent("won");
        Zaltrix.Initialize();
        Finish(Zaltrix.FetchConfig(0));
        return Finish(Zaltrix.Activate()).GetValue("p").StringValue;
    }

    static string Document(string conditions = "", string experiments = "") =>
        $$"""
            {"remote_config":{"parameters":[{"id":9,"key":"p","value":"default","description":"","conditions":[
              {"value":"one","condition_id":1},{"value":"two","condition_id":2}]}],
             "conditions":[{{conditions}}]},"experiments":[{{experiments}}]}
            """;

    /// <summary>
    /// Without segments and events a condition fits everyone.
    /// </summary>
    static string Condition(int id, int priority = 0, string segments = "", string events = "") =>
        $$"""{"id":{{id}},"name":"","priority":{{priority}},"segments":[{{segments}}],"performed_events":[{{events}}]}""";

    /// <summary>
    /// The values are put in as raw JSON, so a caller writes the brackets, quotes or null itself.
    /// </summary>
    static string Segment(string type, string option, string word, string values) =>
        $$"""{"id":1,"type":"{{type}}","value":{{values}},"option":"{{option}}","condition":"{{word}}"}""";

    /// <summary>Each variant sets the parameter to "experiment.variant".</summary>
    static string Experiment(
        int id = 7,
        string status = "running",
        int percentage = 100,
        bool newUsersOnly = false,
        string shares = "50,null"
    )
    {
        // Ids count from 1 in the order of the shares; a share of "null" becomes a JSON null, and
        // an empty text gives no variants.
        var variants = shares
            .Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(
                (share, index) =>
                    $$"""
                        {"id":{{index + 1}},"name":"","percentage":{{share}},
                         "parameters":[{"key":"p","value":"{{id}}.{{index + 1}}","use_default_value":false}]}
                        """
            );
        return $$"""
            {"id":{{id}},"name":"","description":"","status":"{{status}}","percentage":{{percentage}},
             "new_users_only":{{(newUsersOnly ? "true" : "false")}},"segments":[],"performed_events":[],
             "variants":[{{string.Join(',', variants)}}]}
            """;
    }
}
