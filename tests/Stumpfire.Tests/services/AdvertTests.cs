/*
 * Takes adverts from request to reward inside the assembled app, and checks that the player is
 * paid the right number of times and is not left waiting. Launch builds the app on a headless host
 * and Request counts payments in rewards, while the reported steps gather in funnel. Without a
 * network the app plays its own advert cards as frames pass. With ScriptedNetwork nothing is
 * answered until a test calls Raise, which lets it choose the order and timing of signals.
 */
using Tarnwick.Core;
using Tw.Ads;
using static Stumpfire.Services.AdvertisementManager;

namespace Stumpfire.Tests.Reporting;

public sealed class AdvertTests : IDisposable
{
    private readonly Driver driver = new(new HeadlessHost(Directory.CreateTempSubdirectory("stumpfire-").FullName));
    /// <summary>
    /// Payloads of the analytics events in order of arrival, added by the subscriber that Launch
    /// registers.
    /// </summary>
    private readonly List<Dictionary<string, object?>> funnel = [];
    private readonly ScriptedNetwork network = new();

    private int rewards;

    private static AdvertisementManager Adverts => App.instance.advertisementManager;

    private string Steps => string.Join(' ', funnel.Select(report => report["step"]));

    public void Dispose()
    {
        // The dispatcher is global and would go on calling this test after its end.
        EventDispatcher.GlobalInstance.RemoveSubscriber(this);
        driver.Dispose();
        Directory.Delete(driver.Host.DataFolder, recursive: true);
    }

    [Fact]
    public void A_watched_video_pays_once_from_every_placement_and_a_request_during_it_is_dropped()
    {
        Launch();
        // The interstitial has tests of its own, and Count is not a placement.
        foreach (var type in Enum.GetValues<AdPlacementType>().Except([AdPlacementType.MatchInterstitial, AdPlacementType.Count]))
        {
            rewards = 0;
            funnel.Clear();
            Request(type);
            driver.RunFor(2.5f);
            // The video is still playing at 2.5 seconds, so this request must vanish: one reward
            // and one request id remain at the end.
            Request(type);
            Assert.Equal(0, rewards);

            driver.RunFor(5);
            Assert.Equal((1, 0), (rewards, UILoadingDialogBox.openCount));
            Assert.Equal("start_load end_load_success show reward_trigger", Steps);
            // The third report is the "show" step, which names the placement.
            Assert.Equal(type.ToString(), funnel[2]["placement_name"]);
            Assert.Single(funnel.DistinctBy(report => report["request_id"]));
        }
    }

