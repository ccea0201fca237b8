/*
 * Drives packs through the backend's calls, from granting and opening to the cards held back, the
 * tutorial pack, match reward slots and newcomers. A test usually arranges the account directly,
 * sends a request, then compares the club's cards, members and money with the answer. Open grants
 * a pack before it asks for it, so a request sent without that grant tests the refusal. The order
 * of calls matters within a test, because each one builds on the state the last one left.
 */
namespace Stumpfire.Backend.Tests;

public class PackTests : SquadScenario
{
    [Fact]
    public void Every_pack_gives_what_it_shows_at_every_tier()
    {
        foreach (var pack in player.Inspect(account => account.Tables.packDatabase.databaseEntries))
        {
            for (var tier = 0; tier < Design<DesignData>().collectionPointsRequired.Length; tier++)
            {
                player.Arrange(account => account.Packs.tiers = tier);
                // Starting from nothing lets the money afterwards be compared directly with the
                // pack's own reward.
                SetFunds(0);
                var (cards, members) = (Cards, Squad.players.Count);
                var result = Open(pack.id);

                // Cards given and cards held back are counted together by id, so a cricketer found
                // in both lists counts once.
                Assert.Equal(
                    pack.cardCount, result.packResult.Concat(result.adlockPackResult).DistinctBy(card => card.id).Count());
                Assert.All(result.packResult, card => Assert.True(card.cardCount > 0));
                // Opening credits just the cards in packResult; the held-back ones must not show
                // in the club's total yet.
                Assert.Equal(cards + result.packResult.Sum(card => card.cardCount), Cards);
                Assert.Equal(members + result.packResult.Count(card => card.isNewFootballer), Squad.players.Count);
                Assert.Equal(result.scReward, player.Money);
            }
        }

        // The packs granted in the loop have been spent by their own openings, so asking for one
        // without a grant is refused.
        player.Refused(AzureFunction.RequestOpenPack, new RequestOpenPack { key = "Free" });
    }

    /// <summary>
    /// Each start makes the world again: a club that has met newcomers finds them made as it logs in, so that none of its calls
    /// waits for them, and whoever it holds is in the world before anything else of the start looks at it.
    /// </summary>
    [Fact]
    public void A_club_that_logs_in_again_finds_the_newcomers_it_has_met_already_made()
    {
        const int Met = 400;
        player.Arrange(account => account.Tables.playerDatabase.newcomers!.Reach(Met));
        player.Call(AzureFunction.DebugUnlockAllPlayers);
        // The highest id held stands for how far the world must reach, as ids are compared with
        // the number of cricketers in it.
        var held = player.Inspect(account => account.Squad.players.Max(member => member.id));

        backend.Restart();
        // This has to be looked at before the login, which is what brings the newcomers back.
        Assert.True(player.Inspect(account => account.Tables.playerDatabase.data.Length) < held, "a start begins with the written world");
        player.LogIn();

        Assert.InRange(player.Inspect(account => account.Tables.playerDatabase.data.Length), held, int.MaxValue);
    }

    [Fact]
    public void Bad_luck_ends_with_a_legend()
    {
        // The pack with the smallest positive pity count needs the fewest openings to run out of
        // bad luck; packs with a count of 0 are left out.
        var pack = player.Inspect(account =>
            account.Tables.packDatabase.databaseEntries.Where(entry => entry.pityCount > 0).MinBy(entry => entry.pityCount)!);
        // ToList makes the openings happen one after another, pityCount of them, and the last
        // result is the one that must hold the legend.
        var last = Enumerable.Range(0, pack.pityCount).Select(_ => Open(pack.id)).ToList()[^1];

        Assert.Equal(Cricketer.Rarity.Legendary, Squad.GetFootballer(last.packResult[^1].id)!.rarity);
    }

    [Fact]
    public void Held_back_cards_are_given_once_and_only_as_drawn()
    {
        var held = Open("Free").adlockPackResult;
        var cards = Cards;
        // Neither a raised card count nor the same entry twice is accepted, and neither refusal
        // uses up the claim: the honest one that follows still succeeds.
        player.Refused(AzureFunction.RequestAddPlayersFromPack, Claim([new() { id = held[0].id, cardCount = 999 }]));
        player.Refused(AzureFunction.RequestAddPlayersFromPack, Claim([held[0], held[0]]));
        player.Call(AzureFunction.RequestAddPlayersFromPack, Claim(held));
        Assert.Equal(cards + held[0].cardCount, Cards);
        player.Refused(AzureFunction.RequestAddPlayersFromPack, Claim(held));

        held = Open("Free").adlockPackResult;
        // An empty claim is accepted and gives up the held-back cards, so claiming them afterwards
        // is refused.
        player.Call(AzureFunction.RequestAddPlayersFromPack, Claim([]));
        player.Refused(AzureFunction.RequestAddPlayersFromPack, Claim(held));

        static RequestAddPlayersFromPack Claim(List<PackResultEntry> entries) => new() { entries = entries };
    }

