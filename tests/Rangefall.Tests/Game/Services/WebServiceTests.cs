using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Quenta.Rangefall.Engine.Hosting;
using Quenta.Rangefall.Engine.Storage;
using Quenta.Rangefall.Game.Services;
using Quenta.Rangefall.Game.Services.Advertising;
using Quenta.Rangefall.Game.Services.EventLog;
using Quenta.Rangefall.Game.Services.RemoteConfig;

namespace Quenta.Rangefall.Tests.Game.Services;

public class WebServiceTests
{
    private const string ApiKey = "0123456789abcdefApiKeyApiKey0123";
    private const string AccessKey = "open-sesame";
    private const string Failure = "failed remote callback: ";

    [Fact]
    public void Messages_arrive_with_their_members_in_order_and_the_right_keys()
    {
        using var folder = new TemporaryFolder();
        Sandbox.Bare(
            folder,
            static game =>
            {
                using var server = new LoopbackServer(_ =>
                    new(200, """{"code":200,"data":{"Ads_LevelStartAds":6,"Ads_TimeAutoShow":0,"x":1}}""")
                );
                UseHost(game, server.Address);
                Platform.Region = "GB";
                game.Launch();
                game.Step(frameSeconds: 0);
                KF_Interface.current.ShowRewardAds("Reward_X2Claim", 7, static _ => { });
                LogManager.LogLevel(3, LevelDifficulty.Hell, 0, PassLevelStatus.Start, "");
                LogManager.LogResource(FlowType.sink, CurrencyTypelog.Gem, 40, "Café", 2);
                game.WaitForNetwork(() => server.Requests.Count == 6 && !AdsConfig.Instance.IsAutoShowAds);

                const string Logger = $"POST /?apikey={ApiKey} key= {{'clientTime':TIME,";
                const string Facts = "'country':'GB','version':'1.0.0','platform':'android'}";
                string[] expected =
                [
                    $"GET /api/remote_config.jsp?player_id=ID&environment=RELEASED key={AccessKey} ",
                    $"{Logger}'flowType':'sink','itemType':'Café','itemId':'','currency':'Gem','amount':40,'level':2,{Facts}",
                    $"{Logger}'level':3,'difficulty':'hell','duration':0,'status':'start','where':'',{Facts}",
                    $"{Logger}'sessionId':'','type':'RewardedVideo','adId':'','adSource':'','adName':'','adWhere':'Reward_X2Claim','level':7,{Facts}",
                    $"{Logger}'userId':'ID','gameId':'com.quenta.rangefall','platform':'{Installation.PlatformName}','version':'1.0.0','eventType':'firstOpen'}}",
                    $"POST /api/user.jsp key={AccessKey} {{'clientTime':TIME,'request_id':'TIMEID','player_id':'ID','player_name':'ID',"
                        + $"'version':'1.0.0','platform':'android','country':'GB','timezone':'{TimeZoneInfo.Local.StandardName}'}}",
                ];
                Assert.Equal(expected, server.Requests.Select(Describe).Order(StringComparer.Ordinal));
                Assert.All(
                    server.Requests.Where(request => request.Method == "POST").Select(request => request.Headers),
                    headers =>
                        Assert.Equal(
                            ("text/json", "application/json", "chunked"),
                            (headers["Accept"], headers["Content-Type"], headers["Transfer-Encoding"])
                        )
                );
                AssertNoKeyWasLogged(game);
                game.Quit();
            }
        );

        // The next start runs on the stored reply, and does not report a first opening again.
        Sandbox.Bare(
            folder,
            static game =>
            {
                using var server = new LoopbackServer(_ => new(500, ""));
                UseHost(game, server.Address);
                game.Launch();
                game.WaitForNetwork(() => game.Log.HasLogged(Failure));
                LogManager.LogAds(AdsType.Interstitial, "Last", 1);
                game.WaitForNetwork(() => server.Requests.Count >= 3);

                Assert.DoesNotContain(server.Requests, request => request.Body.Contains("firstOpen"));
                Assert.Equal(
                    (6, 80),
                    (
                        RemoteConfigManager.Config.data.Ads_LevelStartAds,
                        RemoteConfigManager.Config.data.Ads_TimeAutoShow_RV1
                    )
                );
            }
        );
    }

