/*
 * Tests the newcomers that extend the written cricketers as a club uses them up. KeepFreeBeside
 * takes the ids already held and grows the table until enough others are free, Reach grows it to a
 * given id, and looking up an id or a face beyond the end grows it too. Records are appended, so
 * ids run from 1 without a gap, and each newcomer has a matching face in the visuals table. Growth
 * changes the tables in place, so each test starts from fresh ones.
 */
using static Stumpfire.Rules.Model.Cricketer;

namespace Stumpfire.Tests.Foundations;

public sealed class NewCricketersTests : HostedTest
{
    private static Databases FreshTables() => new();

    /// <summary>
    /// Copies the ids, so the list stays as it was when the table grows afterwards.
    /// </summary>
    private static List<int> Written(Databases tables) => [.. tables.playerDatabase.data.Select(entry => entry.id)];

    [Fact]
    public void A_club_in_its_first_seasons_meets_only_the_written_cricketers()
    {
        var tables = FreshTables();
        var written = tables.playerDatabase.data.Length;

        // With 45 held, enough written cricketers are still free, so nothing may be added.
        tables.playerDatabase.newcomers!.KeepFreeBeside(Enumerable.Range(1, 45));

        Assert.Equal(written, tables.playerDatabase.data.Length);
    }

    [Fact]
    public void A_club_that_holds_every_cricketer_still_finds_some_of_each_rarity_and_role_free()
    {
        var tables = FreshTables();
        var held = Written(tables);

        tables.playerDatabase.newcomers!.KeepFreeBeside(held);

        var free = tables.playerDatabase.data.Where(entry => !held.Contains(entry.id)).ToList();
        // The range leaves off the last value of the enum, so no free cricketers are asked of it.
        Assert.All(Enum.GetValues<Rarity>()[..^1], rarity =>
            Assert.True(free.Count(entry => entry.rarity == rarity) >= NewCricketers.FreeOfEachRarity, $"{rarity}"));
        Assert.All(Enum.GetValues<Position>()[..^1], role =>
            Assert.True(free.Count(entry => entry.position == role) >= NewCricketers.FreeOfEachRole, $"{role}"));
        Assert.Equal(Enumerable.Range(1, tables.playerDatabase.data.Length), tables.playerDatabase.data.Select(entry => entry.id));
    }

    /// <summary>The backend and the game each make the newcomers, and a saved id must name the same man on both and on every run.</summary>
    [Fact]
    public void Newcomers_are_the_same_men_whichever_tables_make_them_and_in_whatever_order_they_are_asked_for()
    {
        var (grown, asked) = (FreshTables(), FreshTables());
        var last = grown.playerDatabase.data.Length + 700;
        // One set of tables grows from the front, first by need and then up to the last id. The
        // other is asked for a face at the far end first and for a record 300 places earlier
        // afterwards. Both must hold the same men, so a newcomer may depend on his id but not on
        // the calls that led to him.
        grown.playerDatabase.newcomers!.KeepFreeBeside(Written(grown));
        grown.playerDatabase.newcomers.Reach(last);

        var byLooks = asked.footballerVisualsDatabase.GetFootballerData(NewCricketers.LooksBase + last);
        var record = asked.playerDatabase.GetData(last - 300);

        Assert.Equal(Describe(grown, last), $"{Describe(asked, last)}");
        Assert.Equal(Describe(grown, last - 300), Describe(asked, record.id));
        Assert.Equal(grown.footballerVisualsDatabase.GetFootballerData(NewCricketers.LooksBase + last).nameAccessor, byLooks.nameAccessor);

        static string Describe(Databases tables, int id)
        {
            var entry = tables.playerDatabase.GetData(id);
            var looks = tables.footballerVisualsDatabase.GetFootballerData(entry.visualID);
            return $"{entry.position} {entry.rarity} {string.Join('/', entry.stats.stats)} {entry.bowlType} {looks.nameAccessor} {looks.country}";
        }
    }

    [Fact]
    public void Newcomers_are_made_like_the_written_cricketers_and_none_shares_a_name()
    {
        var tables = FreshTables();
        var written = tables.playerDatabase.data.ToList();
        // Five times the written number means four newcomers for each written cricketer, which the
        // group counts below rely on.
        tables.playerDatabase.newcomers!.Reach(written.Count * 5);
        var newcomers = tables.playerDatabase.data.Skip(written.Count).ToList();
        var looks = tables.footballerVisualsDatabase.data.Concat(tables.footballerVisualsDatabase.newcomersLooks).ToList();

        foreach (var group in newcomers.GroupBy(entry => (entry.rarity, entry.position)))
        {
            // The written cricketers of the same rarity and role set the bounds: each stat of a
            // newcomer must lie between their lowest and highest.
            var models = written.FindAll(entry => (entry.rarity, entry.position) == group.Key);
            Assert.Equal(models.Count * 4, group.Count());
            Assert.All(group, entry => Assert.All(Enumerable.Range(0, entry.stats.stats.Length), stat => Assert.InRange(
                entry.stats.stats[stat], models.Min(model => model.stats.stats[stat]), models.Max(model => model.stats.stats[stat]))));
        }

        Assert.Equal(looks.Count, looks.Select(face => face.nameAccessor).Distinct().Count());
        // Different full names could still shorten to the same text, so the truncated form is
        // checked as well.
        Assert.Equal(looks.Count, looks.Select(face => GameUtility.GetTruncatedFullName(face.firstName, face.lastName)).Distinct().Count());
        Assert.All(newcomers, entry => Assert.Equal(
            entry.id, tables.footballerVisualsDatabase.GetFootballerData(entry.visualID).dataID));
    }

    /// <summary>
    /// Each start makes the world's newcomers again, and a long career has a few thousand of them: what that costs grows with
    /// their number, not with its square, so that the call which first meets them waits no longer in the hundredth season
    /// than its share.
    /// </summary>
    [Fact]
    public void Making_a_long_careers_newcomers_again_costs_in_proportion_to_their_number()
    {
        const int Some = 1_500;
        var (few, many) = (Allocated(Some), Allocated(Some * 2));

        // Twice the newcomers should allocate about twice as much, where a quadratic cost would
        // give about four times; 2.4 leaves some slack for fixed costs.
        Assert.True(many < few * 2.4, $"{Some} newcomers took {few / 1024} KB, twice as many {many / 1024} KB");

        static long Allocated(int newcomers)
        {
            var tables = FreshTables();
            var last = tables.playerDatabase.data.Length + newcomers;
            // Counts bytes allocated by this thread, which do not depend on the machine's speed as
            // a timing would. The table was already read for its length, so loading it is not
            // counted, and the checks come after the second reading.
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Holding the single id last is enough to make the table grow that far; the free
            // newcomers required on top explain the upper bound below.
            tables.playerDatabase.newcomers!.KeepFreeBeside([last]);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            var records = tables.playerDatabase.data;
            Assert.InRange(records.Length, last, last + NewCricketers.FreeOfEachRarity * (int)Rarity.Count);
            Assert.Equal(Enumerable.Range(1, records.Length), records.Select(entry => entry.id));
            return allocated;
        }
    }
}
