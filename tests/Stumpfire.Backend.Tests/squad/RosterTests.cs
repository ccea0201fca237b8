/*
 * Tests the rules that keep a club's squad playable while it signs, swaps, reorders, upgrades,
 * releases and picks cricketers. Requests go through the backend as the game's would, and
 * AssertWhole then checks that the eleven, the batting order and the bowling order still agree.
 * Refused requests are mixed with accepted ones, so the later steps also show that a refusal
 * changed nothing. Squad is read again after a call, and values to compare with are therefore
 * taken before it.
 */
using static Stumpfire.Rules.Model.Cricketer;

namespace Stumpfire.Backend.Tests;

public class RosterTests : SquadScenario
{
    [Fact]
    public void A_new_club_has_a_fit_eleven_and_role_holders()
    {
        AssertWhole(Squad);
        Assert.All(Squad.players, member => Assert.Equal(100, member.fitnessNum));
        Assert.All(player.Record<TeamUserData>().teamRoles, id => Assert.True(Squad.HasFootballer(id)));
    }

    /// <summary>The squad's shirts before a cricketer is signed, and the number he is given.</summary>
    [Theory]
    [InlineData("1 2 3", 4)]
    [InlineData("1 3 4", 2)]
    [InlineData("2 3 4", 1)]
    [InlineData("3 3 0 9", 1)]
    [InlineData("1 1 2 -1", 3)]
    public void A_cricketer_signed_wears_the_lowest_number_that_nobody_in_the_squad_wears(string worn, int given)
    {
        // The number of shirts also sets the size of the squad. In "3 3 0 9" nobody wears 1, so 1
        // is given; in "1 1 2 -1" the repeat and the negative number do not matter, and 3 is the
        // first one free.
        var shirts = worn.Split(' ').Select(int.Parse).ToList();
        var signed = player.Inspect(account =>
        {
            var squad = account.Squad.players;
            // The rest of the squad is dropped, or their shirts would count as worn too.
            squad.RemoveRange(shirts.Count, squad.Count - shirts.Count);
            foreach (var (member, shirt) in squad.Zip(shirts))
                member.shirt = shirt;

            var newcomer = account.Tables.playerDatabase.data.First(entry => !account.Squad.HasFootballer(entry.id));
            return Roster.Sign(account, newcomer.id).shirt;
        });

        Assert.Equal(given, signed);
    }

    [Fact]
    public void A_reserve_bats_and_bowls_where_the_man_he_replaces_did()
    {
        var (before, leaver, newcomer) = (Squad, Starter(Position.Bowler), Reserve(Position.Bowler));
        // Both moves travel in one request, since either alone would break the eleven. A place of
        // -1 takes a cricketer out of it.
        var request = Swaps((newcomer, before.GetFootballer(leaver)!.fPosID), (leaver, -1));
        var after = player.Call<SwapPlayerResult>(AzureFunction.RequestSwapPlayer, request).squadUserData!;

        AssertWhole(after);
        Assert.Equal(before.battingOrder.IndexOf(leaver), after.battingOrder.IndexOf(newcomer));
        Assert.Equal(before.bowlingOrder.IndexOf(leaver), after.bowlingOrder.IndexOf(newcomer));
    }

    [Fact]
    public void Swaps_that_break_the_eleven_are_refused()
    {
        var (batter, bowler) = (Starter(Position.Batter), Reserve(Position.Bowler));
        var place = Squad.GetFootballer(batter)!.fPosID;
        // In turn: a starter leaves a hole, two men share a place, 11 lies past the last place
        // (10), 999 is nobody in the squad, and a bowler fills a batter's place, which keeps
        // eleven men but not the formation.
        RequestSwapPlayer[] broken =
            [
                Swaps((batter, -1)),
                Swaps((bowler, place)),
                Swaps((bowler, 11)),
                Swaps((999, 0)),
                Swaps((bowler, place), (batter, -1)),
            ];

        Assert.All(broken, request => player.Refused(AzureFunction.RequestSwapPlayer, request));
    }

