/*
 * Tests the content tables: errors that name file and line, loading per holder, the icon and
 * template lookup, and the rules that pick or order entries. Where a rule needs exact rows, the
 * test builds a small table in code, so the expected ids can be read off it; other tests use the
 * shipped tables, which each Databases loads for itself.
 */
using System.Runtime.CompilerServices;
using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.Tests.Foundations;

public class TableTests : HostedTest
{
    private readonly Databases tables = new();

    [Theory]
    [InlineData("""{ "ID": "one" }""")]
    [InlineData("""{ "teamCuont": 8 }""")]
    [InlineData("""{ "leagueFormat": "ThreeLegs" }""")]
    [InlineData("""{ "leagueFormat": 1 }""")]
    [InlineData("""{ "nameID": "text:NoSuchText" }""")]
    [InlineData("""{ "ID": 1 ]""")]
    public void AMalformedRowIsReportedWithItsFileAndLine(string row)
    {
        // The row under test stands on the third line, after a valid one, which is where the 3 in
        // the expected prefix comes from. The cases are a wrong type, a misspelt member, an
        // unknown enum name, an enum given as a number, a missing text and a wrong bracket.
        var text = $"{{ \"data\": [\n{{ \"ID\": 0 }},\n{row}\n] }}";
        var error = Assert.Throws<ContentException>(() => ContentReader.Parse<LeaguesDatabase>(text, "Databases/Ladder"));
        Assert.StartsWith("Databases/Ladder.json:3: ", error.Message);
    }

    [Fact]
    public void EachHolderLoadsItsOwnCopyOnce()
    {
        Assert.Same(tables.leaguesDatabase, tables.leaguesDatabase);
        Assert.NotSame(tables.leaguesDatabase, new Databases().leaguesDatabase);
        // A table that does not exist gives null and does not throw.
        Assert.Null(Databases.Load<LeaguesDatabase>("Nowhere"));
    }

    [Fact]
    public void AKeyNamesARecordBeforeAnAssetOfTheTablesFolder()
    {
        Sprite inFolder = Sprites.Icon("star"), recorded = Sprites.Icon("heart");
        Assets.Register("TableTests/badge", () => inFolder);
        Assets.Register("TableTests/model", () => new Node("Trophy"));
        var table = new DatabaseAsset { spriteFolder = "TableTests", templateFolder = "TableTests" };

        Assert.Same(inFolder, table.GetCachedIcon("badge"));
        Assert.Null(table.GetCachedIcon("absent"));
        // Each call gives a node of its own, so a caller may change the one it got.
        Assert.NotSame(table.GetCachedTemplate("model"), table.GetCachedTemplate("model"));

        // "badge" has already been answered from the folder, yet the icon recorded now must win.
        // Key "0" gives no icon even when one is recorded for it.
        table.CacheIcon("badge", recorded);
        table.CacheIcon("0", recorded);
        Assert.Same(recorded, table.GetCachedIcon("badge"));
        Assert.Null(table.GetCachedIcon("0"));
    }

    [Fact]
    public void AModelTakenFromATableIsNotKeptByIt()
    {
        Assets.Register("TableTests/trophy", () => new Node("Trophy"));
        var table = new DatabaseAsset { templateFolder = "TableTests" };
        var taken = TakeAndDrop(table);

        // An object with a finaliser outlives the first collection, so the finalisers are run and
        // a second collection follows.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(taken.IsAlive);
    }

    [Fact]
    public void TheLadderKnowsItsTopTiers()
    {
        var ladder = tables.leaguesDatabase;
        Assert.Equal(
            (3, 4, 15), (ladder.GetPenultimateBasicLeague().ID, ladder.GetTopBasicLeague().ID, ladder.GetTopStarLeague().ID));
        Assert.Equal("Village League", ladder.GetLeague(0)!.GetName());
        // A ladder with a single league has none below its top, so asking for it throws.
        Assert.Throws<ContentException>(new LeaguesDatabase { data = [new()] }.GetPenultimateBasicLeague);
    }

