/*
 * Plays the tutorial through GameDriver and checks what a player meets on the way when they lose,
 * skip, quit or leave on a result, and what waits for them after the last step. Most tests advance
 * with FollowTutorialUntil, which takes a condition to stop at and, where given, a callback that
 * receives the step's name; they then read the game's singletons or the current screen. A check
 * that must hold throughout is hung on BeforeFrame, so it has to be set before the tutorial is
 * followed. Two tests use the driver only to reach the scoreboard step and then run scripted
 * finishes directly on the simulation.
 */
using static Stumpfire.Rules.Match.BallPlayState.Outcome;

namespace Stumpfire.Journeys;

public sealed class TutorialTests
{
    /// <summary>
    /// The audit returns its findings as a collection, so a failing run lists them instead of
    /// reporting a bare false.
    /// </summary>
    [Fact]
    public void TheScriptFindsEverythingThatItPointsAt() => Assert.Empty(TutorialAudit.Run());

    [Fact]
    public void ANewPlayerClicksThroughToTheFirstLeagueMatch()
    {
        using var game = GameDriver.Launch(seed: 2);
        game.WatchesFriendlies = true;
        // Hooked up before the first step, so that the tutorial's own matches are checked as well
        // as the friendlies.
        game.BeforeFrame = AssertEveryFinishedOverIsInItsBowlersFigures;
        game.FollowTutorialUntil(() => GameDriver.IsPastTutorial, _ => AssertNoWayBackToTheStages());
        game.PlayUntil<HomeScreen>();

        // The greetings that the tutorial held back meet the player at the first visit after it, the welcome after the gift.
        Assert.False(Driver.Sees(Texts.HomeWelcomeTitle.Localise()));
        // The welcome is looked for before and after these taps: absent while the gift is open,
        // present once it is closed. That pins the order of the two.
        game.TapThrough("claimDailyReward", "closeDailyLogin");
        Assert.True(Driver.Sees(Texts.HomeWelcomeTitle.Localise()));
        game.Tap("closeWelcome");
        AssertNoWayBackToTheStages();
        Assert.False(SimManager.autoSelectPlayers);
        Assert.Equal(0, Game.instance.leagueManager.GetNextCareerMatchData()!.r);
        // Having passed the tutorial must survive a restart, so it is asked once more after one.
        game.Restart();
        Assert.True(GameDriver.IsPastTutorial);
    }

    /// <summary>The tutorial's matches, scripted finishes and all, leave no choice lit once no ball is to come.</summary>
    [Fact]
    public void TheTutorialsMatchesLeaveNoChoiceLitWhileNoBallIsToBePlayed()
    {
        using var game = GameDriver.Launch(seed: 2);
        // The watcher gathers what it sees over the whole run and is judged only at the end, so
        // one instance has to be attached before the first step.
        var choices = new NextBallChoices();
        game.BeforeFrame = choices.Watch;
        game.FollowTutorialUntil(() => GameDriver.IsPastTutorial);
        choices.AssertDarkWithoutABall(SimData.MatchState.Finished);
    }

    /// <summary>
    /// The welcome pack's first card is the first face that the game draws, which may hold that frame up: a click that the
    /// player makes meanwhile, seeing the card still face down, does not move on from a card that was never seen face up.
    /// </summary>
    [Fact]
    public void TheWelcomePacksFirstCardCutShortAtOnceIsSeenFaceUpBeforeAClickMovesOn()
    {
        using var game = GameDriver.Launch(seed: 2);
        // Stops as soon as the card has been given its footballer. The assertion on the animation
        // below makes sure that the test did not arrive too late to cut it short.
        game.FollowTutorialUntil(() => GameDriver.CurrentScreen is PackRevealScreen { revealingPlayerData.AfterFootballer: not null });
        var (screen, middle) = ((PackRevealScreen)GameDriver.CurrentScreen!, GameDriver.CurrentScreen!.Node.WorldRect.Center);
        var card = screen.revealingPlayerData;
        // Kept by reference: finding the same object later means that the card has not moved on,
        // finding another means that it has.
        var first = card.AfterFootballer!;
        Assert.True(card.IsInAnimation());

        // Cut short as soon as its back shows; the click after it is pressed while the face's first frame is still drawing.
        game.TapAt(middle);
        var usual = game.FrameSeconds;
        // The long frame of 1.5 seconds applies to the press alone; the usual length is back
        // before the pointer is released.
        game.FrameSeconds = 1.5f;
        game.SetPointerDown(true);
        game.FrameSeconds = usual;
        game.SetPointerDown(false);
        Assert.Same(first, card.AfterFootballer);
        // The count drops to "1" only with the next card, so the text and the footballer must
        // agree on whether the click moved on.
        Assert.Equal("2", screen.cardRemainingText.Text);

        // Seen face up, the next click brings the next card.
        game.RunFrames(2);
        game.TapAt(middle);
        Assert.NotSame(first, card.AfterFootballer);
        Assert.Equal("1", screen.cardRemainingText.Text);
    }

