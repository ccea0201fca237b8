/*
 * Follows game events from the calls that report them to what leaves the app: packages to the
 * collector, telemetry items, or lines in report files when no address is set. The tests call the
 * analytics managers directly, step the host so that queued reports go out, and compare the values
 * sent. The last two work on a FileOutlet alone, without launching the app, and pin down its size
 * limit and what it does when its path is not a regular file.
 */
using System.Text.Json.Nodes;
using static Stumpfire.Services.TalvexManager;

namespace Stumpfire.Tests.Reporting;

public class GameEventTests : ReportingTest
{
    [Fact]
    public void Spending_and_earning_are_reported_with_their_reasons_and_the_balances()
    {
        LaunchAndSettle();
        // The two balances go with each purchase and earning: in the rows below, 12 is the
        // influence and the closing 900 the money. They stay the same from row to row, as
        // reporting an event does not spend anything.
        Game.instance = new Game { financesManager = { money = 900, influence = 12 } };
        var events = Analytics.talvex;
        events.OnTrainingEvent(7, 100, 0, inIsRush: false);
        // Scouting paid for with an ad leaves no trace in the lists below, neither as a purchase
        // nor as a player scouted.
        events.OnScoutingEvent(-1, 0, 5, inStartScouing: false, inIsRush: true, inWatchAd: true);
        events.OnScoutingEvent(8, 250, 0, inStartScouing: false, inIsRush: false, inWatchAd: false);
        // With no money given the purchase is reported in influence, even at a price of 0.
        events.SendPlayerAnalyticsEvent(AnalyticsEvent.PlayerFitness, [9], 0, 0);
        // Two players released together make one earning of 60, without an id in its reason, but
        // one player_release event each.
        events.SendPlayerAnalyticsEvent(AnalyticsEvent.PlayerRelease, [3, 4], 60, 0);
        events.OnFreeReward(2, FinanceKinds.Currency.Influence, inWatchAd: true, inVideoTier: 4);
        App.isStaggingAccount = true;
        events.OnMatchPackEvent(0, 3);
        TickAndAwaitAnswer();
        // The game is static, so it is cleared before the first check; a failed check would
        // otherwise leave it to later tests.
        Game.instance = null!;

        // The spellings of the reasons are the ones that are sent, so tidying them in the code
        // changes the reports.
        Assert.Equal(
            [
                "100 Money 12 Training Training_7 900",
                "250 Money 12 ScoutingPlayererPurchase ScoutingPlayererPurchase_8 900",
                "0 Influence 12 PlayererFitness PlayerFitness_9 900",
            ],
            Values("virtual_currency_purchase"));
        Assert.Equal(
            ["60 Money 12 PlayerRelease PlayerRelease 900", "2 Influence 12 VideoReward VideoReward_4 900"], Values(
                "virtual_currency_earning"));
        Assert.Equal(["3", "4"], Values("player_release"));
        Assert.Equal(["8"], Values("player_scouting"));
    }

    [Fact]
    public void Telemetry_waits_for_the_player_and_leaves_match_items_out()
    {
        Settings["telemetry_url"] = Collector.Address;
        Settings["telemetry_key"] = "key";
        Launch(player: "");
        FeatureToggleDesignData.instance.featureToggle![nameof(FeatureToggleDesignData.Features.AzureAnalytics)] = true;
        Analytics.SendAzureAnalytics("MatchGoals", 1);
        // Reported while there is no player, yet the message below carries P1: the item was held
        // until the id was known.
        Analytics.talvex.OnWatchAd(0, 2);
        Host.Step(1);
        Analytics.OnUpdate();
        App.instance.playfabAccountManager.clientPlayfabID = "P1";
        Analytics.OnPlayfabStart();
        Analytics.OnUpdate();
        Await(() => Items().Count == 3);

        Assert.All(Items(), item => Assert.Equal("key", (string?)item["iKey"]));
        Assert.Contains(
            """[ANALYTICS] [VideoDeal] [P1] {"VideoId":"DailyVideoRewards","VideoSequence":2}""",
            Items().Select(item => (string?)item["data"]!["baseData"]!["message"]));

        // Analytics packages go to the same collector, so telemetry is told apart by its path.
        List<JsonNode> Items() =>
            [.. Collector.Requests.Where(request => request.Path == "/v2/track").Select(request => request.Json)];
    }

