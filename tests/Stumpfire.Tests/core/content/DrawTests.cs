/*
 * Tests the random draws from the content tables: squads, prize shots, packs and the bots' answers
 * to match events. Draws that accept a generator share one seeded with 7. GetRandomSquad and
 * GetAction are given none, so their assertions have to hold whichever way the draw falls.
 */
using static Stumpfire.Rules.Core.BotMatchEventRulesDatabase;
using static Stumpfire.Rules.Model.Cricketer;

namespace Stumpfire.Tests.Foundations;

public class DrawTests : HostedTest
{
    /// <summary>
    /// Field initialisers run before the base constructor, so this is created before the host has
    /// started.
    /// </summary>
    private readonly Databases tables = new();
    private readonly RandomGenerator random = new(7);

    [Fact]
    public void StarterSquadsLeaveTheSharedBudgetAlone()
    {
        // The same array goes into all ten draws: one that spent it in place would starve the
        // later squads and fail the last assertion.
        int[] budget = [11, 7];
        for (var squads = 0; squads < 10; squads++)
        {
            var squad = tables.playerDatabase.DrawStarterSquad(budget, random);
            Assert.Equal(7, squad.Distinct().Count(cricketer => cricketer.rarity <= Rarity.Great));
        }
        Assert.Equal([11, 7], budget);
    }

    [Fact]
    public void ALevelledElevenIsUpgradedToItsTarget()
    {
        // The targets are totals for eleven cricketers: 11 * 50 = 550 asks for 50 each, and each
        // must then end between 50 and 52.
        var eleven = PlayerDatabase.GetRandomSquad(null, desiredOVR: 11 * 50, benchDesiredOVR: 11 * 40);

        Assert.Equal(11, eleven.DistinctBy(cricketer => cricketer.databaseId).Count());
        Assert.Single(eleven, cricketer => cricketer.data.position == Position.WicketKeeper);
        Assert.All(eleven, cricketer => Assert.InRange(cricketer.GetOverallForUI(), 50, 52));
    }

    [Fact]
    public void DrawsFromAnExhaustedTableFailInsteadOfSearchingForEver()
    {
        // Lacks just one role that an eleven needs, while the tables below are wholly empty. A
        // draw that retried until something fitted would hang here.
        var noKeepers = new PlayerDatabase
        {
            data = [.. tables.playerDatabase.data.Where(cricketer => cricketer.position != Position.WicketKeeper)],
        };

        Assert.Throws<ContentException>(() => noKeepers.DrawEleven(40, 40, 100, random));
        Assert.Throws<ContentException>(() => new PlayerDatabase().DrawEleven(40, 40, 100, random));
        Assert.Throws<ContentException>(() => new PlayerDatabase().DrawStarterSquad([11, 7], random));
        Assert.Throws<ContentException>(() => new PrizeShotRewardDatabase().GetEntries(false, 2));
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(9, 3)]
    [InlineData(2, 0)]
    public void ALeagueWithoutPrizesBorrowsThem(int asked, int offered)
    {
        // Only leagues 0 and 3 have prizes. A league without its own takes those of the nearest
        // one below: 9 borrows from 3, and 2 from 0.
        var shots = new PrizeShotRewardDatabase { data = [new() { leagueID = 0 }, new() { leagueID = 3 }] };
        Assert.Equal(offered, Assert.Single(shots.GetEntries(false, asked)).leagueID);
    }

    [Fact]
    public void PrizeRatesAreThresholdsAndPackRatesAreShares()
    {
        const int Draws = 4000;
        var shots = new PrizeShotRewardDatabase
        {
            data =
            [
                .. new[] { 0.25f, 0.25f, 1 }.Select(
                    (rate, id) =>
                        new PrizeShotRewardDatabase.PrizeShotRewardDatabaseEntry { ID = id, leagueID = 0, itemDropRate = rate }),
            ],
        };
        // Both draws should give 0 a quarter of the time and otherwise 2. As thresholds, 0.25,
        // 0.25 and 1 leave the second entry an empty range. As shares, 1, 0 and 3 of 4 give a
        // quarter, nothing and three quarters. Over 4000 draws the standard deviation is about
        // 0.007, so a tolerance of 0.03 leaves ample room.
        int[][] drawn =
        [
            [.. Enumerable.Range(0, Draws).Select(_ => shots.GetRewardEntry(false, 0, random).ID)],
            [.. Enumerable.Range(0, Draws).Select(_ => (int)PackDatabase.PackDatabaseEntry.DrawRarity([1, 0, 3, 0, 0], random))],
        ];

        Assert.All(drawn, picks =>
        {
            Assert.Equal([0, 2], picks.Distinct().Order());
            Assert.Equal(0.25, picks.Count(pick => pick == 0) / (double)Draws, 0.03);
        });
    }

    [Fact]
    public void APackGivesNoMoreCopiesThanItsScreenPromises()
    {
        var (bought, won) = (tables.packDatabase.GetPack(PackType.EpicIAP)!, tables.packDatabase.GetPack(PackType.EpicMatch)!);
        int Most(PackDatabase.PackDatabaseEntry pack) =>
            Enumerable.Range(0, 300).Max(_ => pack.DrawCopies(Rarity.Great, 5, 3, random));

        // The two packs index their limits the other way round: the bought one by the 5 and then
        // the rarity, the won one by the rarity and then the 3. Equality also demands that 300
        // draws reach the limit.
        Assert.Equal(bought.cardRates[5].max[(int)Rarity.Great], Most(bought));
        Assert.Equal(won.cardRates[(int)Rarity.Great].max[3], Most(won));
    }

    [Fact]
    public void RulesThatProposeOneActionMultiplyTheirWeights()
    {
        var rules = new BotMatchEventRulesDatabase
        {
            data =
            [
                new() { matchEvent = BotMatchEvent.Any, action = BotMatchAction.ChangeTactic, weightFactor = 2 },
                new() { matchEvent = BotMatchEvent.BotTeamScored, action = BotMatchAction.ChangeTactic, weightFactor = 3 },
                new() { matchEvent = BotMatchEvent.BotTeamScored, action = BotMatchAction.DoNothing, weightFactor = 5 },
            ],
        };

        // The rule for Any joins in, so ChangeTactic weighs 2 * 3 = 6 against 5 for DoNothing, out
        // of 11. Either may be drawn, hence the two expected weights. At FirstHalfStarted only the
        // Any rule applies, so that answer is certain.
        var answer = rules.GetAction(BotMatchEvent.BotTeamScored)!;
        Assert.Equal(answer.action == BotMatchAction.ChangeTactic ? 6 / 11f : 5 / 11f, answer.weight, 0.001);
        Assert.Equal(BotMatchAction.ChangeTactic, rules.GetAction(BotMatchEvent.FirstHalfStarted)!.action);
    }
}