    [Fact]
    public void TheCoachLeavesTheChoiceOfWhoMakesWayAndItsCancelInSight()
    {
        using var game = GameDriver.Launch();
        List<Node> covered = [];
        var seen = false;
        // The run ends on the flag and not on the list, because the list is empty from the start
        // and would not show that the step was ever reached.
        game.FollowTutorialUntil(() => seen, step =>
        {
            if (step != "Swap out")
                return;

            var coach = Shown<UITutorialPopup>().editableRects[0].WorldRect;
            var choice = Shown<UISquadSwapCricketerWidget>();
            // Both rectangles are in world space, so they can be compared across widgets. A node
            // that is not active in the tree is left out, since nothing can hide it from the
            // player.
            covered = [.. choice.cricketers.Select(card => card.Node).Append(choice.cancelButton.Node)
                .Where(node => node.ActiveInTree && node.WorldRect.Overlaps(coach))];
            seen = true;
        });

        // Comparing paths instead of a count makes a failure name the covered nodes.
        Assert.Empty(covered.Select(node => node.Path));

        // First throws when no such component is visible, so a missing popup or widget fails the
        // test rather than passing as "nothing covered".
        static T Shown<T>() where T : Component =>
            Driver.VisibleNodes().Select(node => node.Get<T>()).OfType<T>().First();
    }

    [Fact]
    public void APlayerWhoLosesEveryMatchThatCanBeLostStillReachesTheLeague()
    {
        using var game = GameDriver.Launch();
        game.WatchesFriendlies = true;
        HashSet<SimData> thrown = [];
        game.BeforeFrame = ThrowTheMatch;
        game.FollowTutorialUntil(() => GameDriver.IsPastTutorial);
        game.PlayUntil<HomeScreen>();

        // The hook runs frame after frame, but the set keeps one entry for each match: the
        // five-over match and the two friendlies.
        Assert.Equal(3, thrown.Count);
        // A match without a winner yields null here, on which Assert.False fails too, so only a
        // real defeat passes.
        Assert.All(thrown, match => Assert.False(match.GetWinner()?.isPlayerTeam));
        Assert.Equal(0, Game.instance.leagueManager.GetNextCareerMatchData()!.r);

        // The qualifier's two matches are the club's first, lost both.
        var record = game.Open<ClubScreen>().Node.FindInChildren<UIPlayerStatsData>()!;
        Assert.Equal(("2", "-", "2", "0 %"), (record.matchCountLabel!.Text, record.winLabel!.Text, record.lossesLabel!.Text,
            record.winRateLabel!.Text));

        // Every ball of the five-over match and of the friendlies goes against the player; the scripted finishes are left alone.
        void ThrowTheMatch()
        {
            if (SimData.instance is not { isInPlay: true } match || match is ScriptedFinish)
                return;

            // The side at the bat decides the outcome: a batting player loses a wicket to the
            // ball, a bowling player is hit for six, so both innings go against them.
            var innings = match.GetCurrentInning();
            innings.GetCurrentOver().GetCurrentBall().CalculateOutcome(
                false, true, innings.battingTeam.isPlayerTeam ? WicketBowled : SixRunsBoundary);
            thrown.Add(match);
        }
    }

