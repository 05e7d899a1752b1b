/*
 * Tests the remote configuration, the user report and the logging calls against a real loopback
 * server. Start builds the services with both of their server addresses pointing at it, so their
 * requests land in one queue, where Sent picks them out by a piece of their text. Because replies
 * arrive over several frames, tests wait with Await for a request, a log line or a changed value
 * before they assert. After each test the log is searched for the two keys.
 */
using System.Text.Json;
using static Pellmoor.Tests.Services.LoopbackServer;

namespace Pellmoor.Tests.Services;

public sealed class NetworkTests : EngineTest, IDisposable
{
    /// <summary>
    /// The ampersand and the space must be escaped in a query, so a key pasted in raw would show up
    /// in the request line.
    /// </summary>
    const string ApiKey = "api&key 123", AccessKey = "access-secret";

    readonly LoopbackServer server = new();

    static int RatePeriod => WB_Interface.Required.indexShowRate;

    /// <summary>
    /// Implementing the interface again puts this check ahead of the inherited Dispose, which the
    /// last line then calls. The API key is searched for both as written and as escaped.
    /// </summary>
    void IDisposable.Dispose()
    {
        server.Dispose();
        Assert.DoesNotContain(Log.Recent, line => line.Text.Contains("key 123")
            || line.Text.Contains("key%20123") || line.Text.Contains(AccessKey));
        Dispose();
    }

    [Fact]
    public void RequestsHaveTheirExactShape()
    {
        Start();
        LogManager.LogLevel(22, LevelDifficulty.Normal, 0, PassLevelStatus.FailAfterPassed, "Play vs bot");
        LogManager.LogAds(AdsType.RewardedVideo, "REWARD_CLICK_HINT_UnblockMe", 629);
        NetManager.Instance.LoadRemoteConfig("a&b=c");
        // Starting sends the configuration request and the user report; the three calls above
        // bring the total to five.
        Await(Host, () => server.Requests.Count == 5);

        string config = $"GET /api/remote_config.jsp?player_id={Device.UniqueId}";
        // The closing space is the one before the HTTP version, so the address must end there.
        // This tells the plain request from the one with a key.
        Assert.Contains($"access-key: {AccessKey}", Sent($"{config}&environment=RELEASED ").Headers);
        // Sent asserts that exactly one request matches, so the call is itself the check that
        // "a&b=c" was escaped.
        Sent($"{config}&key=a%26b%3Dc&environment=RELEASED ");

        var user = Sent("POST /api/user.jsp ");
        Assert.Superset(new HashSet<string> { "Accept: text/json", "Content-Type: application/json", $"access-key: {AccessKey}" },
            user.Headers.ToHashSet());
        var fields = JsonDocument.Parse(user.Body).RootElement;
        Assert.Equal("clientTime request_id player_id player_name version platform country timezone",
            string.Join(' ', fields.EnumerateObject().Select(field => field.Name)));
        Assert.Equal($"{fields.GetProperty("clientTime")}{Device.UniqueId}", fields.GetProperty("request_id").GetString());

        const string Tail = """
            "country":"US","version":"1.0.0","platform":"android"}$
            """;
        var level = Sent("difficulty");
        Assert.StartsWith("POST /?apikey=api%26key%20123 ", level.Line);
        // The logging server gets its key in the query and must not be sent the access key of the
        // configuration server.
        Assert.DoesNotContain(level.Headers, header => header.StartsWith("access-key"));
        Assert.Matches("""^{"clientTime":\d+,"level":22,"difficulty":"normal","duration":0,"status":"failafterpassed","where":"Play vs bot",""" + Tail, level.Body);
        Assert.Matches(
            """^{"clientTime":\d+,"sessionId":"","type":"RewardedVideo","adId":"","adSource":"","adName":"","adWhere":"REWARD_CLICK_HINT_UnblockMe","level":629,""" + Tail,
            Sent("adWhere").Body);
    }

    [Fact]
    public void AReceivedConfigurationIsAnnouncedAndCachedWhole()
    {
        server.Answer = _ => Reply("""{"code":"0","msg":null,"data":{"Rate_indexShow":3,"unknown":1}}""");
        Start();
        Await(Host, () => RatePeriod == 3);
        var cached = JsonDocument.Parse(Preferences.GetString("sc_remote_config")).RootElement.GetProperty("data");
        // The reply names only two entries, yet 35 are cached, among them one it did not mention.
        // What is stored is the completed configuration, not the reply.
        Assert.Equal((35, 2), (cached.EnumerateObject().Count(), cached.GetProperty("Rate_levelStartShow").GetInt32()));
    }

