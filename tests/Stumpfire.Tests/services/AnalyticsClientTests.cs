/*
 * Tests the analytics client end to end: a test launches the app through ReportingTest, queues
 * events, moves the host's clock on by Tick and then reads what Collector got over real HTTP on
 * loopback. Time in the app is virtual while the collector works on real threads, so each check
 * that needs a request first waits, with frames of no length, for the answer or the arrival.
 * Settings and files in the data folder have to be in place before Launch; the collector's Status
 * and Answer can change between ticks. An error in the log also fails a test, when ReportingTest
 * is disposed.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Tarnwick;
using Tarnwick.TalvexEvents;

namespace Stumpfire.Tests.Reporting;

public class AnalyticsClientTests : ReportingTest
{
    private const int StatusSamplesAtMost = 400;

    /// <summary>
    /// Read afresh from the collector at each use, so Await can poll it. The ids stand in order of
    /// arrival, and one that was sent twice is listed twice.
    /// </summary>
    private IEnumerable<int> Upgrades => Received("player_upgrade").Select(upgrade => (int)upgrade["player_id"]!);

    [Fact]
    public void A_session_opens_with_signed_packages_and_never_logs_its_keys()
    {
        LaunchAndSettle();
        Analytics.talvex.OnWatchAd((int)AdvertisementManager.AdPlacementType.RushTimer, 3);
        new FreeDeal().Queue();
        TickAndAwaitAnswer();

        Assert.All(Collector.Requests, request =>
        {
            // The checksum header has to be the Base64 of an HMAC-SHA1 over the exact body text,
            // so a body that is written again after signing would fail here.
            var signature = HMACSHA1.HashData(Encoding.UTF8.GetBytes(HmacKey), Encoding.UTF8.GetBytes(request.Body));
            Assert.Equal((ApiKey, Convert.ToBase64String(signature)), (request.ApiKey, request.Checksum));
        });
        // Both events are queued just before a step of 5.01 s, so they are 5010 ms old when the
        // package is made at the host's present time.
        var now = Host.UtcNow.Ticks / TimeSpan.TicksPerMillisecond;
        var stamp = $"\"timestamp\":{now - 5010},\"event_age\":5010";
        // The session id can't be foretold, so it is taken from the first request, which also
        // proves that the last one belongs to the same session.
        var session = Collector.Requests[0].Json["global_parameters"]!["session_id"];
        Assert.Equal(
            $$"""{"global_parameters":{"timestamp":{{now}},"version":"{{App.version}}","user_id":"P1","session_id":"{{session}}"},"""
            + $"\"events\":{{\"free_deal\":[{{{stamp}}}],"
            + $"\"video_deal\":[{{{stamp},\"video_id\":\"RushTimer\",\"video_sequence\":3}}]}}}}",
            Collector.Requests[^1].Body);
        Assert.Single(Received("init"));
        // 17 values of its own, and the timestamp and event_age that come before them.
        Assert.Equal(17 + 2, Assert.Single(Received("client_init")).AsObject().Count);
        Assert.DoesNotContain(Logged, line => line.Contains(ApiKey) || line.Contains(HmacKey));
    }

    [Fact]
    public void The_key_in_the_host_name_is_masked_in_the_log()
    {
        Settings.Remove("analytics_url");
        Settings["analytics_domain"] = "collector.invalid";
        // Without a player no package leaves, so nothing is posted to the made-up host.
        Launch(player: "");

        Assert.Contains("[Talvex] Server URI is (https://***.collector.invalid/)", Logged);
    }

    [Fact]
    public void One_package_of_twenty_leaves_at_each_tick()
    {
        LaunchAndSettle();
        Upgrade([.. Enumerable.Range(1, 45)]);

        // Running totals: 20, then 20 more, then the 5 that are left of the 45, still in the order
        // of queuing.
        foreach (var expected in (int[])[20, 40, 45])
        {
            TickAndAwaitAnswer();
            Assert.Equal(Enumerable.Range(1, expected), Upgrades);
        }
    }

    [Theory]
    [InlineData(503, new[] { 1, 1, 2 })]
    [InlineData(400, new[] { 1, 2 })]
    [InlineData(302, new[] { 1, 2 })]
    public void Only_a_server_fault_puts_a_package_back(int status, int[] expected)
    {
        // The collector lists a request before it answers, so a refused package counts as
        // received. After a 503 event 1 goes out again with event 2, giving 1, 1, 2; after a 400
        // or a 302 it is dropped, giving 1, 2.
        LaunchAndSettle();
        Collector.Status = status;
        Upgrade(1);
        TickAndAwaitAnswer();

        Collector.Status = 200;
        Upgrade(2);
        TickAndAwaitAnswer();

        Assert.Equal(expected, Upgrades);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_queue_survives_a_quit_and_is_sent_once(bool quitsMinimised)
    {
        LaunchAndSettle();
        Upgrade(1);
        // True reports a pause and false a resume, so the quit comes from a minimised app or a
        // running one; neither may lose an event or save it twice.
        Host.ReportPause(quitsMinimised);
        Upgrade(2);
        FrameLoop.Stop();
        var file = Path.Combine(Host.DataFolder, "Talvex.data");
        Assert.DoesNotContain(ApiKey, File.ReadAllText(file));

        Launch();
        // The launch takes the file away once it is read, or the next one would send the same
        // events again.
        Assert.False(File.Exists(file));
        Host.Step(Tick);
        Await(() => Upgrades.Any());

        Assert.Equal([1, 2], Upgrades);
        Assert.Single(Received("session"));
    }

    [Fact]
    public void A_collector_that_never_answers_holds_up_neither_a_frame_nor_the_quit_and_loses_nothing()
    {
        LaunchAndSettle();
        // TickAndAwaitAnswer can't be used from here on, as it would wait for an answer that
        // doesn't come.
        Collector.Status = null;
        Upgrade(7);
        var waited = Stopwatch.StartNew();
        Host.Step(Tick);
        Await(() => Upgrades.Any());
        // This tick falls while the first package is still unanswered, and must return all the
        // same.
        Host.Step(Tick);
        FrameLoop.Stop();

        Assert.InRange(waited.Elapsed.TotalSeconds, 0, 10);
        // The package under way has to be back in the saved queue, although the collector has
        // already seen it.
        Assert.Contains("player_upgrade", File.ReadAllText(Path.Combine(Host.DataFolder, "Talvex.data")));
    }

    [Fact]
    public void A_damaged_queue_file_costs_only_its_damaged_entries()
    {
        // Both files must be there before the launch that reads them. This one breaks off inside a
        // bad escape; in the next, the number and the object with nothing but a type are passed
        // over and the third entry is sent.
        File.WriteAllText(Path.Combine(Host.DataFolder, "SCP.data"), "{\"\\uZZZZ");
        File.WriteAllText(Path.Combine(Host.DataFolder, "Talvex.data"), """
            [5, {"type":"x"},
            {"globalParametersJson":"{}","type":"player_upgrade","json":"{\"player_id\":9}","timeCreated":639000000000000000}]
            """);
        LaunchAndSettle();

        Assert.Equal([9], Upgrades);
    }

    [Fact]
    public void Events_from_before_the_login_wait_for_it_and_take_the_players_id()
    {
        Launch(player: "");
        Upgrade(4);
        Host.Step(Tick);
        // A full tick has passed with an event queued, yet no request is under way.
        Assert.False(Talvex.Instance.isAwaitingAnswer);

        LogIn("P2");
        Host.Step(Tick);
        Await(() => Upgrades.Any());

        Assert.All(Collector.Requests, request => Assert.Equal("P2", (string?)request.Json["global_parameters"]!["user_id"]));
    }

    [Theory]
    [InlineData(119, 0)]
    [InlineData(121, 1)]
    public void A_pause_splits_a_match_and_a_long_one_ends_the_session(int secondsAway, int newSessions)
    {
        // Settling takes one tick of 5.01 s and the match runs 30 s before the pause, so the
        // session is reported with 35 whole seconds; the time away is not in it. The match gives
        // two events, of 30 s and 12 s. The two cases stand a second to either side of two minutes
        // away, past which a new session id is asked for.
        LaunchAndSettle();
        var sessions = 0;
        // Set after the launch, so that the session which the launch opens is not counted.
        TalvexBusinessLayer.Instance.NewSessionId = _ => sessions++;
        TalvexBusinessLayer.Instance.OnMatchStart();
        Host.Clock.Advance(TimeSpan.FromSeconds(30));
        Host.ReportPause(true);
        Host.Clock.Advance(TimeSpan.FromSeconds(secondsAway));
        Host.ReportPause(false);
        Host.Clock.Advance(TimeSpan.FromSeconds(12));
        TalvexBusinessLayer.Instance.OnMatchEnd();
        Host.Step(Tick);
        Host.Step(Tick);
        Await(() => Received("match").Count == 2);

        Assert.Equal([12, 30], Received("match").Select(match => (int)match["duration"]!).Order());
        Assert.Equal(35, (int)Assert.Single(Received("session"))["session_length"]!);
        Assert.Equal(newSessions, sessions);
    }

    [Fact]
    public void What_the_service_says_about_a_player_is_kept_across_runs()
    {
        LaunchAndSettle();
        // Two kinds of entry become properties: a user_property by its name and value, a cms by
        // its model and segment. The bare 7 is skipped without harm to the others.
        Collector.Answer =
            """{"content":[{"type":"user_property","name":"group","value":"a"},{"type":"cms","model":"offer","segment":2},7]}""";
        Upgrade(1);
        TickAndAwaitAnswer();
        // The second run gets no answer, so its properties can only come from what the first one
        // stored.
        Collector.Status = null;
        Launch();

        Assert.Equal([new("group", "a"), new("offer", 2)], Talvex.Instance.UserProperties);
    }

    [Fact]
    public void A_device_id_that_stays_empty_does_not_freeze_the_frame()
    {
        Launch();
        Preferences.SetString(TalvexDefaults.InstallationIdKey, "");
        // Each frame has to return while the id is empty; client_init is held back until there is
        // one.
        for (var frame = 0; frame < 5; frame++)
            Host.Step(0);

        Preferences.SetString(TalvexDefaults.InstallationIdKey, "late");
        Await(() => Received("client_init").Count == 1);

        Assert.Equal("late", (string?)Received("client_init")[0]["device_id"]);
    }

    [Fact]
    public void A_record_sends_what_was_set_whatever_rules_it_breaks()
    {
        LaunchAndSettle();
        // Complaints are gathered from the logger's own events with its engine log off, since an
        // error in the app's log would fail the test on disposal.
        var (logger, complaints) = (Talvex.Instance.Logger, new List<string>());
        (logger.UseEngineLog, logger.LogWarnings, logger.LogErrors) = (false, true, true);
        logger.OnLogWarningReceived += complaints.Add;
        logger.OnLogErrorReceived += complaints.Add;
        // The empty Type brings the first complaint and, as it counts as not set, the last one at
        // Queue. The second Result brings two, for overwriting and for 300 characters where 256
        // are allowed, but is still sent whole.
        var opening = new CardPackOpening { Result = "first", Type = "", VideoWatchedAtStart = false };
        opening.Result = new string('x', 300);
        opening.Queue();
        TickAndAwaitAnswer();

        Assert.EndsWith($$""","result":"{{opening.Result}}","video_watched_at_start":false}""",
            Received("card_pack_opening")[0].ToJsonString());
        Assert.Equal(
            [
                "Field 'Type' is required, it cannot be set as empty string. Empty string values are omitted from transmission",
                "Field 'Result' was already set, overwriting",
                "Field 'Result' is too big, maximum size is 256",
                "Field 'Type' is required but wasn't set",
            ],
            complaints);
    }

    /// <summary>A request's status is counted one time in a hundred, so it takes a long session to be sure of none.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_request_to_a_server_has_its_status_counted(bool hasServer)
    {
        if (!hasServer)
            Settings.Remove("analytics_url");
        // LaunchAndSettle would wait in vain here without a server, as client_init then never
        // reaches the collector.
        Launch();
        for (var package = 1; package <= StatusSamplesAtMost; package++)
        {
            Upgrade(package);
            TickAndAwaitAnswer();
        }

        // Each package holds one upgrade, so the type's name stands once in it as a key; splitting
        // a line at the name gives one piece more than there are names.
        Assert.Equal(
            StatusSamplesAtMost,
            hasServer ? Upgrades.Count() : ReportFile("analytics").Sum(line => line.Split("\"player_upgrade\"").Length - 1));
        var metrics = Path.Combine(Host.DataFolder, Outlets.FolderName, "metrics.jsonl");
        // No metrics file means that no status was counted, which is what the case without a
        // server expects.
        var statuses =
            (File.Exists(metrics) ? ReportFile("metrics") : []).Where(line => line.Contains("evt_http_req_status")).ToList();
        Assert.Equal(hasServer, statuses.Count > 0);
        Assert.All(statuses, line => Assert.Contains("\"tagVal\":\"200\"", line));
    }

    private static void Upgrade(params int[] cricketers) =>
        Array.ForEach(cricketers, id => new PlayerUpgrade { PlayerId = id }.Queue());
}