    [Fact]
    public void The_tutorial_pack_is_granted_once_and_allows_an_upgrade()
    {
        // The second call must repeat the first answer exactly instead of granting another pack.
        // The middle card is for a cricketer already owned, and it must leave him ready for his
        // first upgrade.
        var first = player.Call<OpenPackResult>(AzureFunction.GenerateTutorialPack);
        var again = player.Call<OpenPackResult>(AzureFunction.GenerateTutorialPack);

        Assert.Equal([true, false, true], first.packResult.Select(card => card.isNewFootballer));
        Assert.Equal(Json.Write(first), Json.Write(again));
        player.Call(AzureFunction.RequestUpgradePlayer, new RequestUpgradePlayer { footballerID = first.packResult[1].id });
    }

    [Fact]
    public void Matches_fill_the_slots_and_one_timer_runs_at_a_time()
    {
        // Five matches are played for four slots: the fourth brings the epic pack, and the fifth
        // finds no room and leaves the row as it was.
        for (var match = 0; match < 5; match++)
            PlayMatch();
        Assert.Equal(
            [PackType.NormalMatch, PackType.NormalMatch, PackType.NormalMatch, PackType.EpicMatch],
            player.Record<PackUserData>().matchRewards.Select(job => job!.packType));

        // A pack cannot be opened before its timer is started nor while it runs, and a second
        // timer cannot start beside it.
        player.Refused(AzureFunction.RequestOpenMatchRewardPack, Slot(0));
        player.Call(AzureFunction.RequestStartMatchRewardPack, Slot(0));
        player.Refused(AzureFunction.RequestStartMatchRewardPack, Slot(1));
        player.Refused(AzureFunction.RequestOpenMatchRewardPack, Slot(0));

        Wait(Design<DesignData>().normalMatchPackHours);
        var experience = player.Record<CareerXPUserData>().totalXP;
        var opened = player.Call<OpenMatchRewardPackResult>(AzureFunction.RequestOpenMatchRewardPack, Slot(0));
        Assert.NotEmpty(opened.openPackResult!.packResult);
        Assert.True(opened.careerXPUserData!.totalXP > experience);
        // Opening empties the slot, so it cannot be opened twice. Index 4 lies past the last slot,
        // 3. With the first timer done, slot 1 may start.
        player.Refused(AzureFunction.RequestOpenMatchRewardPack, Slot(0));
        player.Refused(AzureFunction.RequestStartMatchRewardPack, Slot(4));
        player.Call(AzureFunction.RequestStartMatchRewardPack, Slot(1));
    }

    [Fact]
    public void Adverts_stop_short_of_the_end_and_influence_pays_for_the_rest()
    {
        var design = Design<DesignData>();
        PlayMatch();
        player.Call(AzureFunction.RequestStartMatchRewardPack, Slot(0));
        for (var advert = 0; advert < 5; advert++)
            player.Call<PackUserData>(
                AzureFunction.RequestRushMatchRewardPack, new RequestRushMatchRewardPack { watchAd = true });
        // However many adverts are watched, rushNomralPackAdCap seconds remain. The ticks can
        // match exactly only while the backend's clock stands still between the calls.
        Assert.Equal(backend.Now.AddSeconds(design.rushNomralPackAdCap).Ticks,
            player.Record<PackUserData>().matchRewards[0]!.timeCompleted);

        SetFunds(0);
        Assert.False(Rush().financeResult!.success);
        // The price is the hourly cost times the seconds left, divided by 3600 and rounded up: at
        // 10 an hour, 1000 seconds would cost 2.78, hence 3. With exactly that much the slot is
        // emptied and no influence is left.
        SetFunds((int)Math.Ceiling(design.rushPackCostPerHour * design.rushNomralPackAdCap / 3600.0));
        Assert.Null(Rush().packUserData!.matchRewards[0]);
        Assert.Equal(0, player.Influence);

        OpenPackResult Rush() =>
            player.Call<OpenMatchRewardPackResult>(
                AzureFunction.RequestRushMatchRewardPack, new RequestRushMatchRewardPack()).openPackResult!;
    }

    /// <summary>A club that holds every written cricketer, as a keen player's does after thirty seasons or so.</summary>
    [Fact]
    public void A_club_that_holds_the_whole_written_world_still_meets_new_cricketers_in_its_packs_and_picks()
    {
        // Counted before anything is opened, so that a higher id marks a cricketer made after the
        // written ones.
        var written = player.Inspect(account => account.Tables.playerDatabase.data.Length);
        player.Call(AzureFunction.DebugUnlockAllPlayers);

        var cards = Open("LegendaryIAP").packResult;
        Assert.Contains(cards, card => card.isNewFootballer && card.id > written);
        Assert.All(cards.Where(card => card.isNewFootballer), card => Assert.Contains(Squad.players, member => member.id == card.id));

        player.Arrange(account => account.League.isSeasonEndReviewPending = true);
        var offers = player.Call<SetupMidSeasonFootballersResult>(
            AzureFunction.RequestSetupMidSeasonFootballers, new RequestSetupMidSeasonFootballers { isTransferPick = true });
        // None of the three offers may be a cricketer the club already holds, even though it holds
        // the whole written world.
        Assert.Equal(3, offers.transferFootballerIDs!.Count(offer => !Squad.players.Exists(member => member.id == offer.footballerID)));
    }

    private static RequestMatchRewardPack Slot(int index) => new() { slotIndex = index };

    private OpenPackResult Open(string key)
    {
        player.Arrange(account => Rewards.GrantPack(account, key));
        return player.Call<OpenPackResult>(AzureFunction.RequestOpenPack, new RequestOpenPack { key = key });
    }
}
