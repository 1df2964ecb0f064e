/*
 * Runs the game against a local TelemetryServer and checks the requests it sends, field by field
 * and in order. Most tests take a Healthy server, boot the services, act, and then wait until the
 * expected number of requests or log lines is there, because sending goes on beside the game. The
 * session start comes first and its answer supplies the ids that later requests carry; when it
 * fails, no events follow. Events arrive in no fixed order, so tests with several of them sort
 * before comparing.
 */
using System.Globalization;
using Ruckzam.Game.Core.AdsIntegration;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Core.Reporting;
using Ruckzam.Services.Attribution;
using Ruckzam.Services.Hub;
using Ruckzam.Services.Lifecycle;
using Ruckzam.Services.Purchases;
using Ruckzam.Services.Telemetry;

namespace Ruckzam.Tests.Services.Telemetry;

public class TelemetryTests
{
    /// <summary>
    /// Holds a number, seno, that has to come back as text, and two fields, error and x, that the
    /// game must ignore.
    /// </summary>
    private const string SESSION =
        """{"GaID":"ga","BUID":"bu","deid":"de","geid":"ge","seid":"se1","seno":4,"error":"unread","x":1}""";

    /// <summary>
    /// The test class is constructed anew for each test, so this skips them one by one.
    /// </summary>
    public TelemetryTests() =>
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The server's certificate can be trusted only on Linux.");

    [Fact]
    public void The_four_requests_go_out_field_by_field_under_any_locale() => Fresh.Run(game =>
    {
        // A decimal comma and a Unicode minus would spoil values such as -60.0 and 0.1 if any were
        // formatted by the current culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "−" } };
        using var sockets = new SocketWatch();
        using var server = Healthy(game);
        game.BootServices();
        Assert.True(sockets.SawTraffic);

        var session = server.Requests[0];
        Assert.Equal(
            "event_name event_data game_id platform build_version company_name product_name identifier build_guid engine_version "
            + "device_unique_identifier advertising_tracking_enabled advertising_id installer_name system_language device_model "
            + "device_name operating_system system_memory_size processor_count processor_frequency processor_type "
            + "graphics_device_name graphics_device_type graphics_device_vendor graphics_device_version graphics_memory_size "
            + "graphics_multi_threaded graphics_shader_level",
            string.Join(' ', session.Json.Select(field => field.Key)));
        Assert.StartsWith("""
            {"event_name":"Quarix_App:New_Session","event_data":"{\"appStatus\":\"first_open\"}","game_id":"game-7","platform":"Linux",
            """, session.Body);
        Assert.Contains($$"""
            "device_unique_identifier":"{{Preferences.GetString("Q_DeviceId")}}","advertising_tracking_enabled":"true","advertising_id":null,
            """, session.Body);
        // The indexer throws on anything but text or null, so this also proves that the other
        // fields are strings.
        Assert.Equal(["advertising_id"], session.Json.Select(field => field.Key).Where(key => session[key] is null));
        Assert.Equal(($"{Environment.ProcessorCount}", "Computer", "false"),
            (session["processor_count"], session["device_name"], session["graphics_multi_threaded"]));

        // The ids from SESSION are passed on here, with seno 4 turned into "4".
        Assert.Equal($$"""
            {"gaid":"ga","buid":"bu","deid":"de","geid":"ge","seid":"se1","seno":"4","platform":"Linux","build_version":"{{session["build_version"]}}"}
            """, server.Requests[1].Body);
        var hub = Quarix.Instance;
        // The type of the fallback decides how a value is read: 3 and 1.5 convert, a missing key
        // gives the fallback, and so does "go", which is no whole number.
        Assert.Equal((3, 1.5f, "value", 9), (hub.REMOTECONFIG_Get("lives", 0), hub.REMOTECONFIG_Get("speed", 0f),
            hub.REMOTECONFIG_Get("missing", "value"), hub.REMOTECONFIG_Get("motto", 9)));

        var attribution = Stage.FindAll<QuarixAttribution>()[0];
        // Text that is not JSON sends nothing, so the third request can only come from the success
        // below.
        attribution.OnConversionDataFail("plain text, which is not sent");
        attribution.OnConversionDataSuccess("""{ "campaign": "été", "cost": 2.5 }""");
        game.WaitUntil(() => server.Requests.Count == 3);
        // A raw string cannot begin with a quote, so the second literal starts with a space that
        // TrimStart removes. TrimStart binds to that literal alone, not to the joined text.
        Assert.Equal("""{"gaid":"ga","buid":"bu","deid":"de","seid":"se1","event_name":"Quarix_UA:Attribution","event_data":"""
            + """ "{\"value\":{\"campaign\":\"été\",\"cost\":2.5},\"type\":\"onConversionDataSuccess\"}"}""".TrimStart(),
            server.Requests[2].Body);

        game.Host.Now += TimeSpan.FromSeconds(20);
        // Read after the clock has moved and just before the event, so quarixLifetime in the body
        // has to be the up-to-date total.
        var lifetime = QuarixLifetime.TotalPlaytime;
        // Covers the awkward values: a whole float keeps its ".0", 0.1f does not grow extra
        // digits, infinity becomes text because JSON has no number for it, and the emoji is not
        // escaped.
        hub.ANALYTICS_CustomEvent("Numbers",
                new Dictionary<string, object?>
                {
                    ["a"] = -60f, ["b"] = 0.1f, ["c"] = -3,
                    ["d"] = double.NegativeInfinity, ["e"] = "🤖"
                });
        game.WaitUntil(() => server.Requests.Count == 4);
        Assert.Equal("""{"gaid":"ga","seid":"se1","event_name":"Quarix_Custom:Numbers","event_data":"""
            + $$""" "{\"a\":-60.0,\"b\":0.1,\"c\":-3,\"d\":\"-Infinity\",\"e\":\"🤖\",\"quarixLifetime\":{{lifetime}}}"}""".TrimStart(),
            server.Requests[3].Body);

        var (api, events) = (TelemetryServer.ApiHost, TelemetryServer.EventHost);
        // Cuts nine characters from each end, so "POST /v1/newSession HTTP/1.1" becomes
        // "newSession". Only the custom event goes to the event host.
        Assert.Equal([(api, "newSession"), (api, "handleRemoteConfig"), (api, "handleAttribution"), (events, "customEvent")],
            server.Requests.Select(request => (request.Host, request.Line["POST /v1/".Length..^" HTTP/1.1".Length])));
        Assert.All(server.Requests, request => Assert.Superset(
            new HashSet<string> { "Content-Type: application/json", "Accept: application/json" }, request.Headers.ToHashSet()));
    });

