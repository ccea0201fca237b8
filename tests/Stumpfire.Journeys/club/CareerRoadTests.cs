/*
 * Opens the career road at a chosen level and checks its scrolling, its claims and the figures on
 * its rows. OpenRoad sets the level when asked, goes in by the club screen's button and waits
 * until the list takes input; Row then finds a level's row by its node name. The claiming tests
 * note the balances before they tap and compare them afterwards, in two of them after a restart,
 * so that stored values are what is checked.
 */
namespace Stumpfire.Journeys;

/// <summary>Scrolling the career road and claiming its prizes.</summary>
public sealed class CareerRoadTests : CareerJourney
{
    /// <summary>
    /// The tests lean on what the database holds at these levels: money and then a kit at KitLevel,
    /// a single prize at MoneyLevel, and a choice whose second option is 50 influence at
    /// DilemmaLevel and TopLevel.
    /// </summary>
    private const int KitLevel = 2;
    private const int DilemmaLevel = 8;
    private const int MoneyLevel = 17;
    private const int TopLevel = 49;

    private static CareerXPUserData Career => Game.instance.careerXPManager.careerXPUserData;

    private static FinancesManager Finances => Game.instance.financesManager;

    [Fact]
    public void TheWheelAndADragReachBothEndsWithAFewRowsAndTheSignLeadsBack()
    {
        var list = OpenRoad(level: 25, isBarFull: false).infiniteScroll;
        var rowCount = list.GetListCount();
        Assert.True(IsInView(25));

        game.Scroll(list.viewport, 100);
        game.RunFor(1);
        // The wheel has carried the list to its upper end, where the edge of the top row meets the
        // edge of the viewport.
        Assert.Equal(list.viewport.WorldRect.YMax, Row(TopLevel)!.WorldRect.YMax, tolerance: 1);
        game.Tap("recenterButton");
        game.RunFor(1);
        Assert.True(IsInView(25));

        var window = list.viewport.WorldRect;
        // Each drag runs from the middle of the window to 10 short of its YMax edge. The cap of 30
        // ends the loop if the list never gets to row 0.
        for (var flick = 0; flick < 30 && !IsInView(0); flick++)
            game.Drag(window.Center, window.Center with { Y = window.YMax - 10 });

        game.RunFor(3);
        Assert.Equal(window.YMin, Row(0)!.WorldRect.YMin, tolerance: 1);
        Assert.True(list.GetIsInteractable());
        // After a visit to both ends the children must still run from rowCount - 1 down to 0, so a
        // row lost, doubled or put back out of order shows up here.
        Assert.Equal(
            Enumerable.Range(0, rowCount).Reverse(),
            list.content.FindAllInChildren<UICareerRoadRewardEntry>().Select(row => row.GetEntryID()));

        bool IsInView(int level) => Row(level) is { } row && list.IsTransformInViewport(row);
    }

    [Fact]
    public void ALevelIsPaidOnceAndThenReadsAsCollected()
    {
        OpenRoad(KitLevel, isBarFull: true);
        var (money, prize) = (Finances.money, Databases.current.careerXPDatabase.GetEntry(KitLevel)!.rewardEntries);
        var preview = UICareerRewardData.GetKitEntriesForThisReward(prize[1], KitLevel).ConvertAll(kit => kit.ID);

        game.Tap(Row(KitLevel)!.Get<UICareerRoadRewardEntry>()!.topLevelClaimButton);
        game.PlayUntil<ItemRevealScreen>();
        // Looks at the last unlocked ID, which relies on a new kit being added at the end of the
        // list.
        Assert.Contains(GameDriver.Club.teamCustomisationUserData.unlockedKitStyleIDs[^1], preview);

        game.Restart();
        game.CloseDialogs();
        game.Open<CareerRoadScreen>();
        // Claiming at level 2 with a full bar also moves the career on to level 3, and the money
        // prize must have been added exactly once.
        Assert.Equal((KitLevel + 1, money + prize[0].rewardValue), (Career.level, Finances.money));
        var shown = Row(KitLevel)!.FindAllInChildren<Label>().Select(label => label.Text);
        Assert.Contains(Texts.RoadCollected.Localise(), shown);
        Assert.Empty(Row(KitLevel)!.FindAllInChildren<Button>());
    }

