using System.Text.Json;
using Pellmoor.App;
using Pellmoor.Services.Ads;

namespace Pellmoor.Tests.Services;

public sealed class AdTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly List<bool> answers = [];

    public void Dispose()
    {
        // The host stops before its folder is removed, because its log files and preferences live
        // there. Tests that start a driver without disposing it rely on this.
        Runtime.Stop();
        folder.Dispose();
    }

    [Fact]
    public void TheInterludeRewardsOnlyToTheEndAndEachCallerIsAnsweredOnce()
    {
        var driver = Start();
        Ask(answers.Add);
        Assert.Null(Driver.FindButton("Settings"));
        // The interlude ends somewhere between 4.5 and 5.1 seconds, so closing it now is too early
        // and the answer is no.
        driver.Host.Run(4.5f);
        driver.Press("Close");

        Ask(answers.Add);
        // This request overlaps the one before it: one of the two is refused and the other is
        // rewarded after the full run, which gives the last two answers.
        Ask(answers.Add);
        driver.Host.Run(5.1f);
        Ask(null);
        driver.Host.Run(5.1f);
        Assert.Equal([false, false, true], answers);

        string[] impression = ["ad_impression", "ad_impression_mediation"];
        // Three shows give three pairs of impressions, but the count of 2 has no reward event, so
        // the names go from reward_1 to reward_3.
        Assert.Equal([.. impression, "reward_1", .. impression, .. impression, "reward_3"], EventsIn("analytics.jsonl"));
        Assert.Equal(["ad_revenue", "af_reward_1", "ad_revenue", "ad_revenue", "af_reward_3"], EventsIn("attribution.jsonl"));
    }

    [Fact]
    public void TheDeveloperSwitchRewardsAtOnceAndCountsNothing()
    {
        Start();
        StaticVariables.IsRemovedRewwrd = true;
        Ask(answers.Add);
        Assert.Equal((true, 0), (Assert.Single(answers), Preferences.GetInt("ShowRVCount")));
    }

    [Fact]
    public void FailedLoadsBackOffAndAFailedShowAnswersNo()
    {
        var host = new HeadlessHost();
        var sdk = new FailingSdk();
        Stage.Spawn(new SceneObject("Ads") { new WB_Ads { sdk = sdk } });
        host.Run(200);
        // The gaps double up to 64 seconds and stay there. They add up to 190, so the eighth load
        // still falls within the 200 seconds run, and rounding takes out the length of a frame.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], sdk.Loads.Zip(sdk.Loads.Skip(1), (first, next) => (int)Math.Round(next - first)));
        WB_Ads.Current!.ShowRewardedAd(answers.Add);
        Assert.Equal([false], answers);
    }

    [Fact]
    public void ConsentIsAskedOnceAndOnlyWhenRequired()
    {
        Start();
        Assert.Null(Driver.FindButton("AGREE"));
        Start(new() { consentRequired = true }).Press("NO THANKS");
        // The refusal was stored in the shared folder, so this start goes straight home and still
        // may not request ads.
        Start(new() { consentRequired = true });
        Assert.True(Driver.IsHome && !AppOpenAdManager.Required.sdk.CanRequestAds);
    }

    [Fact]
    public void OutOfTheBoxNothingLeavesTheMachine()
    {
        var network = new CountingNetwork();
        using var driver = new Driver(adjust: host => host with { Network = network });
        driver.Play(MiniGameId.TicTacToe, Mode.Easy);
        OpenEveryPage();
        Assert.Equal((0, 0), (network.Requests, driver.Host.OpenedLinks.Count));
    }

    [Fact]
    public void PagesAreOpenedUnderTheirSites()
    {
        var driver = Start(new()
        {
            storeSite = "https://s.example/",
            storeDeveloperId = "12",
            communitySite = "https://c.example",
            communityGroupId = "34"
        });
        OpenEveryPage();
        // One site is given with a closing slash and one without, yet both yield a single slash.
        // The group comes twice, first as an app link and then as a web page.
        Assert.Equal(
            [$"https://s.example/store/apps/details?id={Device.ApplicationId}", "https://s.example/store/apps/dev?id=12",
                "fb://group/34", "https://c.example/groups/34/"],
            driver.Host.OpenedLinks);
    }

    static void Ask(Action<bool>? callback) => WB_Interface.Required.ShowRewardAds("", 0, callback);

    static void OpenEveryPage()
    {
        WB_Interface.Required.RateInApp();
        WB_Interface.Required.OpenMoreGame();
        WB_Interface.Required.JoinGroup();
        WB_Interface.Required.OnOpenGamePush();
    }

    Driver Start(Settings? settings = null) => new(settings: settings, adjust: folder.Use);

    IEnumerable<string?> EventsIn(string file) =>
        File.ReadLines(folder[file]).Select(line => JsonDocument.Parse(line).RootElement.GetProperty("event").GetString());

    sealed class CountingNetwork : HttpMessageHandler
    {
        public int Requests;

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            Requests++;
            return Task.FromResult(new HttpResponseMessage());
        }
    }

    sealed class FailingSdk : IMediationSdk
    {
        public readonly List<double> Loads = [];

        public event Action? Initialised;
        public event Action<RewardedEvent, string?>? Rewarded;
        public event Action<string, Impression>? RevenuePaid { add { } remove { } }

        public void Start(string key) => Initialised?.Invoke();

        public void Load(string adUnit)
        {
            Loads.Add(Time.Now);
            // The failure arrives inside the call itself, so the caller must schedule its next
            // attempt for later and not load again at once.
            Rewarded?.Invoke(RewardedEvent.LoadFailed, "no fill");
        }

        /// <summary>
        /// Claims to be ready although loading fails, so that a request gets as far as Show and
        /// meets the display failure.
        /// </summary>
        public bool IsReady(string adUnit) => true;

        public void Show(string adUnit) => Rewarded?.Invoke(RewardedEvent.DisplayFailed, "expired");

        public void ShowMediationDebugger() { }
    }
}