    [Theory]
    [InlineData("silent", "Request timeout")]
    [InlineData("refused", "refused")]
    [InlineData("status 500", "500")]
    [InlineData("untrusted", "certificate")]
    [InlineData("<html>", "not the expected")]
    [InlineData("", "not the expected")]
    [InlineData("null", "not the expected")]
    [InlineData("""{"seno":[1]}""", "not the expected")]
    public void A_failed_session_start_lets_the_boot_go_on_and_ends_telemetry(string fault, string error) => Fresh.Run(game =>
    {
        using var server = new TelemetryServer(game, isTrusted: fault != "untrusted");
        // The silent case returns null and so runs into the client's timeout. The status and trust
        // cases carry a good body, so the status or the certificate alone can cause the failure;
        // the remaining faults are themselves the body of a 200 reply.
        server.Reply = _ => fault switch
            { "silent" => null, "status 500" => (500, SESSION), "untrusted" => (200, SESSION), _ => (200, fault) };
        if (fault == "refused") server.Dispose();

        game.BootServices();
        // An event after the failed start must leave no trace in the log, neither sent nor failed.
        Analytics.LogLevelSuccess(0, false);

        Assert.Contains(error, Assert.Single(game.LinesAfter("Quarixlytics.InitializeAsync NewSession GaID: Error: ")));
        Assert.Empty(game.LinesAfter("Quarixlytics.CustomEvent"));
        // A refused connection never arrives and an untrusted one breaks off in the handshake,
        // before Serve reads a request. Otherwise there is exactly one, so the start is not tried
        // again and no remote configuration is asked for.
        Assert.Equal(fault is "refused" or "untrusted" ? 0 : 1, server.Requests.Count);
    });