    [Theory]
    [InlineData(DilemmaLevel, true)]
    [InlineData(DilemmaLevel, false)]
    [InlineData(TopLevel, false)]
    public void ADilemmaCanBePutOffAndPaysOnlyTheChosenPrize(int level, bool isLeftByALevelUp)
    {
        game.ReachLevel(level, isBarFull: true);
        // Moves past the level with its choice still open, so the prize is then claimed from a
        // level already left behind. In the other cases it is claimed at the level the career
        // stands on.
        if (isLeftByALevelUp)
            Game.instance.careerXPManager.RequestPlayerLevelUp(null);

        var road = OpenRoad();
        var (money, influence) = (Finances.money, Finances.influence);
        var choose = Row(level)!.Get<UICareerRoadRewardEntry>()!.topLevelClaimButton;
        game.Tap(choose);
        // Escape puts the choice off, and the same button must be able to bring it up again.
        game.Press(Key.Escape);
        game.Tap(choose);
        game.Tap("secondOptionClaimButton");
        game.Settle();

        Assert.Same(road, GameDriver.CurrentScreen);
        Assert.False(road.dilemmaWidget.Node.Active);
        Assert.Equal((money, influence + 50), (Finances.money, Finances.influence));
        Assert.Empty(Career.unclaimedLevels);
    }

    [Theory]
    [InlineData("claimButton", 1)]
    [InlineData("claimButtonWithAd", 2)]
    public void AnAdvertDoublesAPrizeOfMoneyAlone(string button, int times)
    {
        OpenRoad(MoneyLevel, isBarFull: true);
        // Single throws if the level holds more than one prize, since the sum at the end counts
        // only this one.
        var prize = Databases.current.careerXPDatabase.GetEntry(MoneyLevel)!.rewardEntries.Single().rewardValue;
        var money = Finances.money;

        game.WatchAdvert(button, () => Career.level > MoneyLevel);
        game.Restart();

        // With the plain button the balance rises by one prize, with the advert by two.
        Assert.Equal(money + times * prize, Finances.money);
    }

    [Fact]
    public void APrizeThatCannotBeGivenIsShownAsFansAndTheTableKeepsIt()
    {
        var slot = OpenRoad().dilemmaWidget.firstOptionRewardData;
        // The kit the club already wears, so as a kit prize it is one that cannot be given again.
        // The same number serves as the value of the player prize.
        var owned = GameDriver.Club.teamCustomisationUserData.selectedKitStyleID;
        foreach (var type in new[] { CareerXPKinds.RewardType.Player, CareerXPKinds.RewardType.UniqueKit })
        {
            var prize = new CareerXPDatabase.CareerXPRewardEntry { rewardType = type, rewardValue = owned };
            slot.Setup(prize, inIsUnlocked: true, inIsClaimed: false, UICareerRewardData.NoLevel, inWatchedAd: false);
            Assert.Equal((CareerXPKinds.RewardType.Fans, "+500"), (slot.shownType, slot.valueLabel.Text));
            // Setup may change what the slot shows, but the entry it was handed must keep its type
            // and value.
            Assert.Equal((type, owned), (prize.rewardType, prize.rewardValue));
        }
    }

    [Fact]
    public void TheLevelBeingPlayedForCountsItsOwnPointsAsTheHubDoes()
    {
        game.ReachLevel(KitLevel, isBarFull: false);
        game.Open<HomeScreen>();
        var hub = UIManager.instance.GetScreen<HomeScreen>()!.xpWidget;
        // The hub splits the points over two labels, joined here because the road writes both in
        // one.
        var hubText = hub.progressValue.Text + hub.progressTargetValue.Text;

        OpenRoad();
        game.RunFor(1);
        var row = Row(Career.level)!.Get<UICareerRoadRewardEntry>()!;
        Assert.Equal(hubText, row.currentXPLabel.Text);

        // Beside the bar, the lock and the points still missing, read as on every row that is not yet won.
        var missing = Databases.current.careerXPDatabase.GetEntry(Career.level)!.levelXP - Career.currentLevelXP;
        // If a level took 100 points and 30 were earned, this label would read +70XP.
        Assert.Equal($"+{missing}XP", row.xpMarkerLabels[0].Text);
        Assert.True(Canvas.Shows(row.lockedContainers[0]) && Canvas.Shows(row.xpMarkerLabels[0].Node));
    }

    /// <summary>
    /// Gives null when no row has the name and throws when two do, so a doubled row cannot pass
    /// unnoticed.
    /// </summary>
    private static Node? Row(int level) => Driver.FindAll($"level{level}").SingleOrDefault();

    private CareerRoadScreen OpenRoad(int level, bool isBarFull)
    {
        game.ReachLevel(level, isBarFull);
        return OpenRoad();
    }

    private CareerRoadScreen OpenRoad()
    {
        game.CloseDialogs();
        game.Open<ClubScreen>();
        game.Tap("careerRoadButton");
        var road = game.PlayUntil<CareerRoadScreen>();
        // Waits until the list takes input, as a tap or scroll sent earlier could be lost.
        game.RunUntil(road.infiniteScroll.GetIsInteractable);
        return road;
    }
}