    [Fact]
    public void A_skipped_video_pays_nothing_and_the_next_one_plays()
    {
        Launch();
        Request();
        driver.Tap("skipAdvert");
        driver.RunFor(4);
        Assert.Equal((0, "dismiss"), (rewards, funnel[^1]["step"]));

        Request();
        driver.RunFor(4);
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void A_stalled_frame_does_not_cut_the_card_short_and_nothing_covers_it()
    {
        Launch();
        Request();
        driver.RunUntil(() => AdvertCard.current is not null);

        // The first drawing of a card can hold the window up for seconds on a busy machine.
        (var usual, driver.FrameSeconds) = (driver.FrameSeconds, 3);
        // Two frames of three seconds would outlast the card if they counted in full. After two
        // more seconds at the usual pace it must still be up with its skip button within reach,
        // and a further 1.5 seconds bring the reward.
        driver.RunFrames(2);
        driver.FrameSeconds = usual;
        driver.RunFor(2);
        Assert.Equal((0, true), (rewards, Driver.FindAll("skipAdvert").Any(Driver.CanTap)));

        driver.RunFor(1.5f);
        Assert.Equal((1, null), (rewards, AdvertCard.current));
    }

    [Theory]
    [InlineData("ConfirmButton", 1)]
    [InlineData("CancelButton", 0)]
    public void The_notice_comes_before_the_first_advert_only(string answer, int expected)
    {
        Launch();
        // Launch has marked the notice as seen, so the mark is removed to bring the notice back.
        Preferences.Remove(nameof(TARGETED_ADS_NOTICE_VERSION));
        Request();
        driver.Tap(answer);
        driver.RunFor(4);
        Request();
        driver.RunFor(4);

        // The second advert plays without a notice and pays whatever the answer was, so refusing
        // costs only the first reward: 0 + 1 against 1 + 1.
        Assert.Equal(expected + 1, rewards);
    }

    [Theory]
    [InlineData(AdPlacementType.RushTimer, false, "Video Advert request took too long")]
    [InlineData(AdPlacementType.RushTimer, true, "Video Advert failed to show")]
    [InlineData(AdPlacementType.MatchInterstitial, false, "Interstitial Advert request took too long")]
    [InlineData(AdPlacementType.MatchInterstitial, true, "Interstitial Advert failed to show")]
    public void An_advert_that_fails_still_pays_and_lets_the_player_go(AdPlacementType type, bool isStocked, string complaint)
    {
        Launch(network);
        var kind = type == AdPlacementType.MatchInterstitial ? AdKind.Interstitial : AdKind.RewardedVideo;
        (network.IsVideoAvailable, driver.ToleratesErrors) = (isStocked, true);
        Request(type);
        driver.RunFor(1);
        if (isStocked)
            network.Raise(kind, AdSignal.Loaded);

        driver.RunFor(1);
        // Sent in both cases. With stock it is the failure under test; without stock nothing is
        // being shown, so it must be ignored and the long wait below has to end in the timeout.
        network.Raise(kind, AdSignal.ShowFailed);
        driver.RunFor(100);

        // A listener count of 0 shows that the failed placement has let go of the network.
        Assert.Equal((1, 0, 0), (rewards, UILoadingDialogBox.openCount, network.ListenerCount));
        Assert.Contains(complaint, Assert.Single(driver.TakeErrors()).Message);
    }

    [Fact]
    public void Neither_a_reload_nor_a_preloaded_interstitial_derails_a_waiting_video()
    {
        Launch(network);
        Request();
        driver.RunFor(1);
        // Drops the first request while its video is still awaited. Had it stayed alive, the
        // signals below would pay for it as well.
        Adverts.OnReset();
        driver.RunFrames();

        Request();
        Adverts.PreloadInterstitial();
        network.IsVideoAvailable = true;
        driver.RunFor(1);
        // The reward signal comes twice but must pay once.
        network.Raise(AdKind.RewardedVideo, AdSignal.Opened, AdSignal.Rewarded, AdSignal.Rewarded, AdSignal.Closed);

        Assert.Equal(1, rewards);
    }

    [Fact]
    public void The_fifth_interstitial_brings_a_day_without_them()
    {
        Launch();
        App.instance.playfabAccountManager.playerProfile =
            new() { Created = driver.Host.UtcNow, Locations = [new(null), new(CountryCode.GB)] };
        // The tuple is evaluated from left to right, so the first call must answer false and the
        // second true.
        Assert.Equal((false, true), (Adverts.InterstitialAdsActiveForCountry(), Adverts.InterstitialAdsActiveForCountry()));

        for (var shown = 0; shown < DesignData.instance.interstitialAdvertMaxWatchCount; shown++)
        {
            Assert.Equal(shown, Adverts.GetInterstitialAdvertWatchCount());
            Request(AdPlacementType.MatchInterstitial);
            // Each pass adds one reward, so rewards exceeds shown once the current advert has
            // paid.
            driver.RunUntil(() => rewards > shown);
            driver.RunFrames();
        }

        // At the limit the count jumps to the largest integer, which no limit can exceed, and a
        // day later it starts again from 0.
        Assert.Equal(int.MaxValue, Adverts.GetInterstitialAdvertWatchCount());
        driver.Host.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(0, Adverts.GetInterstitialAdvertWatchCount());
        // A report about an interstitial carries no placement name, unlike the videos above.
        Assert.Equal(["request_id", "mediator", "step", "type", "tech_version"], funnel[^1].Keys);
    }

    [Fact]
    public void Setting_up_twice_listens_once_and_disposing_a_placement_leaves_the_others_listening()
    {
        Launch(network);
        Adverts.Setup();
        Configurator.SetupIronSource("key", new CCPADataProtection(Consent: false), null, null);
        Assert.Equal(1, network.StartListenerCount);
        // Refused consent reaches the network in two forms, as a "do_not_sell" entry and as a data
        // processing option.
        Assert.Equal(
            ("true", "LDU"), (network.Audience.MetaData["do_not_sell"], network.Audience.DataProcessing?.Options.Single()));

        var (older, newer) = (Interstitials.CreateIronSourcePlacement("older"), Interstitials.CreateIronSourcePlacement("newer"));
        newer.Preload();
        // Both placements listen to the same network, so disposing the older one must remove its
        // own listener and leave the newer one to hear the load.
        older.Dispose();
        network.Raise(AdKind.Interstitial, AdSignal.Loaded);

        Assert.True(newer.IsReady());
    }

    private void Request(AdPlacementType type = AdPlacementType.RushTimer) => Adverts.RequestAdvert(type, () => rewards++, -1);

    /// <summary>
    /// The app is assembled first, because Adverts reads App.instance. The notice is marked as seen
    /// so that it does not hold up each test's first request, and the driver calls the manager's
    /// update before each frame, which moves waiting and playing along.
    /// </summary>
    private void Launch(IAdNetwork? adverts = null)
    {
        App.Assemble(
            new PlatformServices { DataFolder = driver.Host.DataFolder, Backend = new ScriptedConnection(), Adverts = adverts });
        Localisation.OnStart();
        Scenes.Persistent.Add(new UIManager().Build());
        Scenes.Persistent.Add(new UIDialogBoxManager().Build().As(out UIManager.instance.dialogBoxManager));
        Adverts.PreInit();
        Adverts.SeenTargetingAdsNotice();
        driver.BeforeFrame = Adverts.OnUpdate;
        EventDispatcher.GlobalInstance.AddSubscriber(
            "analytics_event", (_, arguments) => Note((Dictionary<string, object?>)arguments[0]!), this);

        // The report itself sits in the envelope under "payload".
        void Note(Dictionary<string, object?> envelope) => funnel.Add((Dictionary<string, object?>)envelope["payload"]!);
    }

    /// <summary>
    /// A network that does nothing by itself: loading and showing are empty, and a test plays its
    /// part through Raise. The listener counts come from the events' invocation lists, which are
    /// null, and so count as 0, when nobody listens.
    /// </summary>
    private sealed class ScriptedNetwork : IAdNetwork
    {
        public event Action? Initialised;

        public event Action<AdEvent>? Signalled;

        public bool IsVideoAvailable { get; set; }

        public AdAudience Audience { get; private set; } = new();

        public int ListenerCount => Signalled?.GetInvocationList().Length ?? 0;

        public int StartListenerCount => Initialised?.GetInvocationList().Length ?? 0;

        /// <summary>
        /// Keeps the audience for the test to read and does not raise Initialised.
        /// </summary>
        public void Initialise(string? appKey, AdAudience audience, params AdKind[] kinds) => Audience = audience;

        public void LoadInterstitial()
        {
        }

        public void Show(AdKind kind, string placement, IReadOnlyDictionary<string, string>? serverParameters)
        {
        }

        /// <summary>
        /// Sends the signals one after another in the order given, and drops them when nobody
        /// listens.
        /// </summary>
        public void Raise(AdKind kind, params AdSignal[] signals) =>
            Array.ForEach(signals, signal => Signalled?.Invoke(new(kind, signal)));
    }
}
