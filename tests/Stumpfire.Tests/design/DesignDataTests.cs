/*
 * Checks the design documents, which set prices, rewards and rotations, and the rules that read
 * values from them. Defaults live in the classes themselves, so many tests simply create one and
 * ask it for a result. TitleData keeps shared instances, which a test has to reset before it
 * relies on them. Lookups past the end of a list and names that are not found are tested along
 * with the ordinary cases.
 */
using static Stumpfire.Rules.Design.FeatureToggleDesignData;
using Result = Stumpfire.Rules.Model.MatchHistoryEntry.Result;

namespace Stumpfire.Tests;

public class DesignDataTests
{
    [Fact]
    public void EveryDocumentFillsWhatIsLeftOutWithItsDefaults()
    {
        // A new document type has to raise this count, and it needs a constructor without
        // parameters to be created below.
        Assert.Equal(27, TitleData.documentTypes.Count());
        Assert.All(TitleData.documentTypes, type =>
        {
            var defaults = Json.Write(Activator.CreateInstance(type));
            // An unknown key must be ignored and must not disturb the defaults. Both sides are
            // compared as JSON, which covers the written members without an Equals on each type.
            Assert.Equal(defaults, Json.Write(Json.Read("""{ "unheardOf": 1 }""", type)));
            Assert.Equal(defaults, Json.Write(Json.Read(defaults, type)));
        });
    }

    [Fact]
    public void WithoutADocumentTheDefaultsServe()
    {
        // Clears instances that another test may have left, so the values below are the defaults.
        // The second reset shows that a new instance is then built.
        TitleData.ResetInstances();
        var season = ReputationRewardsDesignData.instance;

        Assert.Equal((100, 30), (season.rewards[0].influence, ReputationWeeklyRewardsDesignData.instance.rewards[0].influence));
        TitleData.ResetInstances();
        Assert.NotSame(season, ReputationRewardsDesignData.instance);
    }

    /// <summary>
    /// A map in the document replaces the default one, so a feature it does not mention is off.
    /// MatchTickets is also off by default, which shows that the document turned it on.
    /// </summary>
    [Fact]
    public void APartialToggleMapTurnsTheRestOff()
    {
        var toggles = Json.Read<FeatureToggleDesignData>("""{ "featureToggle": { "MatchTickets": true } }""")!;

        Assert.Equal([Features.MatchTickets], Enum.GetValues<Features>().Where(toggles.IsFeatureActive));
        Assert.False(new DesignDocuments().Get<FeatureToggleDesignData>().IsFeatureActive(Features.MatchTickets));
    }

    [Theory]
    [InlineData(0, Result.Win, 75)]
    [InlineData(0, Result.Draw, 50)]
    [InlineData(0, Result.Lose, 25)]
    [InlineData(12, Result.Win, 1137)]
    [InlineData(59, Result.Win, 7500)]
    public void AMatchPaysByLevelEvenPastTheTable(int level, Result result, int money) =>
        Assert.Equal(money, new DesignData().GetMatchMoney(level, result));

    /// <summary>
    /// The result is the change and not the new total. A win at the cap of 1000 adds nothing, and a
    /// loss still brings 50 to a club with no fans.
    /// </summary>
    [Theory]
    [InlineData(500, Result.Win, 200)]
    [InlineData(1000, Result.Win, 0)]
    [InlineData(0, Result.Lose, 50)]
    [InlineData(500, Result.Draw, -100)]
    public void FansFollowResultsWithinTheCap(int fans, Result result, int change) =>
        Assert.Equal(change, new DesignData().GetMatchFans(fans, 1000, result));

    /// <summary>
    /// An index past the end takes the last entry instead of throwing.
    /// </summary>
    [Fact]
    public void PricesAndFormationsPastTheirListsAreTheLast()
    {
        new ScoutingDesignData().GetScoutingCost(15, out var money, out var influence);

        Assert.Equal((0, 75), (money, influence));
        Assert.Equal(3, new DesignData().GetFormation(9).index);
    }

    /// <summary>
    /// The draw carries its own index and seed, so asking for the whole list or for one tier gives
    /// the same four prizes, in any order of calls. Tier 4 lies past the last and gives null.
    /// </summary>
    [Fact]
    public void AVideoPrizeFollowsFromTheDraw()
    {
        var design = new FreeRewardDesignData();
        var draw = new FreeRewardGlobalData { videoRewardIndex = 2, videoRewardSeed = 41 };

        Assert.Equal([0, 1, 2, 5], design.GetEntries(0, draw).Select(prize => prize.itemLevel));
        Assert.Equal(design.GetEntries(0, draw), Enumerable.Range(0, 4).Select(tier => design.GetCurrentEntry(0, tier, draw)));
        Assert.Null(design.GetCurrentEntry(0, 4, draw));

        // A reroll may choose another prize, so only the range of item ids is checked here.
        draw.videoRerollCounter = 1;
        Assert.InRange(design.GetCurrentEntry(0, 3, draw)!.itemID, 1, 4);
    }

    /// <summary>
    /// The bundle that cannot be repeated comes first until it is bought. After that the repeatable
    /// one with the fewest purchases is shown, and a tie goes to the earlier in the list, so 2 and
    /// 2 gives a while 3 and 2 gives b.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "once")]
    [InlineData(1, 0, 0, "a")]
    [InlineData(1, 3, 0, "b")]
    [InlineData(1, 2, 2, "a")]
    [InlineData(1, 3, 2, "b")]
    public void ASlotShowsItsNextBundleAndThenTheLeastBought(int onceBought, int aBought, int bBought, string shown)
    {
        string[] ids = ["once", "a", "b"];
        var store = new StoreDesignData
        {
            smallBundleRotationList =
                [.. ids.Select(id => new StoreDesignData.BundleRotationData { itemID = id, repeatable = id != "once" })],
        };
        // A bundle that was never bought has no record at all, so the store must read a missing
        // one as zero.
        var owned = ids.Zip([onceBought, aBought, bBought], (id, times) => new StoreBundleUserData { key = id, times = times })
            .Where(bundle => bundle.times > 0).ToList();

        Assert.Equal([shown], ids.Where(id => store.IsShownInSlot(id, owned)));
    }

    /// <summary>
    /// A matching name wins over the index. An unknown name falls back to the index, and if that is
    /// out of range too, the first objective runs.
    /// </summary>
    [Theory]
    [InlineData("B", 0, "B")]
    [InlineData("C", 1, "B")]
    [InlineData("", 5, "A")]
    public void TheRunningObjectiveIsFoundByNameAndThenByPlace(string id, int index, string running)
    {
        var week = new WeeklyObjectiveGlobalData
        {
            currentObjectiveID = id,
            currentObjectiveIndex = index,
            objectives = [new() { ID = "A" }, new() { ID = "B" }],
        };
        Assert.Equal(running, week.GetCurrentObjective()!.ID);
    }
}