    [Fact]
    public void No_bad_reply_spoils_the_configuration_or_leaks_a_key() =>
        Sandbox.Bare(static game =>
        {
            const string Good = """{"data":{"Ads_LevelStartAds":1}}""";
            using var elsewhere = new LoopbackServer(_ => new(200, Good));
            LoopbackServer.Reply[] replies =
            [
                new(500, Good),
                new(403, $"Bad keys {AccessKey} and {ApiKey}"),
                new(302, "", Location: elsewhere.Address),
                new(200, "<html>metadata</html>"),
                new(200, """{"data":null}"""),
                new(200, """{"msg":"no data"}"""),
                new(200, """["data"]"""),
                new(200, """{"data":[]}"""),
                new(200, """{"data":{"Ads_LevelStartAds":"soon"}}"""),
                new(200, """{"data":{"Ads_LevelStartAds":1"""),
            ];
            using var server = new LoopbackServer(request => replies[int.Parse(request.Target.Split("%26")[1])]);
            RemoteConfigManager.Config = new RemoteConfigData { data = { Ads_LevelStartAds = 9 } };
            var stored = KeyValueStore.GetString(RemoteConfigManager.REMOTE_CONFIG_KEY);
            NetManager.OnCallback += () => Log.Error("A bad reply was accepted.");
            game.StartAds();
            UseHost(game, server.Address);

            for (var i = 0; i < replies.Length; i++)
                NetManager.Instance.LoadRemoteConfig($"&{i}&");

            // The start, with no host set, failed in the same way.
            game.WaitForNetwork(() => game.TimesLogged(Failure) == replies.Length + 1);
            Assert.Equal(stored, KeyValueStore.GetString(RemoteConfigManager.REMOTE_CONFIG_KEY));
            Assert.Empty(elsewhere.Requests);
            AssertNoKeyWasLogged(game);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_server_that_hangs_or_is_down_holds_up_no_frame(bool isListening) =>
        Sandbox.Bare(game =>
        {
            using var silent = new TcpListener(IPAddress.Loopback, 0);
            silent.Start();
            UseHost(game, $"http://{silent.LocalEndpoint}");
            if (!isListening)
                silent.Stop();

            var watch = Stopwatch.StartNew();
            game.StartAds();
            if (isListening)
                Assert.False(game.Log.HasLogged(Failure));

            game.WaitForNetwork(() => game.Log.HasLogged(Failure));
            Assert.True(!isListening || watch.Elapsed.TotalSeconds > 4.9);
        });

    [Fact]
    public void A_server_that_never_answers_delays_no_exit_of_the_real_game()
    {
        const int Terminate = 15;
        using var release = new ManualResetEventSlim();
        using var server = new LoopbackServer(_ =>
        {
            release.Wait();
            return new(200, "");
        });
        using var folder = new TemporaryFolder();
        try
        {
            // The requests get an hour, so that an exit that waited for them would hang, and fail however loaded
            // the machine is, where a bound on the clock would fail a game that was only slowed.
            using var window = new RealGame(
                folder.Path,
                new Dictionary<string, string>
                {
                    ["RANGEFALL_LOGGER_URL"] = server.Address,
                    ["RANGEFALL_SERVICE_URL"] = server.Address,
                    ["RANGEFALL_API_KEY"] = ApiKey,
                    ["RANGEFALL_ACCESS_KEY"] = AccessKey,
                    [NetMonobehavior.TimeOutSetting] = "3600",
                }
            );
            window.WaitUntil(() => !server.Requests.IsEmpty, "a request");

            window.Signal(Terminate);
            Assert.Equal((0, ""), window.WaitForExit());
            Assert.DoesNotContain(ApiKey, window.LogText, StringComparison.Ordinal);
            Assert.DoesNotContain(AccessKey, window.LogText, StringComparison.Ordinal);
        }
        finally
        {
            release.Set();
        }
    }

    [Fact]
    public void Hosts_must_be_https_unless_they_are_this_machine() =>
        Sandbox.Bare(static game =>
        {
            foreach (var host in new[] { "", "http://logs.example", "ftp://logs.example", "logs.example" })
            {
                UseHost(game, host);
                Assert.Equal(("", ""), (ServiceHosts.LoggerAddress, ServiceHosts.ServiceAddress("/api")));
            }

            UseHost(game, "https://logs.example/");
            Assert.Equal($"https://logs.example:8443/?apikey={ApiKey}", ServiceHosts.LoggerAddress);
            Assert.Equal("https://logs.example/api", ServiceHosts.ServiceAddress("/api"));
        });

    [Theory]
    [InlineData("""{"data":null}""")]
    [InlineData("null")]
    [InlineData("""{"data":{"Ads_TimeAutoShow":"often"}}""")]
    public void A_ruined_stored_configuration_is_replaced_by_the_defaults(string stored) =>
        Sandbox.Bare(_ =>
        {
            KeyValueStore.SetString(RemoteConfigManager.REMOTE_CONFIG_KEY, stored);

            Assert.Equal(20, RemoteConfigManager.Config.data.Ads_TimeAutoShow);
            Assert.StartsWith(
                """{"code":"","msg":"","data":{"Rate_indexShow":6,""",
                KeyValueStore.GetString(RemoteConfigManager.REMOTE_CONFIG_KEY)
            );
        });

    private static void UseHost(GameDriver game, string address)
    {
        game.Settings["RANGEFALL_LOGGER_URL"] = game.Settings["RANGEFALL_SERVICE_URL"] = address;
        (game.Settings["RANGEFALL_API_KEY"], game.Settings["RANGEFALL_ACCESS_KEY"]) = (ApiKey, AccessKey);
    }

    // The driver's calendar stands at noon on 1 January 2026, by the wall clock.
    private static string Describe(LoopbackServer.Request request) =>
        $"{request.Method} {request.Target} key={request.Headers["access-key"]} {request.Body}"
            .Replace(Installation.DeviceId, "ID")
            .Replace("1767268800000", "TIME")
            .Replace('"', '\'');

    private static void AssertNoKeyWasLogged(GameDriver game) =>
        Assert.False(game.Log.HasLogged(ApiKey) || game.Log.HasLogged(AccessKey));
}