    [Fact]
    public void An_order_is_completed_and_leaves_the_other_alone()
    {
        var (before, opener) = (Squad, Starter(Position.Bowler));
        // Only one name is sent. The backend fills in the other ten behind him, and the bowling
        // order, which the request leaves out, stays as it was.
        player.Call(AzureFunction.RequestSetPlayerOrder, new RequestSetPlayerOrder { battingOrder = [opener] });

        AssertWhole(Squad);
        Assert.Equal(opener, Squad.battingOrder[0]);
        Assert.Equal(before.bowlingOrder, Squad.bowlingOrder);
        // A name given twice is refused, and so is a reserve, who has no place in either order
        // while he is outside the eleven.
        player.Refused(AzureFunction.RequestSetPlayerOrder, new RequestSetPlayerOrder { battingOrder = [opener, opener] });
        player.Refused(
            AzureFunction.RequestSetPlayerOrder, new RequestSetPlayerOrder { bowlingOrder = [Reserve(Position.Bowler)] });
    }

    [Fact]
    public void A_formation_needs_the_cricketers_for_it()
    {
        // The new club lacks the men for this shape. Once it holds every cricketer, each formation
        // must give a whole eleven with the number of all-rounders it asks for.
        player.Refused(AzureFunction.RequestChangeFormation, new RequestChangeFormation { formationIndex = 3 });
        player.Call(AzureFunction.DebugUnlockAllPlayers);

        foreach (var (index, shape) in Design<DesignData>().formations.Index())
        {
            AssertWhole(player.Call<SquadUserData>(
                AzureFunction.RequestChangeFormation, new RequestChangeFormation { formationIndex = index }));
            Assert.Equal(shape.allrounderCount, player.Inspect(account =>
                account.Squad.GetStartingEleven().Count(member => account.PositionOf(member) == Position.AllRounder)));
        }
    }

    [Fact]
    public void An_upgrade_takes_cards_and_money_or_nothing()
    {
        var request = new RequestUpgradePlayer { footballerID = Starter(Position.Batter) };
        var before = Squad.GetFootballer(request.footballerID)!;
        var steps = player.Inspect(account => account.Tables.playerUpgradeDatabase.GetUpgradeEntry(before.rarity));
        // Without enough cards the upgrade is refused outright, whereas too little money, below,
        // brings a normal answer whose finance result says it failed.
        player.Refused(AzureFunction.RequestUpgradePlayer, request);

        // One card more than the first step needs is given, so that what remains shows how many
        // were taken.
        player.Arrange(account => account.Member(before.id).dupls = steps.cards[0] + 1);
        SetFunds(steps.costs[0] - 1);
        Assert.False(player.Call<UpgradePlayerResult>(AzureFunction.RequestUpgradePlayer, request).financeResult!.success);

        SetFunds(steps.costs[0]);
        var after = player.Call<UpgradePlayerResult>(
            AzureFunction.RequestUpgradePlayer, request).squadUserData!.GetFootballer(before.id)!;
        // Level 1, one card over and no money: a single step was paid for, and the attempt that
        // was one coin short took nothing.
        Assert.Equal((1, 1, 0), (after.uLvl, after.dupls, player.Money));
        Assert.True(after.ovr01 > before.ovr01);

        player.Call(AzureFunction.DebugMaxUpgrade);
        player.Refused(AzureFunction.RequestUpgradePlayer, request);
    }

    [Fact]
    public void A_released_starter_is_paid_for_once_and_replaced_while_anyone_can()
    {
        var (captain, roles) = (Starter(Position.Batter), player.Record<TeamUserData>().teamRoles);
        player.Call(AzureFunction.RequestStartTraining, new RequestStartTraining { footballerID = captain });
        // Worked out before the release, while his rarity can still be read from the squad.
        var expected = player.Money
            + Design<PlayersDesignData>().releaseRewardByRarity[(int)Squad.GetFootballer(captain)!.rarity];

        // Naming him twice must not pay twice, so the whole request is refused and he stays to be
        // released properly below.
        player.Refused(AzureFunction.RequestReleasePlayers, new RequestReleasePlayers { footballerIDs = [captain, captain] });
        var result = player.Call<ReleasePlayersResult>(
            AzureFunction.RequestReleasePlayers, new RequestReleasePlayers { footballerIDs = [captain] });

        AssertWhole(result.squadUserData!);
        // His training job must go with him, or it would point to a cricketer the club no longer
        // has.
        Assert.Empty(result.trainingUserData!.trainingJobs);
        Assert.Equal(expected, player.Money);
        Assert.DoesNotContain(captain, player.Call<TeamUserData>(
            AzureFunction.RequestSetTeamRoles, new RequestSetTeamRoles { roles = roles }).teamRoles);
        player.Refused(AzureFunction.RequestSetTeamRoles, new RequestSetTeamRoles { roles = roles });
        // The first release used up the cover for a batter, so releasing another starting one
        // would leave a place that nobody can fill.
        player.Refused(
            AzureFunction.RequestReleasePlayers, new RequestReleasePlayers { footballerIDs = [Starter(Position.Batter)] });
    }

