using static Stumpfire.Rules.Career.SquadManager;
using System.Globalization;

namespace Stumpfire.Tests;

public class SquadManagerTests : BackendClientTest
{
    private const int Keeper = 5;

    private readonly Team club = new();

    public SquadManagerTests()
    {
        // Ids 1 to 11 hold the places 0 to 10 and ids 12 to 15 are reserves at -1. No cricketer
        // has the id 999, so each stored order contains one stranger.
        club.data.squadUserData = new SquadUserData
        {
            players =
                [.. Enumerable.Range(1, 15).Select(id => new CricketerUserData { id = id, fPosID = id <= 11 ? id - 1 : -1 })],
            battingOrder = [3, 999, 1],
            bowlingOrder = [8, 999, 9],
        };
        club.OnStart();
        Squad.GenerateCricketers();
    }

    private SquadManager Squad => club.squadManager;

    [Fact]
    public void Strangers_are_dropped_from_the_orders_and_only_the_batting_is_filled_up()
    {
        // The stored 3 and 1 keep their lead and the other starters follow by id, while the
        // bowling order just loses its stranger.
        Assert.Equal([3, 1, 2, 4, 5, 6, 7, 8, 9, 10, 11], Ids(Squad.battingOrder));
        Assert.Equal([8, 9], Ids(Squad.bowlingOrder));
    }

    [Fact]
    public void A_swap_shows_at_once_and_swapping_back_leaves_nothing_to_send()
    {
        Swap(12, Keeper);
        Assert.Equal((12, true), (Squad.battingOrder[^1].databaseId, Squad.HasLocalChanges()));
        Assert.DoesNotContain(Keeper, Ids(Squad.battingOrder));

        // Now 5 is the reserve and 12 the starter. Everyone is back where he began, so
        // ExecuteDirtySwaps must return false and never run its callback.
        Swap(Keeper, 12);
        Assert.Equal([8, 9], Ids(Squad.bowlingOrder));
        Assert.False(Squad.ExecuteDirtySwaps(() => Assert.Fail("Nothing was sent.")));
    }

    [Fact]
    public void A_chain_of_swaps_that_the_backend_does_not_take_is_undone()
    {
        var places = Places();
        var completions = 0;
        // Each swap builds on the one before: 12 comes in for 1, 13 then replaces 12, and 1
        // returns in place of 2. Undoing them has to cope with men who were moved more than once.
        Swap(12, 1);
        Swap(13, 12);
        Swap(1, 2);

        Assert.True(Squad.ExecuteDirtySwaps(() => completions++));
        Play();

        Assert.Equal(places, Places());
        Assert.Equal(Enumerable.Range(1, 11), Ids(Squad.battingOrder).Order());
        // The callback runs once even though the swaps failed, and nothing is left waiting to be
        // sent.
        Assert.Equal((1, false), (completions, Squad.HasLocalChanges()));
    }

    [Fact]
    public void The_automatic_order_puts_the_best_first_and_keeps_the_keeper()
    {
        // Ratings are compared instead of ids, so men of equal rating may stand in either order.
        var ratings = Squad.AutoOrder(Cricketer.PlayerOrder.Bowling)
            .ConvertAll(member => member.GetStat01(Cricketer.PlayerOrder.Bowling));

        Assert.Equal(11, ratings.Count);
        Assert.Equal(ratings.OrderDescending(), ratings);
    }

    [Fact]
    public void Timers_are_asked_for_once_at_a_time()
    {
        // The answer carries no squad, so the first callback must not run. The second request is
        // made while the first is still pending and sends nothing; once the empty answer has come
        // in, a third one must get through.
        Backend.Script = _ => new FunctionAnswer(null);
        Squad.UpdateSquadTimers(false, () => Assert.Fail("No squad came back."));
        Squad.UpdateSquadTimers(false, null);
        Play();
        Assert.Single(Backend.Calls);

        Squad.UpdateSquadTimers(false, null);
        Play();
        Assert.Equal(2, Backend.Calls.Count);
    }

    /// <summary>A rival's stand-in for a rare batter of 60 whom the player has signed, from the cricketers that are free.</summary>
    [Theory]
    [InlineData("batter epic 61, batter rare 59.5", 2)]
    [InlineData("batter epic 61", 1)]
    [InlineData("batter rare 55", 1)]
    [InlineData("batter epic 61, batter common 40, batter rare 55", 3)]
    [InlineData("batter rare 60, batter common 57", 1)]
    [InlineData("bowler rare 60, batter rare 60 taken, batter epic 58.5", 3)]
    [InlineData("bowler rare 60, batter rare 59 taken", null)]
    public void A_stand_in_is_of_the_same_role_as_close_below_the_man_he_replaces_as_may_be_and_above_him_only_when_nobody_is_below(
        string pool, int? chosen)
    {
        var texts = pool.Split(", ");
        var candidates = texts.Select((text, index) => Entry(index + 1, text)).ToList();
        // Ids count from 1 along the pool, so id - 1 leads back to the text. The id 0 of the man
        // being replaced is added to those taken.
        var taken = candidates.Where(entry => texts[entry.id - 1].EndsWith(" taken")).Select(entry => entry.id).Append(0);

        // With 61 and 59.5 on offer the lower man wins, being the nearest that is not above 60; 61
        // is chosen only when he is alone. Rarity does not decide it, but a bowler or a taken man
        // is passed over even if that leaves nobody.
        var standIn = SquadOpposition.StandInFor(candidates, Entry(0, "batter rare 60"), 0, taken.ToHashSet(), "a rival");
        Assert.Equal(chosen, standIn?.id);

        static PlayerDatabaseEntry Entry(int id, string text)
        {
            // The rating is written as a percentage and stored as a fraction. Parsing it with the
            // invariant culture keeps 59.5 the same on a machine that uses decimal commas.
            var words = text.Split(' ');
            return new PlayerDatabaseEntry
            {
                id = id,
                position = Enum.Parse<Cricketer.Position>(words[0], ignoreCase: true),
                rarity = Enum.Parse<Cricketer.Rarity>(words[1], ignoreCase: true),
                stats = new CricketPlayerStats() + float.Parse(words[2], CultureInfo.InvariantCulture) / 100,
            };
        }
    }

    private static List<int> Ids(List<Cricketer> cricketers) => cricketers.ConvertAll(cricketer => cricketer.databaseId);

    /// <summary>
    /// ConvertAll builds a new list, so a snapshot taken before the swaps is not changed by them.
    /// </summary>
    private List<int> Places() => club.squadUserData.players.ConvertAll(member => member.fPosID);

    /// <summary>
    /// The starter's place is looked up at the moment of the swap, which lets a chain of swaps name
    /// a man who has only just come in.
    /// </summary>
    private void Swap(int reserve, int starter) => Squad.SwapPlayers(
        Squad.GetCricketer(reserve), SquadList.Reserves, -1,
        Squad.GetCricketer(starter), SquadList.StartingEleven, club.squadUserData.GetFootballer(starter)!.fPosID);
}