    [Fact]
    public void QuittingAtAnyStepResumesAtItsStageAndStillReachesTheLeague()
    {
        using var game = GameDriver.Launch();
        HashSet<string> quitAt = [];
        while (!GameDriver.IsPastTutorial)
        {
            // Add returns true only for a step that is not in the set yet. Each pass therefore
            // stops at a new step, and the loop ends once no new step is left before the tutorial
            // is over.
            game.FollowTutorialUntil(() =>
                GameDriver.IsPastTutorial || (GameDriver.TutorialStep is { } step && quitAt.Add(step)));
            // Both are read before the restart. Outside the home screen the friendlies are null,
            // and then there is nothing to compare afterwards.
            var (stage, friendlies) = (TutorialGameData.StageIndex, Friendlies());
            game.Restart();
            // What has to match depends on where the restart lands: on the stage screen the stage
            // index, elsewhere the friendlies, provided that they had been shown before.
            if (GameDriver.CurrentScreen is TutorialStageScreen)
                Assert.Equal(stage, TutorialGameData.StageIndex);
            else if (friendlies is not null)
                Assert.Equal(friendlies, Friendlies());
        }

        // The clubs and pitches of the friendlies, once the home screen has shown them.
        static string? Friendlies() => GameDriver.CurrentScreen is HomeScreen && !GameDriver.IsPastTutorial
            ? string.Join(' ', TutorialGameData.SeriesMatchData.Select(match => $"{match.y}:{match.p}"))
            : null;
    }

    [Fact]
    public void SkippingAStageTakesItsWaitsAlong()
    {
        using var game = GameDriver.Launch();
        game.FollowTutorialUntil(() => GameDriver.TutorialStep == "The chase");
        game.Tap("skipButton");
        game.Settle();
        game.Tap("skipButton");
        game.Settle();

        // Two skips lead from "The chase" to "New faces", where no skip button is left to tap.
        Assert.Equal("New faces", GameDriver.TutorialStep);
        Assert.Empty(Driver.FindAll("skipButton"));
        // Going on to the store shows that the script is not stuck on something that only the
        // skipped play would have brought.
        game.FollowTutorialUntil(() => GameDriver.CurrentScreen is StoreScreen);
    }

    [Fact]
    public void TheScriptedFinishesAreAlwaysStillToBePlayedWhenTheyAreHandedOver()
    {
        using var game = GameDriver.Launch();
        game.FollowTutorialUntil(() => GameDriver.TutorialStep == "The scoreboard");
        // Even numbers take the batting finish and odd ones the bowling finish, 100 of each, with
        // the sides picked anew every time.
        for (var match = 0; match < 200; match++)
        {
            SimData finish = match % 2 == 0 ? new Tutorial_SimBatting() : new Tutorial_SimBowling();
            finish.OnStart(MatchSides.Pick(Game.instance.matchManager));

            Assert.Equal(SimData.MatchState.InningSecondHalf, finish.state);
            // The index counts from zero, so 8 means that eight overs are done and the ninth is
            // about to be bowled.
            Assert.Equal(8, finish.inningSecondHalf.currentOverIndex);
        }
    }

    [Fact]
    public void TheDefenceKeepsTheMatchsLimitOfOversForEveryBowlerToItsLastBall()
    {
        using var game = GameDriver.Launch();
        game.FollowTutorialUntil(() => GameDriver.TutorialStep == "The scoreboard");
        var overLimit = new List<string>();
        for (var match = 0; match < 40; match++)
        {
            var defence = new Tutorial_SimBowling();
            defence.OnStart(MatchSides.Pick(Game.instance.matchManager));
            var defenders = defence.GetPlayerTeam();
            defenders.ForceResetBowlerOverBowled();

            // The two overs handed over, bowled by whoever the side picks, as the tutorial lets it.
            (SimManager.skipMatch, SimManager.autoSelectPlayers) = (true, true);
            // The cap on ticks turns a match that never ends into a failed assertion below instead
            // of a hanging test.
            for (var tick = 0; defence.isInPlay && tick < 10_000; tick++)
            {
                // No match screen is driven here, so the current ball is marked as shown by hand
                // before every update.
                defence.GetCurrentInning().GetCurrentOver().GetCurrentBall().visualsShown = true;
                defence.OnUpdate();
            }

            Assert.False(defence.isInPlay);
            // Offenders are gathered as text over all 40 matches, so a failure names each bowler
            // and match and not just the first.
            overLimit.AddRange(defenders.players.Where(bowler => bowler.oversBowled > SimData.maxBowlsPerPlayer)
                .Select(bowler => $"match {match}: {bowler.GetName(false)} bowled {bowler.oversBowled}"));
        }

        Assert.Empty(overLimit);
    }