    [Fact]
    public void The_transfer_pick_signs_one_offered_cricketer()
    {
        var ask = new RequestSetupMidSeasonFootballers { isTransferPick = true };
        // Without a pending season review there is nothing to offer. While one is pending, asking
        // again gives the same offers, so a club cannot ask until it likes them.
        Assert.Empty(Offers(ask).transferFootballerIDs);
        player.Arrange(account => account.League.isSeasonEndReviewPending = true);
        var offers = Offers(ask).transferFootballerIDs;
        Assert.Equal(Json.Write(offers), Json.Write(Offers(ask).transferFootballerIDs));

        player.Refused(
            AzureFunction.RequestApplyMidSeasonTransferPick, new RequestApplyMidSeasonTransferPick { selectedID = 260 });
        // A pick must carry the id and the seed of an offer. It ends the review, which is why the
        // second offer is refused afterwards.
        player.Call(AzureFunction.RequestApplyMidSeasonTransferPick, Pick(offers[0]));
        Assert.True(Squad.HasFootballer(offers[0].footballerID));
        Assert.False(player.Record<LeagueUserData>().isSeasonEndReviewPending);
        player.Refused(AzureFunction.RequestApplyMidSeasonTransferPick, Pick(offers[1]));

        player.Arrange(account => account.League.isSeasonEndReviewPending = true);
        // An id and seed of -1 decline the offers: the review ends although no cricketer is named.
        player.Call(AzureFunction.RequestApplyMidSeasonTransferPick, Pick(new() { footballerID = -1, seed = -1 }));
        Assert.False(player.Record<LeagueUserData>().isSeasonEndReviewPending);

        static RequestApplyMidSeasonTransferPick Pick(EndSeasonTransferFootballerData offer) =>
            new() { selectedID = offer.footballerID, seed = offer.seed };
    }

    [Fact]
    public void The_training_pick_gives_three_cards_once_half_way_through()
    {
        player.Arrange(account => account.League.careerLeagueData ??= new CareerLeagueData());
        Assert.Empty(Offers(new()).trainingFootballerIDs);
        // The counter rises by two for each match played, so the loop stops half way: a season of
        // 14 matches takes 7 turns, and one of 15 takes 8.
        for (var played =
            0; played < player.Inspect(account => account.Tables.leaguesDatabase.GetLeague(0)!.matchesPerSeason); played += 2)
            PlayMatch();

        var pick =
            new RequestApplyMidSeasonTrainingPick { selectedID = Offers(new()).trainingFootballerIDs[0], amountToAdd = 300 };
        // The amount comes from the request, so 300 must be refused without spending the pick; the
        // same request with 3 then succeeds, once.
        player.Refused(AzureFunction.RequestApplyMidSeasonTrainingPick, pick);
        pick.amountToAdd = 3;
        player.Call(AzureFunction.RequestApplyMidSeasonTrainingPick, pick);

        Assert.Equal(3, Squad.GetFootballer(pick.selectedID)!.dupls);
        Assert.Empty(Offers(new()).trainingFootballerIDs);
        player.Refused(AzureFunction.RequestApplyMidSeasonTrainingPick, pick);
    }

    private static RequestSwapPlayer Swaps(params (int Id, int Place)[] moves) => new()
    {
        swaps = [.. moves.Select(move => new FootballerPositionSwap { footballerID = move.Id, formationPosition = move.Place })],
    };

    /// <summary>
    /// Checks what the tests here mean by a whole squad: places 0 to 10 are each filled once and in
    /// order, and both orders name exactly those eleven.
    /// </summary>
    private static void AssertWhole(SquadUserData squad)
    {
        var eleven = squad.GetStartingEleven().Select(member => member.id).Order().ToList();
        Assert.Equal(Enumerable.Range(0, 11), squad.GetStartingEleven().Select(member => member.fPosID));
        Assert.Equal(eleven, squad.battingOrder.Order());
        // The wicketkeeper does not bowl, so the bowling order holds the other ten and he is added
        // back before comparing.
        Assert.Equal(eleven, squad.bowlingOrder.Append(squad.wicketKeeperID).Order());
    }

    private SetupMidSeasonFootballersResult Offers(RequestSetupMidSeasonFootballers request) =>
        player.Call<SetupMidSeasonFootballersResult>(AzureFunction.RequestSetupMidSeasonFootballers, request);
}
