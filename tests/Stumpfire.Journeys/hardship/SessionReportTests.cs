/*
 * Plays a short session against a local collector and checks what was reported. The settings are
 * put in place before the restart, the actions then cause the events, and the game runs on until
 * the last expected one arrives or thirty real seconds pass.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Stumpfire.Tests.Reporting;

namespace Stumpfire.Journeys;

public class SessionReportTests
{
    private const string Key = "11111111-aaaa-bbbb-cccc-222222222222";

    [Fact]
    public void A_played_session_reaches_the_collector_signed_and_each_event_once()
    {
        string[] expected = ["client_init", "match", "card_pack_opening", "video_deal"];
        string[] keys = ["production_api_key", "production_hmac_key", "staging_api_key", "staging_hmac_key"];
        using var collector = new Collector();
        using var game = GameDriver.NewCareer();
        // All four names get the same key, so the checksum can be recomputed whichever pair the
        // game picks.
        game.Settings = new(new Dictionary<string, string>(keys.Select(name => KeyValuePair.Create($"analytics_{name}", Key)))
        {
            ["analytics_url"] = collector.Address,
        });
        game.Restart();

        game.EarnMatchPacks(1);
        game.BuyPack("LegendaryIAP");
        game.RevealWholePack();
        App.instance.advertisementManager.SeenTargetingAdsNotice();
        game.Open<HomeScreen>();
        game.TapThrough("matchPreparation", "videoRewardButton");

        // The collector answers in real time, however fast the game's clock runs.
        for (var waited = Stopwatch.StartNew(); waited.Elapsed.TotalSeconds < 30 && !Received().Contains(expected[^1]);)
            game.RunFor(1);

        Assert.All(expected, type => Assert.Single(Received(), type));
        Assert.All(collector.Requests, request => Assert.Equal(
            Convert.ToBase64String(HMACSHA1.HashData(Encoding.UTF8.GetBytes(Key), Encoding.UTF8.GetBytes(request.Body))),
            request.Checksum));

        // Yields a type's name once per event, so two "match" events give it twice and
        // Assert.Single fails. A request without events adds nothing.
        IEnumerable<string> Received() => collector.Requests
            .SelectMany(request => request.Json["events"]?.AsObject() ?? [])
            .SelectMany(kind => kind.Value!.AsArray().Select(_ => kind.Key));
    }
}