    [Fact]
    public void SortingAPrizeKeepsEachAmountWithItsItem()
    {
        var prize = new CompetitionReward
        {
            rewardType = [ItemType.Money, ItemType.PackID, ItemType.Money],
            rewardString = ["500", "7", "900"],
        };
        ItemType[] types = [];
        string[] texts = [];
        // Both arrays are replaced together, with packs ahead of money. The two money rewards keep
        // their order, 500 before 900.
        prize.GetSortedData(ref types, ref texts);

        Assert.Equal([ItemType.PackID, ItemType.Money, ItemType.Money], types);
        Assert.Equal(["7", "500", "900"], texts);
    }

    /// <summary>
    /// A kit takes one value and a pack two; any other count gives null and one error. Blanks
    /// around the text are trimmed, and a blank text gives null without an error. An unknown kind
    /// is reported but still read, as SC.
    /// </summary>
    [Theory]
    [InlineData(" Kit_12 ", "[Kit, 12, 0]", 0)]
    [InlineData("Pack_EpicMatch_2", "[Pack, EpicMatch, 2]", 0)]
    [InlineData("Pack_EpicMatch", null, 1)]
    [InlineData("Kit_1_2", null, 1)]
    [InlineData("Hat_3", "[SC, 3, 0]", 1)]
    [InlineData("  ", null, 0)]
    public void RewardsAreReadFromText(string text, string? reward, int errors)
    {
        Assert.Equal(reward, RewardItemData.Parse(text)?.ToString());
        Assert.Equal(errors, TakeErrors().Length);
    }

    [Fact]
    public void AToDoTaskCountsTheCricketersToUpgrade()
    {
        var task = tables.toDoTasksDatabase.data.Single(task => task.taskType == ToDoTasksDatabase.ToDoTaskType.PlayerUpgrade);
        Assert.EndsWith(": 3", task.GetDescription(3));
    }

    [Theory]
    [InlineData(3, new[] { 2 })]
    [InlineData(2, new[] { 1 })]
    [InlineData(0, new int[0])]
    public void ARandomKitIsALockedOneOfItsQualityOrFailingThatBelow(int quality, int[] ids)
    {
        // Position is the id, so kits 3 and 4 have quality 2. The club owns 3 and the call
        // excludes 4, so asking for 2 falls to quality 1, kit 1. Asking for 0 gives nothing,
        // although kit 0 has that quality.
        int[] qualities = [0, 1, 3, 2, 2];
        var kits = new TeamKitDatabase
        {
            data =
            [
                .. qualities.Select(
                    (level, id) =>
                        new TeamKitDatabase.TeamKitDatabaseEntry { ID = id, qualityLevel = level, isInRandomRewardPool = true }),
            ],
        };
        var club = new TeamCustomisationUserData { unlockedKitStyleIDs = [3] };

        Assert.Equal(ids, kits.GetLockedKitEntries(kits.data, club, [4], quality).Select(kit => kit.ID));
    }

    /// <summary>
    /// Walks all values below Count, so a country added without a continent fails here.
    /// </summary>
    [Fact]
    public void EveryNationLiesOnAContinent() =>
        Assert.All(
            Enumerable.Range(0, (int)Nationality.Country.Count), nation =>
                Assert.NotNull(Continents.Of((Nationality.Country)nation)));

    [Fact]
    public void TheRoadShowsTheStepsThatFit()
    {
        var (top, sub) = (CareerXPKinds.RewardLevel.TopLevel, CareerXPKinds.RewardLevel.SubLevel);
        var road = new CareerXPDatabase
        {
            data =
            [
                .. new[] { sub, top, sub, sub, top }.Select(
                    (kind, index) => new CareerXPDatabase.CareerXPDatabaseEntry { level = index + 1, rewardLevel = kind }),
            ],
        };
        // Levels 1 to 5 are sub, top, sub, sub, top. The stretch asked for starts at level 2 and
        // has no room left for the top level 5.
        Assert.Equal([2, 3, 4], road.GetEntriesAroundID(2, 6, 1, 3).Select(step => step.level));
    }

    /// <summary>
    /// Keeps the only strong reference to the node in a frame that has ended before the collection.
    /// Inlined, it could stay alive in the test's own frame and spoil the result.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference TakeAndDrop(DatabaseAsset table) => new(table.GetCachedTemplate("trophy"));
}
