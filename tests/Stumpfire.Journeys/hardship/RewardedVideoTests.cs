/*
 * Watches a video at one offer after another and checks that a skipped one pays nothing and a
 * watched one pays once. The Offers table holds, by name, the steps that bring the game to each
 * offer, and returns the button to tap with a way to read the reward. The one theory runs per
 * name: it notes the reward as text, accepts and skips, then accepts and watches, while counting
 * the function calls that go out on the game's line.
 */
namespace Stumpfire.Journeys;

/// <summary>
/// The places that offer a video, but for those whose own tests watch one: the store, the daily rewards and the reveal.
/// </summary>
public sealed class RewardedVideoTests : CareerJourney
{
    private static readonly Dictionary<string, Func<GameDriver, Offer>> Offers = new()
    {
        ["pack timer"] = game =>
        {
            game.EarnMatchPacks(1);
            game.Tap(Home.packWidgets[0].startButton);
            game.Settle();
            game.Tap(Home.packWidgets[0].rushTimer.rushButton!);
            return new("watchAdButton", () => Club.packUserData.matchRewards[0]);
        },
        ["training timer"] = game =>
        {
            game.Open<TrainingScreen>();
            game.TapThrough("selectFootballerButton", "trainee0", "trainButton");
            return new("watchAdButton", () => Club.trainingUserData);
        },
        ["scouting timer"] = game =>
        {
            game.Cheat(ConsoleCommands.AddFunds);
            game.Open<ScoutingScreen>();
            game.TapThrough("scoutBowler", "sendScout");
            return new("watchAdButton", () => Club.scoutingUserData);
        },
        ["team boost"] = _ => new("videoRewardButton", () => GameDriver.Season.teamBoosts, OpenedBy: "matchPreparation"),
        ["scouting the opponent"] = game =>
        {
            game.MissCupDays(0);
            game.Tap(game.OpenCard(CompetitionsDatabase.Competition.EliteLeague).playButton!);
            game.PlayUntil<FixtureScreen>();
            // There is no stored record to compare here, so the reward is whether a video button
            // can still be tapped: true before, false once paid.
            return new("videoRewardButton", () => Driver.FindAll("videoRewardButton").Any(Driver.CanTap));
        },
        ["new sponsors"] = game =>
        {
            game.Tap(game.Open<SponsorScreen>().sponsorsOptions[0].signButton);
            game.Settle();
            game.Open<HomeScreen>();
            game.EarnMatchPacks(Game.instance.sponsorManager.currentSponsor!.length);
            var targets = game.Open<SponsorScreen>().sponsorProgress.targets;
            // The search starts again after each collection and ends when no collect button is
            // running.
            while (targets.FirstOrDefault(target => target.collectButton.IsRunning) is { } met)
            {
                game.Tap(met.collectButton);
                game.Settle();
            }

            game.ComeBackAfter(TimeSpan.FromDays(1));
            game.Open<SponsorScreen>();

            // Until the advert service has been started, new offers cost no video.
            App.instance.advertisementManager.Init();
            return new("refreshButton", () => Club.sponsorUserData);
        },
        ["fitness"] = game =>
        {
            game.EarnMatchPacks(3);
            var squad = game.Open<SquadScreen>();
            game.TapThrough("tabBowler");
            // An empty card drops out too, since null == 0 is false. At least one uninjured
            // starter must be left, or MinBy returns null.
            var card = squad.starters.Where(card => card.cricketer?.userData!.injuryUTC == 0)
                .MinBy(card => card.cricketer!.userData!.fitnessNum)!;
            // The id outlives the card, so the reward is looked up in the squad again at each
            // reading.
            var id = card.cricketer!.databaseId;
            game.Tap(card.selectButton);
            return new(
                squad.playerDialogBox.recoverFitnessWatchAdButton.Node.Name, () => Club.squadManager.GetCricketer(id)!.userData);
        },
        ["the hub's gift"] = game =>
        {
            game.Cheat(() =>
                Game.instance.freeRewardManager.ClaimDailyReward(FreeRewardUserData.DailyRewardSlot.FreeReward, null));
            game.Restart();
            return new("advertGift", () => GameDriver.Holdings);
        },
    };

    public static TheoryData<string> Places => [.. Offers.Keys];

    private static Team Club => GameDriver.Club;

    private static HomeScreen Home => (HomeScreen)GameDriver.CurrentScreen!;

    [Theory]
    [MemberData(nameof(Places))]
    public void A_skipped_video_pays_nothing_and_a_watched_one_pays_once(string place)
    {
        App.instance.advertisementManager.SeenTargetingAdsNotice();
        var offer = Offers[place](game);
        game.Settle();
        // Kept as text because Reward may hand back a live object, which would equal itself even
        // after being paid.
        var unpaid = Json.Write(offer.Reward());
        List<string> calls = [];
        // Subscribed only now, so calls made while reaching the offer are not counted. Calls of
        // other kinds add nothing.
        game.Line.Sent += call => calls.AddRange(call is FunctionCall function ? [function.Name] : []);

        Accept(offer);
        game.TapThrough("skipAdvert");
        Assert.Empty(calls);

        Accept(offer);
        game.RunUntil(() => calls.Count > 0);
        var claim = calls[0];
        // Leaves time for a second claim to go out. Other functions may be called meanwhile, but
        // the claim's name must occur once.
        game.RunFor(10);

        Assert.NotEqual(unpaid, Json.Write(offer.Reward()));
        Assert.Single(calls, claim);
        Assert.True(GameDriver.IsIdle);
    }

    /// <summary>With a double click.</summary>
    private void Accept(Offer offer)
    {
        // Runs for both the skipped and the watched video, so the opener must be there to tap
        // again after a skip.
        if (offer.OpenedBy is { } opener)
            game.TapThrough(opener);

        game.Tap(offer.Button);
        // The second click lands where the first did, with no settling between, so a claim sent
        // per click would show up twice.
        game.TapAt(Input.PointerPosition);
    }

    private sealed record Offer(string Button, Func<object?> Reward, string? OpenedBy = null);
}