    [Fact]
    public void Without_settings_reports_stay_in_the_data_folder_and_early_attribution_goes_newest_first()
    {
        // With no addresses at all, each outlet falls back to a file of its own in the data
        // folder.
        Settings.Clear();
        Launch();
        // These come before the start, so they are held and written after "start" with the latest
        // first. The linked account adds no line to this file.
        Analytics.appsflyer.SendNewCareerEvent();
        Analytics.appsflyer.SendOpenPackEvent();
        Analytics.appsflyer.SetSocialAccountLinked(AccountType.Google);
        Analytics.OnPlayfabStart();
        // One second past the 4500 s mark. The second update shows that the mark is reported once.
        Host.Step(4501);
        Analytics.OnUpdate();
        Analytics.OnUpdate();

        Assert.Equal(
            ["start", "af_open_pack", "af_new_career", "sessions_duration_4500"],
            ReportFile("attribution").Select(line => (string?)JsonNode.Parse(line)!["name"]));
        Assert.Contains("\"init\":", ReportFile("analytics")[0]);
    }

    [Fact]
    public void A_report_file_never_outgrows_its_limit()
    {
        var outlet = new FileOutlet(Path.Combine(Host.DataFolder, Outlets.FolderName, "small.jsonl"), sizeLimit: 100);
        // 201 lines of four digits are more than 800 bytes, so the limit of 100 is passed several
        // times over.
        for (var line = 1000; line <= 1200; line++)
            outlet.Post($"{line}", "text/plain");

        Assert.Equal("1200", ReportFile("small")[^1]);
        // Up to twice the limit is allowed for all files together, so the newest line must be kept
        // while older ones go.
        Assert.InRange(
            new DirectoryInfo(Host.DataFolder).GetFiles("*", SearchOption.AllDirectories).Sum(file => file.Length), 100, 200);
    }

    /// <summary>
    /// A pipe in the report file's place would hold up whoever posts, the game's own frame among them, until something read
    /// it: each report is passed over at once, without a failure to tell of, the pipe is named in the log once and left, and
    /// reports are kept again once a file can be.
    /// </summary>
    [Fact]
    public async Task A_pipe_in_place_of_a_report_file_holds_up_no_report_and_is_named_once()
    {
        var path = Path.Combine(Host.DataFolder, Outlets.FolderName, "piped.jsonl");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The test needs the mkfifo command, so it runs on Unix-like systems.
        using (var made = System.Diagnostics.Process.Start("mkfifo", [path]))
            made.WaitForExit();
        var named = new List<string>();
        void Hear(LogEntry entry)
        {
            if (entry.Message.Contains(path, StringComparison.Ordinal))
            {
                // An entry may be written from the worker that posts, so the list is locked.
                lock (named)
                    named.Add($"{entry.Level}: {entry.Message}");
            }
        }

        Log.Written += Hear;
        try
        {
            // Two outlets on one path, to show that the warning is given once for the path and not
            // once for each outlet.
            foreach (var outlet in new[] { new FileOutlet(path), new FileOutlet(path) })
            {
                // Opening a pipe to write can block until someone reads it. On a worker, with five
                // seconds to finish, that fails the test and doesn't hang it.
                var posting = Task.Run(() => outlet.Post("lost", "text/plain"));
                Assert.Same(posting, await Task.WhenAny(posting, Task.Delay(TimeSpan.FromSeconds(5))));
                Assert.True((await posting).IsSuccess);
            }
        }
        finally
        {
            Log.Written -= Hear;
        }

        Assert.Equal([$"Warning: {SmallFile.NotAFile(path)}"], named);
        File.Delete(path);
        // The post has to be complete on return, so the file can be read straight away.
        Assert.True(new FileOutlet(path).Post("kept", "text/plain").IsCompletedSuccessfully);
        Assert.Equal(["kept"], ReportFile("piped"));
    }

    /// <summary>Each event's own values, after its time and age.</summary>
    private IEnumerable<string> Values(string type) =>
        Received(type).Select(sent => string.Join(' ', sent.AsObject().Skip(2).Select(member => member.Value)));
}