    /// <summary>
    /// The rows cover an empty body, text that is not JSON, data of the wrong kind, a number out of
    /// range, replies that are too long and an error status. In the padded rows the JSON is valid,
    /// so only its length can be the reason to refuse it.
    /// </summary>
    [Theory]
    [InlineData(200, "", 0)]
    [InlineData(200, "<html>no data here</html>", 0)]
    [InlineData(200, """{"data":null}""", 0)]
    [InlineData(200, """{"data":[1]}""", 0)]
    [InlineData(200, """{"data":{"Rate_indexShow":"often"}}""", 0)]
    [InlineData(200, """{"data":{"version_Adr":1e999}}""", 0)]
    [InlineData(200, """{"data":{"Rate_indexShow":1}}""", 100_000)]
    [InlineData(200, """{"data":{"Rate_indexShow":1}}""", 3_000_000)]
    [InlineData(500, """{"data":{"Rate_indexShow":1}}""", 0)]
    public void ABadConfigurationLeavesTheOneInForce(int status, string body, int padding)
    {
        const string Cached = """{"data":{"Rate_indexShow":9}}""";
        Preferences.SetString("sc_remote_config", Cached);
        server.Answer = _ => Reply(body.PadRight(padding), status);
        Start();
        // A refused reply changes no value, so the log line is the only sign that it has been
        // handled.
        Await(Host, () => Logged("Response-Get") || Logged("failed remote callback: "));
        Assert.Equal((9, Cached), (RatePeriod, Preferences.GetString("sc_remote_config")));
        // An empty body is passed over without a warning; the other rows must leave one.
        Assert.Equal(body.Length > 0, Log.Recent.Any(line => line.Level == LogLevel.Warning
            && (line.Text.Contains("ignored") || line.Text.Contains("remote_config"))));
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("500")]
    [InlineData("silent")]
    public void AFailedPostCallsItsErrorHandlerAndWarnsWithoutTheKeys(string failure)
    {
        // The error reply repeats the request line and the access key, so logging its body would
        // be caught when the test is disposed. In the silent case the client's own time limit has
        // to end the wait.
        server.Answer = request => failure == "silent" ? null : Reply($"{request.Line} {AccessKey}", 500);
        // Closed before anything is sent, so the address is still valid but nothing listens there.
        if (failure == "refused") server.Dispose();
        Start();
        string? outcome = null;
        var runner = NetMonobehavior.Instance;
        runner.StartTask(runner.IESend(NetManager.Instance.uri, "{}", true, _ => outcome = "success", _ => outcome = "error"));
        Await(Host, () => outcome is not null);
        Assert.Equal("error", outcome);
        Assert.Contains(Log.Recent, line => line.Level == LogLevel.Warning && line.Text.StartsWith($"{server.Address}/?apikey=***: "));
    }

    /// <summary>
    /// Without a port, https gets 8443. A named 443 is kept, but it does not show in the result
    /// because it is the default for https. An empty server gives an empty endpoint, without the
    /// key.
    /// </summary>
    [Theory]
    [InlineData("https://logs.example", "https://logs.example:8443/?apikey=k")]
    [InlineData("https://logs.example:443/", "https://logs.example/?apikey=k")]
    [InlineData("", "")]
    public void TheLoggingServerHasItsUsualPortUnlessOneIsNamed(string server, string endpoint) =>
        Assert.Equal(endpoint, NetMonobehavior.LoggingEndpoint(new() { loggingServer = server, apiKey = "k" }));

    [Fact]
    public void TheFirstServicesStayAndLaterCopiesGoAway()
    {
        // The runner is fetched before the services are spawned, so it must survive both starts as
        // the only one on the stage.
        var runner = NetMonobehavior.Instance;
        Assert.Same(runner, NetMonobehavior.Instance);
        Start();
        var facade = WB_Interface.Required;
        Start();
        Assert.Same(facade, WB_Interface.Required);
        Assert.Same(runner, Assert.Single(Stage.FindAll<NetMonobehavior>()));
    }

    [Fact]
    public void ATableDecodesIntoARecord()
    {
        var table = DictionaryUtils.encode(new RemoteConfigData { code = "7", data = new() { Rate_indexShow = 4 } });
        // A number where the record has text must be converted, so 12 is expected back as "12".
        table["msg"] = 12;
        var message = new CSRemoteConfig { dictData = table };
        message.OnData();
        Assert.Equal(("7", "12", 4),
            (message.remoteConfigData.code, message.remoteConfigData.msg, message.remoteConfigData.data.Rate_indexShow));
    }

    static bool Logged(string start) => Log.Recent.Any(line => line.Text.StartsWith(start));

    Request Sent(string part) => Assert.Single(server.Requests, request => (request.Line + request.Body).Contains(part));

    void Start()
    {
        var settings = new ServiceSettings
        {
            configServer = server.Address,
            loggingServer = server.Address,
            apiKey = ApiKey,
            accessKey = AccessKey,
        };
        Stage.Spawn(ServicesScene.Build(settings, () => false));
        Host.Tick();
    }
}