    [Fact]
    public void Events_of_the_game_arrive_under_their_names_even_without_consent() => Fresh.Run(game =>
    {
        using var server = Healthy(game);
        game.BootServices("Refuse");

        // Level 4 is expected as 5.0 below, so the event counts levels from one.
        Analytics.LogDeath(4, false, 10, true);
        Analytics.LogSupplyCrateClaimed();
        Analytics.LogResourceSpend(-30, ResourceType.Diamond);
        Analytics.LogFeatureUnlocked(Analytics.EQUIPMENT_FEATURE);
        Stage.FindAll<QuarixPurchaseListener>()[0].OnPurchaseFailure("""{"code":7}""");
        // This one ad accounts for three of the expected events: the display, the revenue and the
        // first rewarded ad.
        AdsManager.ShowAd(new AdRequest(AdType.Rewarded, "shop"), null);

        const string IMPRESSION = """{"platform":"LOCAL","adType":"Rewarded","adUnitId":"local-rewarded","placement":"shop","""
            + """ "revenue":0.0,"precision":"-","network":"Local","networkPlacement":"-","dspName":"-","creativeId":"-","""
            + """ "waterfallName":"-","testName":"-","latency":0,"latencyNetwork":{},""";
        // Listed in ordinal order to match the sorted events, so capitals come before small
        // letters: PurchaseFailure stands before ad_revenue_local.
        string[] expected =
        [
            """Quarix_Custom:PlayerDied{"value":5.0,""",
            """Quarix_Custom:SupplyCrateClaimed{""",
            """Quarix_GameEconomy:Spent_Soft_Currency{"amount":-30,"type":"Diamond","where":"n/a",""",
            """Quarix_Monetization:LOCAL:Rewarded_Display:Success""" + IMPRESSION.Replace(" ", ""),
            """Quarix_Monetization:PurchaseFailure{"code":7,""",
            """Quarix_Monetization:ad_revenue_local""" + IMPRESSION.Replace(" ", ""),
            """Quarix_Progression:Feature_Unlocked{"featureName":"equipments",""",
            """Quarix_Progression:First_Rewarded{"placement":"shop",""",
        ];
        game.WaitUntil(() => Events(server).Count == expected.Length);
        // Cuts each body off before quarixLifetime, whose value depends on the run. An event
        // without data of its own is left with just its opening brace.
        Assert.Equal(expected, Events(server).Select(sent => sent["event_name"] + sent["event_data"]!.Split("\"quarixLifetime")[0])
            .Order(StringComparer.Ordinal));
    });

    [Fact]
    public void Only_an_absence_of_over_half_an_hour_opens_a_new_session() => Fresh.Run(game =>
    {
        using var server = Healthy(game);
        game.BootServices();
        // Set after the boot, so the first session keeps se1 and se2 can appear only if a new
        // session is opened.
        server.Reply = _ => (200, """{"seid":"se2"}""");

        // Twenty minutes lies within the limit, and 1801 s is one second over half an hour.
        foreach (var away in (int[])[1200, 1801])
        {
            game.Minimise();
            App.Step(away);
            game.Restore();
            game.Wait(1);
            // Each absence sends a hold and a resume, so two events have succeeded after the first
            // and four after the second.
            game.WaitUntil(() => game.LinesAfter("Quarixlytics.CustomEvent success").Count == (away == 1200 ? 2 : 4));
        }

        game.WaitUntil(() => game.LinesAfter("Quarixlytics.InitializeAsync NewSession").Count == 2);
        Analytics.LogDebugEnabled();
        // The fifth event is sent only once the second session has been logged, so it has to carry
        // se2.
        game.WaitUntil(() => Events(server).Count == 5);

        Assert.Single(server.Requests, request => request.Body.Contains("re_open"));
        // Distinct folds the two holds and two resumes into one line each. Even the resume after
        // the long absence belongs to se1, as it would otherwise show up here under se2.
        Assert.Equal(
            ["se1 Quarix_App:Session_Hold", "se1 Quarix_App:Session_Resume", "se2 Quarix_Custom:DebugEnabledByUser"],
            Events(server).Select(sent => $"{sent["seid"]} {sent["event_name"]}").Distinct().Order(StringComparer.Ordinal));
    });

    /// <summary>
    /// The tracking field follows the device's limit and not the answer: refusing leaves it "true"
    /// but still withholds the id.
    /// </summary>
    [Theory]
    [InlineData("Refuse", false, "true", null)]
    [InlineData("Accept", true, "false", null)]
    [InlineData("Accept", false, "true", "ad-1")]
    public void The_advertising_id_needs_consent_and_unlimited_tracking(string answer, bool isLimited, string tracking, string? id) =>
        Fresh.Run(game =>
        {
            using var server = Healthy(game);
            game.Launch(BootFixture.Scenes);
            // The component exists only after Launch, and the session request goes out during
            // PassBoot, so the kit has to be swapped between the two.
            Stage.FindAll<QuarixQuarixlytics>()[0].advertisingIdKit = new AdvertisingId(isLimited);
            game.PassBoot(answer);

            Assert.Equal((tracking, id), (server.Requests[0]["advertising_tracking_enabled"], server.Requests[0]["advertising_id"]));
        });

    private static TelemetryServer Healthy(Driver game) => new(game)
    {
        Reply = request => (200, request.Line.Contains("newSession") ? SESSION : """{"rc":{"lives":3,"speed":1.5,"motto":"go"}}"""),
    };

    private static List<Request> Events(TelemetryServer server) =>
        server.Requests.FindAll(request => request.Line.Contains("customEvent"));

    private sealed class AdvertisingId(bool isLimited) : IAdvertisingIdKit
    {
        public bool IsTrackingLimited() => isLimited;

        public string GetAdvertisingId() => "ad-1";
    }
}