    /// <summary>
    /// Each row kills the game on one friendly's result and stops it on the other's, so between
    /// them both ways of leaving are tried on both friendlies.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AFriendlyLeftOnItsResultIsKeptAndTheTutorialGoesOnPastIt(bool killedOnTheFirst, bool killedOnTheSecond)
    {
        using var game = GameDriver.Launch();
        foreach (var (index, isKilled) in new[] { killedOnTheFirst, killedOnTheSecond }.Index())
        {
            game.FollowTutorialUntil(ShowsFriendlysResult);
            // While a result is showing, SeriesMatchIndex trails by one: it is -1 on the first
            // friendly's result and 0 on the second's.
            Assert.Equal(index, TutorialGameData.SeriesMatchIndex + 1);
            var (before, shown) = (Prizes(), ((MatchScreen)GameDriver.CurrentScreen!).matchCompleteWidget.tutorialRewardText.Text);
            if (isKilled)
                game.Kill();
            else
                game.Stop();

            game.StartAgain();
            var after = Prizes();
            // The text promised before the game ended must equal what the player gained across the
            // restart. With one pack before and two after, for example, the text has to be "+1".
            Assert.Equal(shown, DesignData.instance.tutorial_matchRewards[index].rewardType switch
            {
                FreeRewardUserData.RewardType.SC => Amounts.Money(after.Money - before.Money, inSigned: true),
                FreeRewardUserData.RewardType.HC => Amounts.Influence(after.Influence - before.Influence, inSigned: true),
                _ => $"+{after.Packs - before.Packs}",
            });
        }

        // Playing on from the last result must not pay any prize a second time.
        var paid = Prizes();
        game.FollowTutorialUntil(() => GameDriver.IsPastTutorial);
        Assert.Equal(paid, Prizes());

        static bool ShowsFriendlysResult() =>
            GameDriver.CurrentScreen is MatchScreen { matchCompleteWidget.Node.Active: true } && SimData.instance is { isTutorial: false };

        // Packs are held in two places, so both are summed and a prize counts wherever it lands.
        static (int Money, int Influence, int Packs) Prizes()
        {
            var (finances, packs) = (Game.instance.financesManager, Game.instance.packManager);
            return (finances.money, finances.influence,
                packs.GetAmountUnoponedMatchPacks() + packs.userData.packs.Sum(pack => pack.amount));
        }
    }

    /// <summary>The friendly whose prize is a pack puts it in a slot: its result tells of it in its own row only.</summary>
    [Fact]
    public void AFriendlyWhosePrizeIsAPackListsItOnce()
    {
        using var game = GameDriver.Launch();
        // SeriesMatchIndex + 1 is the friendly whose result is showing, so this waits for the one
        // that pays a pack, and for its result to be held.
        game.FollowTutorialUntil(() => GameDriver.CurrentScreen is MatchScreen { matchCompleteWidget.Node.Active: true }
            && SimData.instance is { isTutorial: false }
            && DesignData.instance.tutorial_matchRewards[TutorialGameData.SeriesMatchIndex + 1].rewardType == FreeRewardUserData.RewardType.Pack
            && Game.instance.gameStateManager.GetState<MatchSimulationState>().heldResult is not null);
        game.Settle();

        var widget = ((MatchScreen)GameDriver.CurrentScreen!).matchCompleteWidget;
        Assert.Equal("+1", widget.tutorialRewardText.Text);
        Assert.False(widget.packContainer.ActiveInTree);
    }

    // The scripted finishes play most of a match at once.
    private static void AssertEveryFinishedOverIsInItsBowlersFigures()
    {
        if (SimData.instance is not { isInPlay: true } match)
            return;

        var bowlers = match.GetCurrentInning().bowlingTeam.players;
        // A bowler may have one result more than finished overs, for the over in progress: three
        // results with two overs bowled is fine, four is not.
        Assert.All(bowlers, bowler => Assert.InRange(bowler.bowlResults.Count - bowler.oversBowled, 0, 1));
        // The finished overs must all be credited to someone: at over index 8 the bowlers' overs
        // have to add up to at least 8.
        Assert.InRange(bowlers.Sum(bowler => bowler.oversBowled), match.GetCurrentInning().currentOverIndex, SimData.oversPerInning);
    }

    private static void AssertNoWayBackToTheStages() =>
        Assert.DoesNotContain(nameof(TutorialStageScreen), UIManager.instance.PrintBackStack());
}
