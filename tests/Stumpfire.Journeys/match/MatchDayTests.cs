/*
 * Plays cricket matches through the match screen and compares what is on show with the state of
 * the simulation. A test usually makes a career with GameDriver, starts a match and lets frames
 * run until a condition holds; the condition often doubles as an observer that records what it
 * sees on the way. Balls are decided by FixOvers, given the usual outcome and that of the over's
 * last ball, or by a BeforeFrame hook. Match, Side and Screen read static instances on each use,
 * so they need a match under way. The match mode is set before StartMatch, the number of overs
 * after it.
 */
namespace Stumpfire.Journeys;

using static Stumpfire.Rules.Match.BallPlayState.Outcome;
using MatchState = Stumpfire.Rules.Match.SimData.MatchState;
using Banner = Stumpfire.UI.UIMatchNotification.NotificationType;
using Mode = Stumpfire.Rules.Design.FeatureToggleDesignData.MatchMode;
using Currency = Stumpfire.Rules.Career.FinanceKinds.Currency;

/// <summary>League matches played through the match screen, by clicks.</summary>
public sealed class MatchDayTests
{
    private static SimData Match => SimData.instance;
    private static SimTeam Side => Match.GetPlayerTeam();
    private static MatchScreen Screen => MatchScreen.instance;
    private static bool ShowsResult => Screen.matchCompleteWidget.Node.Active;
    private static Label ResultLine => Screen.matchCompleteWidget.resultDescription;

    /// <summary>
    /// Plays a whole match in each listed mode and compares what the result screen promised with
    /// what the career holds after a restart.
    /// </summary>
    [Theory]
    [InlineData(Mode.Long)]
    [InlineData(Mode.Highlights)]
    [InlineData(Mode.VeryShort)]
    [InlineData(Mode.LongFastSimSpeed)]
    [InlineData(Mode.LongFastSimSpeedWithNoPlayerSelection)]
    public void AMatchRunsFromTheTossToHomeAndPaysWhatItsResultPromised(Mode mode)
    {
        // The seed is 1 plus the mode's number, so each case gets a career of its own.
        using var game = GameDriver.NewCareer(seed: 1 + (int)mode);
        FeatureToggleDesignData.instance.matchMode = mode;
        var (money, experience) = (Game.instance.financesManager.money, GameDriver.Club.careerXPUserData.totalXP);
        var result = game.StartMatch().matchCompleteWidget;

        game.PlayMatchUntil(() => ShowsResult);
        // Read while the result is still on show, because the next tap leaves the screen. These
        // are the figures that the player saw, taken from the labels and not from the simulation.
        var (promisedMoney, promisedExperience) = (NumberIn(result.currencyAmount), NumberIn(result.xpAmount));
        game.Tap(Screen.continueButton);
        game.ContinueUntil<HomeScreen>();

        // A time scale left changed by the match would carry on at home, so it must be back at 1.
        Assert.Equal(1, Time.Scale);
        // The round, the experience and the money are compared after the restart, so they pass
        // only if they outlive the running game.
        game.Restart();
        Assert.Equal(1, Game.instance.leagueManager.GetNextCareerMatchData()!.r);
        Assert.Equal(promisedExperience, GameDriver.Club.careerXPUserData.totalXP - experience);
        // Money is bounded from below only: it may have grown by more than the promise, but not by
        // less. Experience, just above, must match exactly.
        Assert.InRange(Game.instance.financesManager.money - money, promisedMoney, int.MaxValue);
    }

    /// <summary>
    /// Loses one short match for each step of the league reward track and checks three accounts of
    /// it against each other: the totals in the widget, the texts of its labels, and the balances
    /// before and after.
    /// </summary>
    [Fact]
    public void A_league_result_shows_every_change_that_the_match_makes_once_its_match_pack_included_and_a_defeat_shows_the_fans_it_costs()
    {
        using var game = GameDriver.NewCareer(seed: 5);
        var steps = new List<(int Money, int Influence)>();
        var fans = new List<int>();
        var packs = new List<bool>();
        // One match is played for each step of the design's list, so that the steps gathered here
        // can be compared with that list in order and in number.
        for (var played = 0; played < FreeRewardDesignData.instance.leagueMatchRewardsPerTier.Count; played++)
        {
            var widget = game.StartMatch().matchCompleteWidget;
            SimData.oversPerInning = 1;
            game.BeforeFrame = LoseEveryBall;
            // Taken before the match is played, so that the difference measured after it holds all
            // that the match paid or cost.
            var (before, packsBefore) = (Balances(), ReadyPacks());
            game.PlayMatchUntil(() => ShowsResult);
            // An active widget is not taken as proof that the result is ready: the test waits
            // until the state holds one, then gives the widget a further frame before reading what
            // it shows.
            game.RunUntil(() => Game.instance.gameStateManager.GetState<MatchSimulationState>().heldResult is not null, 5);
            game.RunFrames(1);
            var shown = widget.shown;

            // A change of zero would leave nothing to tell gain from loss, so each match must move
            // the fans. The sign then picks the caption: ResultFans for a gain, ResultFansChange
            // for a loss.
            Assert.True(widget.fansContainer.ActiveInTree && shown.Fans != 0, $"match {played + 1}: {shown}");
            Assert.Equal((shown.Fans > 0 ? Texts.ResultFans : Texts.ResultFansChange).Localise(), widget.fansCaption.text);
            Assert.True(widget.trackRewardContainer.ActiveInTree);
            // The total holds the money of the reward track on top of the amount on the label, so
            // the subtraction leaves the step's share: a total of 700 with 500 on the label gives
            // 200. Influence has no such label and is taken whole.
            steps.Add((shown.Money - NumberIn(widget.currencyAmount), shown.Influence));
            fans.Add(shown.Fans);

            // Measured as the match hands over to the table, before the end of a season pays anything of its own.
            game.BeforeFrame = null;
            game.Tap(Screen.continueButton);
            game.RunUntil(() => GameDriver.CurrentScreen is not MatchScreen, 30);
            game.Settle();
            // The widget's totals must equal the real change in all four balances, so a reward
            // that is paid but not shown, or shown but not paid, fails here.
            Assert.Equal(shown, Balances().Less(before));
            // A match makes one more pack ready if the widget names a pack, and none if it does
            // not. The container must then be visible in just the first case.
            Assert.Equal(ReadyPacks() - packsBefore, widget.shownPack is null ? 0 : 1);
            Assert.Equal(widget.shownPack is not null, widget.packContainer.ActiveInTree);
            packs.Add(widget.shownPack is not null);
            game.ContinueUntil<HomeScreen>();
        }

        // The bar's steps as the design gives them, each on the result of the match that paid it.
        Assert.Equal(
            FreeRewardDesignData.instance.leagueMatchRewardsPerTier.Select(step =>
                step.currency == Currency.Money ? (step.amount, 0) : (0, step.amount)),
            steps);
        // Proves that the run met both cases it is about: at least one match that cost fans and at
        // least one that brought a pack. Without these, the checks in the loop could pass without
        // having seen either.
        Assert.Contains(fans, change => change < 0);
        Assert.Contains(true, packs);

        // Runs before the frames of a match and decides the ball at hand, so that the player's
        // side loses whichever side bats first.
        static void LoseEveryBall()
        {
            // The pattern also fails on a null match, so the hook does nothing until a ball can be
            // played. The var pattern matches any value and merely gives the innings a name.
            if (Match is { isInPlay: true } match && match.GetCurrentInning() is var innings)
            {
                // The player's batters are bowled without scoring while the opponents hit sixes,
                // which are worth 36 in an over of six balls.
                var outcome = innings.battingTeam == Side ? WicketBowled : SixRunsBoundary;
                innings.GetCurrentOver().GetCurrentBall().CalculateOutcome(false, true, outcome);
            }
        }
    }

    /// <summary>
    /// Counts the packs whose matches are all played. An empty slot makes the lifted comparison
    /// false, so it counts as not ready, while a count above the required one still counts as
    /// ready.
    /// </summary>
    private static int ReadyPacks() => Game.instance.packManager.userData.matchRewards
        .Count(job => job?.completeCount >= DesignData.instance.matchPackCompleteCount);

    private readonly record struct Wealth(int Money, int Influence, int Fans, int XP)
    {
        /// <summary>
        /// Gives the change since an earlier reading, negative where a balance fell. The tuple is
        /// compared by position with what the widget shows, so the order money, influence, fans,
        /// experience must be kept.
        /// </summary>
        public (int, int, int, int) Less(Wealth inBefore) =>
            (Money - inBefore.Money, Influence - inBefore.Influence, Fans - inBefore.Fans, XP - inBefore.XP);
    }

    /// <summary>
    /// Copies the balances into a value, so that a reading taken before a match does not move with
    /// the career. The casts bring the finances to whole numbers before anything is subtracted.
    /// </summary>
    private static Wealth Balances()
    {
        var finances = Game.instance.financesManager;
        return new((int)finances.money, (int)finances.influence, (int)finances.fans, GameDriver.Club.careerXPUserData.totalXP);
    }

    /// <summary>
    /// Presses buttons and toggles at random until the result shows. Where maySkip is false the
    /// skip button is left out, so that the match has to be played through; where it is true it may
    /// be picked like the rest.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void AMatchFinishesWhateverIsClicked(int seed, bool maySkip)
    {
        using var game = GameDriver.NewCareer(seed);
        // The clicks are drawn from the same seed as the career, so a failing case can be run
        // again with the same draws.
        var random = new Random(seed);
        game.StartMatch();

        for (var clicks = 0; !ShowsResult; clicks++)
        {
            // The limit turns a match that hangs into a failure, with the state and the texts on
            // show at that moment in its message.
            Assert.True(clicks < 20_000, $"Stuck in {Match.state}, showing: {string.Join(" | ", Driver.VisibleTexts())}");
            // The candidates are gathered anew for each click, because the last one may have
            // opened, closed or covered something.
            var controls = Driver.VisibleNodes()
                .Where(node => node.Get<Control>() is Button or Toggle && Driver.CanTap(node))
                .Where(node => maySkip || node.Name != "skipButton")
                .ToList();
            // There may be nothing to press at the moment; frames then pass without a click and
            // the loop tries again.
            if (controls.Count > 0)
                game.TapAt(controls[random.Next(controls.Count)].WorldRect.Center);
            // The upper bound is exclusive, so 1 to 19 frames pass. At least one has to, or the
            // match would stand still between clicks.
            game.RunFrames(random.Next(1, 20));
        }
    }

    /// <summary>
    /// Watches the score card between the innings for banners lying over it, then looks for traces
    /// of a chase that was started twice.
    /// </summary>
    [Theory]
    [InlineData(Mode.Highlights)]
    [InlineData(Mode.VeryShort)]
    public void TheShortScoreCardIsNeverCoveredByAnOverBannerAndItsContinueStartsTheChaseOnce(Mode mode)
    {
        using var game = StartMatchIn(mode);
        Banner[] covering = [Banner.OverComplete, Banner.EndOfInnings, Banner.SecondInningStart];
        var seen = new HashSet<Banner>();

        // The condition is evaluated as the match runs and records any covering banner that is
        // active along with the card. It has to return ShowsResult whatever it saw, so that the
        // whole match is watched.
        game.PlayMatchUntil(() =>
        {
            if (Screen.shortMatchScoreCard.Node.ActiveInTree)
                seen.UnionWith(covering.Where(banner => Screen.matchNotification.outcomeContainers[(int)banner].ActiveInTree));
            return ShowsResult;
        });

        Assert.Empty(seen);
        var chasers = Match.inningSecondHalf.battingTeam.battersHistory;
        // A second start would send batters in again: two openers entered twice make four entries
        // but two distinct ones, and the counts would differ.
        Assert.Equal(chasers.Distinct().Count(), chasers.Count);
        // The index of the last over must lie within the innings, so with ten overs it runs from 0
        // to 9. An over too many would push it to 10.
        Assert.InRange(Match.inningSecondHalf.currentOverIndex, 0, SimData.oversPerInning - 1);
    }

    [Theory]
    [InlineData(Mode.Long)]
    [InlineData(Mode.LongFastSimSpeed)]
    public void SkippingToTheResultFromThePauseGoesThroughTheInningsBreakWithoutAnotherPress(Mode mode)
    {
        using var game = StartMatchIn(mode);
        // Waiting for the state alone is not enough, as the pause button may still be covered or
        // out of reach when the innings begins.
        game.PlayMatchUntil(() => Match.state == MatchState.InningFirstHalf && Driver.CanTap(Screen.matchPlayPauseButton.Node));
        game.Tap(Screen.matchPlayPauseButton);
        game.Tap("skipButton");

        // Nothing more is pressed: the chase follows the first innings by itself, up to the result.
        game.RunUntil(() => Match.state == MatchState.Finished, 120);
    }

    /// <summary>
    /// Pauses during the last ball of both innings and lets that ball finish while paused. The
    /// match must then go on to the right result when it is resumed.
    /// </summary>
    [Fact]
    public void APauseOnTheLastBallOfEitherInningsLosesNothingAndALastBallChaseIsWonByWickets()
    {
        using var game = GameDriver.NewCareer();
        game.StartMatch();
        SimData.oversPerInning = 1;

        // The first innings makes 0, so a single run wins the chase. It comes off the last ball
        // with no wicket lost, which leaves ten wickets in hand for the result line below.
        BowlOverPausingAtItsEnd(game, NoRuns, NoRuns, MatchState.InningFirstHalfFinished);
        BowlOverPausingAtItsEnd(game, NoRuns, SingleRun, MatchState.Finished);
        game.PlayMatchUntil(() => ShowsResult);

        // The line may join its words with no-break spaces, which are turned into plain ones so
        // that the comparison is about the words.
        Assert.EndsWith("won by 10 wickets", ResultLine.PlainText.Replace('\u00A0', ' '));
        // A first innings of 0 is the hard case for the bars: a share worked out by dividing by it
        // would be infinite or not a number.
        Assert.All(Screen.chaseBars, bar => Assert.True(float.IsFinite(bar.targetSliderValue)));
    }

    [Fact]
    public void The_result_reads_on_two_lines_at_most_at_its_size_in_every_language_for_the_longest_club_name()
    {
        using var game = GameDriver.NewCareer();
        // W is a wide letter, so a name of the greatest allowed length made of it puts the result
        // line under strain.
        GameDriver.Club.teamUserData.name = new string('W', ProfaneUtility.MAX_NAME_LENGTH);
        game.StartMatch();
        SimData.oversPerInning = 1;

        // The club scores off every ball and the other side off none, so that the long name is the winner's.
        game.BeforeFrame = () =>
        {
            if (Match is { isInPlay: true } match && match.GetCurrentInning() is var innings)
            {
                var outcome = innings.battingTeam == Side ? SingleRun : NoRuns;
                innings.GetCurrentOver().GetCurrentBall().CalculateOutcome(false, true, outcome);
            }
        };
        game.PlayMatchUntil(() => ShowsResult);
        // Checks the premise: the line must open with the long name, or the measurements below
        // would be made on a shorter text.
        Assert.StartsWith(GameDriver.Club.name, ResultLine.PlainText);

        foreach (var language in Localisation.supportedLanguages)
        {
            Localisation.SetCurrentLanguage(language);
            // The labels get a frame to take up the new language, and the layout is then forced,
            // so that the line count and the fitted size belong to the new text.
            game.RunFrames(1);
            Canvas.LayOutAll();
            // Two lines are not enough by themselves: a fitted size below the label's own would
            // mean that the text was shrunk to get there, and an overflow that part of it does not
            // fit.
            Assert.True(
                ResultLine.LineCount <= 2 && ResultLine.FittedFontSize == ResultLine.FontSize && !ResultLine.Overflows,
                $"{language}: \"{ResultLine.PlainText}\" takes {ResultLine.LineCount} lines at {ResultLine.FittedFontSize}");
        }
    }

    /// <summary>
    /// The chase scores 0 in both cases. If the first innings ends with a single it is 1 against 0
    /// and a side has won; if it ends with a dot ball it is 0 against 0, a tie.
    /// </summary>
    [Theory]
    [InlineData(SingleRun, "won!")]
    [InlineData(NoRuns, "tied")]
    public void TheTopLineStopsAskingForRunsOnceTheLastBallIsBowled(BallPlayState.Outcome lastOfFirstInnings, string verdict)
    {
        using var game = GameDriver.NewCareer();
        game.StartMatch();
        SimData.oversPerInning = 1;
        game.FixOvers(NoRuns, lastOfFirstInnings);
        // The outcomes of the chase are set once the first innings is over, as setting them
        // earlier would change the first innings too.
        game.PlayMatchUntil(() => Match.state == MatchState.InningFirstHalfFinished);
        game.FixOvers(NoRuns, NoRuns);

        // Stops at the first sight of a request for runs in 0 balls, if there is one. The top line
        // then holds that request in place of the verdict, and the assertion below fails.
        game.PlayMatchUntil(() => Driver.Sees("in 0 balls") || ShowsResult);

        Assert.Contains(verdict, Screen.topLineText[0].Text, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>Once the match is won the bar shows the result, not a chance, and the side that chased shows what it scored.</summary>
    [Fact]
    public void TheResultSettlesTheWinBarAndTheChaseBarSaysWhatTheChaseScored()
    {
        using var game = GameDriver.NewCareer();
        game.StartMatch();
        SimData.oversPerInning = 1;
        // Six sixes make 36, and the chase below gets a single off its last ball, so the side that
        // batted first wins by a wide margin and there is a winner to read.
        game.FixOvers(SixRunsBoundary, SixRunsBoundary);
        game.PlayMatchUntil(() => Match.state == MatchState.InningFirstHalfFinished);
        game.FixOvers(NoRuns, SingleRun);

        game.PlayMatchUntil(() => Match.state == MatchState.Finished);
        game.RunFrames(3);

        var (winRate, chase) = (Screen.winRateWidget, Match.inningSecondHalf.battingTeam);
        // Either side may have won, so the expected bar is worked out from the winner: full and
        // 100 to 0 for the player, empty and 0 to 100 for the opponents.
        var playerWon = Match.GetWinner()!.isPlayerTeam;
        Assert.Equal(playerWon ? 1 : 0, winRate.slider.NormalizedValue);
        Assert.Equal(playerWon ? ["100", "0"] : ["0", "100"], new[] { winRate.playerWinRate, winRate.opponentWinRate }.Select(Digits));
        // The chase bars stand in the order of mTeams, not in batting order, so the bar is found
        // by the team's place in that array.
        var bar = Screen.chaseBars[Array.IndexOf(Match.mTeams, chase)];
        Assert.Equal(Texts.ChaseRunsScored.Localise(), bar.requirementText.Text);
        // The caption is checked at once, but the figure gets more time to arrive at the score of
        // 1.
        game.RunFor(1);
        Assert.Equal("1", bar.valueText.label.Text);

        static string Digits(Label label) => string.Concat(label.PlainText.Where(char.IsAsciiDigit));
    }

    [Fact]
    public void ARunOutNamesNoBowlerOnTheScoreCardAndIsNoneOfHisWickets()
    {
        using var game = GameDriver.NewCareer();
        game.StartMatch();
        // Each ball is a run out, so the first innings ends with all its wickets lost in the one
        // way that is not credited to a bowler.
        game.FixOvers(WicketRunOut, WicketRunOut);
        // Waits for a ball of the second innings, so that the first is complete. The comparison
        // relies on the order of the states in the enum.
        game.PlayMatchUntil(() => Match.state >= MatchState.InningSecondHalf && Match.inningSecondHalf.GetLegalBalls() > 0);
        game.Tap("scoreCardButton");
        // The first tab belongs to the side that batted first, whose innings is the finished one.
        game.Tap(Screen.fullScreenScoreCard.teamToggles[0]);

        var card = Screen.fullScreenScoreCard;
        var dismissed = card.batters.Where(line => line.Node.Active && line.wicketLostStatusContainer!.Active).ToList();
        // The batter left without a partner is not out, so the dismissed lines number as many as
        // the wickets of an innings, not as many as the batters.
        Assert.Equal(SimData.wicketsPerInning, dismissed.Count);
        Assert.All(dismissed, line => Assert.StartsWith("run out (", line.wicketLostWicketStatus!.Text, StringComparison.Ordinal));
        Assert.All(dismissed, line => Assert.False(line.wicketLostBowlerStatus!.Node.Active));
        Assert.All(card.bowlers.Where(line => line.Node.Active), line => Assert.Equal("0", line.wicketsTaken!.Text));
    }

    [Fact]
    public void WithTheScoresLevelTheChaseStillNeedsARunAndTheScoreCardTabsAreNamedForTheirBatters()
    {
        using var game = GameDriver.NewCareer();
        game.StartMatch();
        SimData.oversPerInning = 1;
        game.FixOvers(NoRuns, SingleRun);
        game.PlayMatchUntil(() => Match.isInPlay && Match.inningFirstHalf.GetLegalBalls() > 0);
        game.Tap("scoreCardButton");
        // The tabs follow the batting order of the match, not player and opponent, and each is
        // named for the side that bats in that innings.
        Assert.Equal(
            [Match.inningFirstHalf.battingTeam.name, Match.inningSecondHalf.battingTeam.name],
            Screen.fullScreenScoreCard.teamNames.Select(label => label.PlainText));
        // The card has to be closed again, or it would stay over the match that is played on
        // below.
        game.Tap("continueStateButton");

        game.PlayMatchUntil(() => Match.state == MatchState.InningSecondHalf);
        // The first innings made 1, from its last ball. With singles from here on, the first ball
        // of the chase brings the scores level.
        game.FixOvers(SingleRun, NoRuns);
        var chase = Match.inningSecondHalf;
        game.PlayMatchUntil(() => chase.battingTeam.runs == chase.bowlingTeam.runs);
        game.RunFrames(2);

        // One legal ball has been bowled by then, so the line has to read 1 run in 5 balls: level
        // scores are not yet a win.
        var ballsLeft = SimData.ballsPerOver - chase.GetLegalBalls();
        Assert.Equal($"{chase.battingTeam.name} need 1 run in {ballsLeft} balls", Screen.topLineText[0].PlainText);
    }

    [Theory]
    [InlineData(Mode.Long)]
    [InlineData(Mode.VeryShort)]
    public void TheCommentatorSaysNothingAboutTheNextBallOnceTheMatchIsOver(Mode mode)
    {
        using var game = StartMatchIn(mode);
        SimData.oversPerInning = 1;
        game.FixOvers(WicketBowled, WicketBowled);
        var remarksAfterTheEnd = new List<string>();

        // Collects what the commentator shows while the match is finished but the result is not
        // yet up. A label that is hidden does not count, even if it still holds a text.
        game.PlayMatchUntil(() =>
        {
            if (Match.state == MatchState.Finished && Driver.VisibleNodes().Contains(Screen.commentaryLabel.Node))
                remarksAfterTheEnd.Add(Screen.commentaryLabel.Text);
            return ShowsResult;
        });

        Assert.Empty(remarksAfterTheEnd.Distinct());
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheCommentatorSizesUpTheBatterOnStrikeWhoeverIsNew(bool strikerIsNew, bool partnerIsNew)
    {
        using var game = GameDriver.NewCareer();
        game.StartMatch();
        game.PlayMatchUntil(() => Match.isInPlay);
        var batting = Match.GetTeam(true);
        // Checks that the player's side is batting, which the names compared below depend on.
        Assert.True(batting.isPlayerTeam);
        var (striker, partner, slot) = (batting.currentBatter, batting.otherBatter, batting.currentBatterIndex);
        // Clearing a slot makes its batter new to the screen, while leaving him in it makes him
        // known. There are two slots, so the partner's is 1 minus the striker's.
        Screen.currentBatters[slot] = strikerIsNew ? null : striker;
        Screen.currentBatters[1 - slot] = partnerIsNew ? null : partner;

        var (hasLine, line) = Screen.GetCommentary();

        Assert.True(hasLine);
        // The line must be about the batter facing the next ball, even in the case where the
        // partner is the only new one.
        Assert.Contains(striker.GetName(false), line);
        Assert.DoesNotContain(partner.GetName(false), line);
    }

    [Theory]
    [InlineData(Mode.Long)]
    [InlineData(Mode.VeryShort)]
    public void EveryLineOfTheCommentatorNamesTheBatterWhoIsOnStrikeAsItShows(Mode mode)
    {
        using var game = StartMatchIn(mode);
        var (lastLine, lines, wrong) = ("", 0, new List<string>());

        game.PlayMatchUntil(() =>
        {
            // A line is judged once, when it first appears. Frames with the same text or with none
            // are passed over, so the count is one of lines and not of frames.
            if (Match.isInPlay && Screen.commentaryLabel.Text is var line && line != lastLine && line != "")
            {
                var batting = Match.GetTeam(true);
                var (striker, partner) = (batting.currentBatter.GetName(false), batting.otherBatter.GetName(false));
                // Naming the partner is wrong only if the striker is not named as well; a line
                // that names both or neither is accepted.
                if (line.Contains(partner) && !line.Contains(striker))
                    wrong.Add($"{striker} on strike: {line}");
                (lastLine, lines) = (line, lines + 1);
            }

            // Goes on into the fourth over of the second innings, so that both sides' batters have
            // been talked about.
            return Match.state == MatchState.InningSecondHalf && Match.inningSecondHalf.currentOverIndex >= 3;
        });

        // Guards against a silent commentator, who would leave the list of wrong lines empty
        // without having been tested.
        Assert.True(lines > 1, $"{lines} lines");
        Assert.Empty(wrong);
    }

    [Fact]
    public void ALineOnShowGoesWhenTheBatterItSizesUpLosesTheStrike()
    {
        using var game = StartMatchIn(Mode.Long);
        // A single changes the strike, so a remark about the batter who was facing is soon out of
        // date.
        game.FixOvers(SingleRun, NoRuns);
        var (looks, wrong) = (0, new List<string>());

        game.PlayMatchUntil(() =>
        {
            // Unlike a check made when a line first appears, this one looks again while the line
            // stays up, since a line that was right at first turns wrong when the strike changes.
            if (Match.isInPlay && Driver.VisibleNodes().Contains(Screen.commentaryLabel.Node))
            {
                var batting = Match.GetTeam(true);
                var (striker, partner) = (batting.currentBatter.GetName(false), batting.otherBatter.GetName(false));
                if (Screen.commentaryLabel.Text is var line && line.Contains(partner) && !line.Contains(striker))
                    wrong.Add($"{striker} on strike: {line}");
                looks++;
            }

            return Match.isInPlay && Match.inningFirstHalf.currentOverIndex >= 1;
        });

        Assert.True(looks > 0);
        Assert.Empty(wrong.Distinct());
    }

    /// <summary>17 off an over and a wide and a ball of the next: seven balls faced and bowled, and 14.57 an over.</summary>
    [Fact]
    public void AWideIsNeitherABallFacedNorABallOfTheOversAndTheRunRate()
    {
        using var game = GameDriver.NewCareer();
        game.StartMatch();
        // Four fours and two dots make 16 and complete the over. The wide then adds 1 without
        // counting as a ball, and the dot after it is the seventh legal ball: 17 runs off 7 balls,
        // times 6, is 14.57.
        BallPlayState.Outcome[] deliveries =
            [FourRunsBoundary, FourRunsBoundary, FourRunsBoundary, FourRunsBoundary, NoRuns, NoRuns, Wide, NoRuns];
        game.BeforeFrame = () =>
        {
            // GetBallsPlayed counts the wide as well, so it serves as the index of the next
            // delivery. A count of legal balls would stay put after the wide and bowl it over and
            // over. A ball already complete is left alone.
            if (Match.isInPlay && Match.GetCurrentInning().GetCurrentOver().GetCurrentBall() is { } ball && !ball.IsComplete()
                && Match.inningFirstHalf.GetBallsPlayed() is var played && played < deliveries.Length)
                ball.CalculateOutcome(false, true, deliveries[played]);
        };

        game.PlayMatchUntil(() => Match.isInPlay && Match.inningFirstHalf.GetBallsPlayed() == deliveries.Length
            && !Screen.matchNotification.NotificationVisible());
        game.Tap("scoreCardButton");

        var card = Screen.fullScreenScoreCard;
        var faced = card.batters.Where(line => line.Node.ActiveInTree).Sum(line => int.Parse(line.ballsPlayed!.Text, null));
        // Seven legal balls read as 1.1, one whole over and one ball. The balls faced are added up
        // over the visible batters, and the wide must be missing from both counts.
        Assert.Equal(
            (7, "17", Texts.TeamOvers.Localise("1.1/10"), Texts.TeamRunRate.Localise("14.57")),
            (faced, card.scoreCardTeam.runsLabel!.Text, card.scoreCardTeam.oversLabel!.Text, card.scoreCardTeam.runRateLabel!.Text));
    }

    [Fact]
    public void TheNextBatterIsAskedForInThePlayersLanguage()
    {
        using var game = GameDriver.NewCareer(language: Language.Japanese);
        game.StartMatch();
        // A wicket on each ball soon calls for a new batter, which opens the pop-up whose heading
        // is checked.
        game.FixOvers(WicketBowled, WicketBowled);

        game.PlayMatchUntil(Screen.selectPlayerPopup.IsOpen);

        Assert.Equal("次の打者を選ぶ", Screen.selectPlayerPopup.header.PlainText);
    }

    [Fact]
    public void ABowlerWhoHasNotBowledReadsNoOversOnTheBarAndTheCard()
    {
        using var game = GameDriver.NewCareer();
        game.StartMatch();
        game.PlayMatchUntil(() => Match.isInPlay && !Screen.matchNotification.NotificationVisible());
        // Checks the premise that no legal ball has been bowled, since 0.0 would otherwise be the
        // wrong figure to expect.
        Assert.Equal(0, Match.inningFirstHalf.GetLegalBalls());

        Assert.Equal("0.0", Screen.bowlerEntry.playerStats.oversBowled!.Text);
        game.Tap("scoreCardButton");
        Assert.Equal("0.0", Screen.fullScreenScoreCard.bowlers[0].oversBowled!.Text);
    }

    /// <summary>
    /// Whenever no ball is to be played, between the innings and after the result, every choice that the next ball would take
    /// is dark, as the all-out buttons are; while one is, they are lit again.
    /// </summary>
    [Fact]
    public void TheStancesTheFieldAndHoldStrikeAreDarkWhileNoBallIsToBePlayed()
    {
        using var game = GameDriver.NewCareer();
        game.StartMatch();
        SimData.oversPerInning = 1;
        var choices = new NextBallChoices();
        // Watches the choices through the whole match, as they have to go dark and light up again
        // more than once.
        game.BeforeFrame = choices.Watch;
        game.PlayMatchUntil(() => ShowsResult);
        // The result is up by now; these frames let the watcher see the choices after the end of
        // the match too.
        game.RunFrames(30);

        choices.AssertDarkWithoutABall(MatchState.InningFirstHalfFinished, MatchState.Finished);
        // Choices that stayed dark throughout would pass the check above, so some of the field
        // toggles, and below some of the hold strike toggles, must also have been lit in play.
        Assert.True(choices.LitInPlay.Overlaps(Screen.fieldSetupPickerWidget.toggles), "The field was never lit.");
        var holdStrike = Screen.batterEntries.Select(entry => entry.holdStrikeToggle);
        Assert.True(choices.LitInPlay.Overlaps(holdStrike), "Hold strike was never lit.");
    }

    [Fact]
    public void WhileASixIsCelebratedTheChipsTheScoreAndTheBowlersFiguresStillAgree()
    {
        using var game = GameDriver.NewCareer();
        game.StartMatch();
        game.FixOvers(SixRunsBoundary, SixRunsBoundary);
        var celebrated = 0;

        game.PlayMatchUntil(() =>
        {
            // The banner is on show for several frames, and the figures are compared in each of
            // them, as it is during the celebration that one could run ahead of another.
            if (Match.isInPlay && Screen.matchNotification.outcomeContainers[(int)Banner.SixBoundary].ActiveInTree)
            {
                var (over, bowler) = (Match.GetCurrentInning().GetCurrentOver(), Match.GetTeam(false).currentBowler);
                // The history is kept by the index of the over and has no entry until there is
                // something to record, in which case 0 is used.
                var conceded = bowler.runsConcededHistory.GetValueOrDefault(over.index);
                // After two sixes, for example, the ball index is 2, so there must be two chips
                // and 12 runs against the bowler in this over.
                Assert.Equal((over.GetBallIndex(), 6 * over.GetBallIndex()), (Screen.ballIndicators.count, conceded));
                Assert.Equal($"{bowler.runsConceded}-0", Screen.opositionBowler.runsAndWickets!.Text);
                celebrated++;
            }

            // The state is tested first, so that no innings is asked for before the toss is done.
            return Match.state > MatchState.CoinFlip && Match.GetCurrentInning().currentOverIndex >= 2;
        });

        Assert.True(celebrated > 0);
    }

    [Fact]
    public void AnOversChipsReadAsAScorerWritesThemAndItsDotIsSmallerThanItsFigures()
    {
        using var game = GameDriver.NewCareer();
        game.StartMatch();
        game.PlayMatchUntil(() => Match.isInPlay);
        // These balls are made apart from the match, so that one over can hold the four kinds of
        // chip without being played.
        var balls = new[] { NoRuns, Wide, WicketRunOut, FourRunsBoundary }.Select((outcome, index) =>
        {
            var ball = new BallPlayState(index);
            ball.CalculateOutcome(false, true, outcome);
            return ball;
        });

        Screen.ballIndicators.Show(balls);

        var chips = Screen.ballIndicators.Node.FindAllInChildren<UIBallResultIndicator>().Take(4).ToList();
        Assert.Equal(["●", "1", "W", "4"], chips.Select(chip => chip.label.Text));
        // The dot is a symbol and is set smaller than the figures, while the figures keep one size
        // among themselves.
        Assert.True(chips[0].label.FontSize < chips[1].label.FontSize);
        Assert.Equal(chips[1].label.FontSize, chips[3].label.FontSize);
    }

    [Fact]
    public void TheScoreCardCountsABowlersPartOverInHisOversAndHisEconomy()
    {
        using var game = GameDriver.NewCareer();
        game.StartMatch();
        game.FixOvers(SingleRun, SingleRun);
        // Eight legal balls: one whole over by the first bowler and two balls by the next.
        game.PlayMatchUntil(() => Match.isInPlay && Match.inningFirstHalf.GetLegalBalls() == SimData.ballsPerOver + 2);
        game.Tap("scoreCardButton");

        // The part over counts as a third of an over: 2 runs off 2 balls make an economy of 6.00.
        // Reading 0.2 as a decimal number would give 10.00.
        Assert.Equal([("1.0", "6", "6.00"), ("0.2", "2", "6.00")], BowlingLines());
    }

    [Fact]
    public void WhenAnInningsEndsInsideAnOverItsBowlersOversAddUpToItsOwn()
    {
        using var game = GameDriver.NewCareer();
        game.StartMatch();
        // Ten wickets fall in ten balls, so the innings ends four balls into its second over: 1.4,
        // made up of 1.0 and 0.4 by its two bowlers.
        game.FixOvers(WicketBowled, WicketBowled);
        game.PlayMatchUntil(() => Match.state >= MatchState.InningSecondHalf && Match.inningSecondHalf.GetLegalBalls() > 0);
        game.Tap("scoreCardButton");
        game.Tap(Screen.fullScreenScoreCard.teamToggles[0]);

        Assert.Equal("1.4/10 ov.", Screen.fullScreenScoreCard.scoreCardTeam.oversLabel!.Text);
        Assert.Equal([("1.0", "0", "0.00"), ("0.4", "0", "0.00")], BowlingLines());
    }

    /// <summary>
    /// Reads overs, runs and economy from the card as it stands, for whichever side's tab is open.
    /// Unused rows are inactive and are left out.
    /// </summary>
    private static IEnumerable<(string, string, string)> BowlingLines() =>
        Screen.fullScreenScoreCard.bowlers.Where(line => line.Node.Active)
            .Select(line => (line.oversBowled!.Text, line.runsGiven!.Text, line.econ!.Text));

    [Theory]
    [InlineData(Wide, 49, Banner.None)]
    [InlineData(Bye, 49, Banner.None)]
    [InlineData(SingleRun, 49, Banner.HalfCentury)]
    [InlineData(NoBall, 99, Banner.None)]
    public void AMilestoneCountsOnlyTheRunsOffTheBat(BallPlayState.Outcome outcome, int runs, Banner expected)
    {
        using var game = GameDriver.NewCareer();
        game.StartMatch();
        game.PlayMatchUntil(() => Match.isInPlay);
        // This is the score before the ball: 49 and a single make fifty, 49 and a wide do not. At
        // 99 the fifty is marked as reached, so that it cannot be announced again in place of the
        // hundred.
        var striker = Match.GetTeam(true).currentBatter;
        (striker.runs, striker.halfCentury) = (runs, runs >= 50);
        var ball = new BallPlayState(0);
        ball.CalculateOutcome(false, true, outcome);
        // The bye is given its run by hand, as an extra: the ball is worth 1 to the side and
        // nothing to the batter.
        if (outcome == Bye)
            ball.runs = ball.extraRuns = 1;

        Assert.Equal(expected, Screen.matchNotification.GetNotificationType(ball));
    }

    [Fact]
    public void EachSideWearsItsClubsColourOrWhiteOnAClashAndItsKeeperTheKeepingColourOfItsKit()
    {
        using var game = GameDriver.NewCareer();
        var looks = GameDriver.Club.teamCustomisationUserData;
        // Both sides get this same emblem, the opponents once the match has started, which brings
        // about the clash that puts them in white.
        looks.selectedEmblemID = 5;
        var colour = GameDriver.Club.GetTeamColor();
        // The kit must be told apart from the club: its own colour lies well away from the club's,
        // and its keeper's colour differs too, so a shirt that took the wrong one is caught.
        var kit = Databases.current.teamKitDatabase.data.First(entry =>
            GameUtility.GetColorDistance(entry.primaryColour, colour) > 0.4f && entry.primaryGKColours != colour);
        (looks.selectedKitStyleID, looks.selectedAwayKitStyleID) = (kit.ID, kit.ID);
        game.StartMatch();
        SimData.oversPerInning = 1;
        Match.GetOpponentTeam().team.data.teamCustomisationUserData!.selectedEmblemID = looks.selectedEmblemID;
        // Reads the colour from the material that the figure is drawn with, not from the team's
        // data.
        Color Shirt(PitchPlayer figure) => figure.meshRenderer[0].Material.GetColor(PitchPlayer.teamColourParam);

        // Both innings are needed, since each side then has its turn at batting, bowling and
        // keeping wicket.
        foreach (var innings in new[] { 0, 1 })
        {
            game.PlayMatchUntil(() => Match.isInPlay && Match.GetCurrentInning().GetLegalBalls() > 0
                && Match.GetCurrentInning() == (innings == 0 ? Match.inningFirstHalf : Match.inningSecondHalf));
            var (batting, bowling, driver) = (Match.GetTeam(true), Match.GetTeam(false), SimManager.instance);
            Assert.Equal((colour, Color.White), (Side.color, Match.GetOpponentTeam().color));
            Assert.Equal((batting.color, bowling.color), (Shirt(driver.activeBatter), Shirt(driver.bowler)));
            Assert.Equal(bowling.team.GetGKTeamColor(), Shirt(driver.wicketKeeper));
            // The kit chosen above was given to the player's club alone, so its keeping colour is
            // expected just when that side is in the field.
            if (bowling == Side)
                Assert.Equal(kit.primaryGKColours, Shirt(driver.wicketKeeper));
        }
    }

    [Fact]
    public void OnlyThePlayersBoundariesSetOffFireworks()
    {
        using var game = GameDriver.NewCareer();
        game.StartMatch();
        SimData.oversPerInning = 1;
        game.FixOvers(FourRunsBoundary, SixRunsBoundary);
        // The emitters may be inactive until they are set off, so inactive ones are included; the
        // search would miss them otherwise.
        var sparks = ArtSceneManager.instance.GetScene<StadiumScene>()!.supporters.Node
            .FindAllInChildren<SparkEmitter>(includeInactive: true).ToList();
        // Holds whether each emitter was playing at the last look. Only a change from still to
        // playing counts as setting off, so sparks left over from one side's boundary are not put
        // down to the other side.
        var wasPlaying = new bool[sparks.Count];
        var setOffFor = new HashSet<bool>();

        game.PlayMatchUntil(() =>
        {
            foreach (var (index, emitter) in sparks.Index())
            {
                if (emitter.IsPlaying && !wasPlaying[index])
                    setOffFor.Add(Match.GetTeam(true).isPlayerTeam);
                wasPlaying[index] = emitter.IsPlaying;
            }
            return ShowsResult;
        });

        // The set must hold true and nothing else: fireworks went off at least once with the
        // player batting, and not once with the opponents batting.
        Assert.Equal([true], setOffFor);
    }

    [Fact]
    public void TheControlsSteerTheMatchAndFollowIt()
    {
        using var game = GameDriver.NewCareer();
        game.StartMatch();
        game.PlayMatchUntil(() => Match.isInPlay && Match.GetCurrentInning().GetLegalBalls() > 0);
        // The match is paused, so that no ball changes the batters or their energy between the
        // taps and the checks.
        game.Tap("matchPlayPauseButton");
        var picker = Screen.stancePickerWidget;

        // Stance and hold strike are set for the second batter alone; the first must keep his,
        // which shows that the two rows are not mixed up.
        game.Tap(picker.togglesBatter2[(int)SimTeam.Stance.Bold]);
        game.Tap(Screen.batterEntries[1].holdStrikeToggle);
        Assert.Equal([SimTeam.Stance.Steady, SimTeam.Stance.Bold], Side.battingStance);
        Assert.Equal([false, true], Side.holdStrike);
        Assert.False(picker.allOutButton!.Interactable);

        // The all-out button was dark just above. Lifting the first batter's energy to his
        // breakout point is what lets it be pressed.
        Side.currentBatters[0].energy01 = Side.currentBatters[0].energyBreakoutPoint01;
        game.Tap(picker.allOutButton);
        game.RunFrames(2);
        Assert.Equal(SimTeam.Stance.AllOut, Side.battingStance[0]);
        // Going all out commits the batter, so none of his stances can be picked while it lasts.
        Assert.DoesNotContain(picker.toggles, toggle => toggle.Interactable);

        // The tutorial first locks the stances and then sets the cautious one. Of the second
        // batter's toggles just the first may then be both on and open to a press.
        Screen.TutorialEventListener(new() { tutorialEventTypeName = TutorialGameUtility.Tutorial_Event_DisableStancePick });
        Screen.TutorialEventListener(new() { tutorialEventTypeName = TutorialGameUtility.Tutorial_Event_SetStanceCautious });
        game.RunFrames(2);
        Assert.Equal([true, false, false], picker.togglesBatter2.Select(toggle => toggle.IsOn && toggle.Interactable));
    }

    [Fact]
    public void AMatchIsPlayedOnThePitchOfItsOwnFixture()
    {
        using var game = GameDriver.NewCareer();
        var leagueFixture = GameDriver.Leagues.GetNextCareerMatchData()!;
        Game.instance.gameStateManager.GetState<FrontendState>().GoToMatch();
        Assert.Equal(leagueFixture.p, SimManager.presetFixture!.p);
        // A pitch other than the league fixture's is needed, or the test could not tell which of
        // the two fixtures was used.
        var otherPitch = Enum.GetValues<Pitch.PitchType>().First(pitch => pitch != leagueFixture.p);

        // Replaced after GoToMatch, which sets the league's fixture, and before the match screen
        // is reached.
        SimManager.presetFixture = new MatchData { p = otherPitch };
        game.PlayUntil<MatchScreen>();

        Assert.Equal(otherPitch, SimManager.instance.pitchType);
    }

    /// <summary>
    /// The stadium comes with the walk-out over it, on the frame that first shows the screen, never bare behind the frames
    /// in which the screen's art is still being made.
    /// </summary>
    [Fact]
    public void TheStadiumShowsWithTheWalkOutOverIt()
    {
        using var game = GameDriver.NewCareer();
        game.TapThrough("CompetitionScreenTab", "leagueButton", "roundButton");
        Assert.IsType<FixtureScreen>(GameDriver.CurrentScreen);
        Assert.Null(ArtSceneManager.instance.currentScene);
        game.Tap("buttonContinue");
        var frames = 0;
        // Runs on until the loading screen is there and has finished coming into view. Up to that
        // moment the check in the loop allows no scene at all.
        while (GameDriver.CurrentScreen is not MatchLoadingScreen { isComingIntoView: false })
        {
            Assert.Null(ArtSceneManager.instance.currentScene);
            frames += GameDriver.CurrentScreen is MatchLoadingScreen ? 1 : 0;
            game.RunFrames();
        }

        // At least one frame must have been seen with the loading screen still coming in, or the
        // check in the loop would say nothing about that phase.
        Assert.True(frames > 0);
        Assert.IsType<StadiumScene>(ArtSceneManager.instance.currentScene);
    }

    /// <summary>
    /// Nobody touches anything while the clubs walk out, yet the screen is watched until the match takes over, so that a
    /// window drawn in software never dozes over it and shows it still for seconds.
    /// </summary>
    [Fact]
    public void TheWalkOutIsWatchedUntilTheMatchTakesOver()
    {
        using var game = GameDriver.NewCareer();
        Game.instance.gameStateManager.GetState<FrontendState>().GoToMatch();
        game.PlayUntil<MatchLoadingScreen>();
        var frames = 0;
        while (GameDriver.CurrentScreen is MatchLoadingScreen)
        {
            game.RunFrames();
            // One frame of delay is allowed between the last watched frame and the current one; a
            // larger gap means that the screen was left unwatched.
            Assert.True(game.Host.WatchedFrame >= Time.FrameCount - 1, $"Not watched {frames} frames into the walk-out.");
            frames++;
        }

        // A walk-out of a few frames would prove little, so it must last for more than 60.
        Assert.True(frames > 60, $"The walk-out took only {frames} frames.");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheWalkOutSaysWhoseGroundItIsHowManyCameAndWhatThePitchIs(int seed)
    {
        using var game = GameDriver.NewCareer(seed);
        Game.instance.gameStateManager.GetState<FrontendState>().GoToMatch();
        // Set after GoToMatch, so that the dry pitch is not replaced by the league's own fixture.
        SimManager.presetFixture = new MatchData { p = Pitch.PitchType.Dry };
        game.PlayUntil<MatchLoadingScreen>();
        Game.instance.gameStateManager.GetState<MatchSimulationState>().SetState(MatchSimulationState.InternalState.PreMatch);
        var screen = game.PlayUntil<PreMatchScreen>();

        // The player may be the host or the guest, so the expected texts follow from the match.
        // The attendance belongs to a home match and the like button to an away one.
        var isHome = Game.instance.matchManager.GetHomeTeam().isPlayerTeam;
        var texts = Driver.VisibleTexts().ToList();
        Assert.Contains(isHome ? "Home match" : "Away match", texts);
        Assert.DoesNotContain(isHome ? "Away match" : "Home match", texts);
        Assert.Contains("Dry pitch", texts);
        Assert.Equal(isHome, screen.attendanceValue.Node.ActiveInTree);
        Assert.Equal(!isHome, screen.likeStadiumToggle.Node.ActiveInTree);
    }

    [Fact]
    public void TheFieldFallsBackWhenTheGuardIsSpent()
    {
        using var game = GameDriver.NewCareer();
        game.StartMatch();
        SimData.oversPerInning = 1;
        game.PlayMatchUntil(() => Match.state == MatchState.InningSecondHalf && Screen.matchNotification.WaitingOnAction());
        game.Tap("bannerButton");
        // A score out of reach for an over keeps the chase from being won before the guard is used
        // up.
        Match.inningFirstHalf.battingTeam.runs = 200;
        // A single use is left, so the defensive field can be held just until that one is spent.
        Side.guardUses = 1;

        game.Tap("fieldDefensive");
        Assert.Equal(SimTeam.FieldSetup.Defensive, Side.fieldSetup);
        game.PlayMatchUntil(() => Side.guardUses == 0);
        game.RunFrames(2);

        var toggles = Screen.fieldSetupPickerWidget.toggles;
        // The first field is off and can no longer be picked, the middle one has taken its place,
        // and the last is still open to choice.
        Assert.Equal([(false, false), (true, true), (false, true)], toggles.Select(toggle => (toggle.IsOn, toggle.Interactable)));
    }

    [Fact]
    public void AnEditedOrderIsSentWhenTheOrderScreenIsLeft()
    {
        using var game = GameDriver.NewCareer();
        // ConvertAll makes a new list of ids, so the swap below changes the expectation and not
        // the squad itself.
        var expected = GameDriver.Club.squadManager.battingOrder.ConvertAll(cricketer => cricketer.databaseId);
        (expected[0], expected[4]) = (expected[4], expected[0]);
        var screen = game.Open<PlayerOrderScreen>();
        screen.Setup(Cricketer.PlayerOrder.Count);

        game.Tap(screen.playerOrderWidget.playerWidgets[0].selectSwapButton);
        game.Tap(screen.playerOrderWidget.playerWidgets[4].confirmSwapButton[1]);
        // Opening another screen is what leaves the order screen; no button to save is pressed.
        // The restart then shows whether the new order was kept.
        game.Open<HomeScreen>();
        game.Restart();

        Assert.Equal(expected, GameDriver.Club.squadManager.battingOrder.Select(cricketer => cricketer.databaseId));
    }

    /// <summary>
    /// Starts a match in the given mode, which has to be set between making the career and starting
    /// the match. The caller owns the driver and must dispose of it.
    /// </summary>
    private static GameDriver StartMatchIn(Mode mode)
    {
        var game = GameDriver.NewCareer();
        FeatureToggleDesignData.instance.matchMode = mode;
        game.StartMatch();
        return game;
    }

    /// <summary>
    /// Joins the digits of a label into a number, so that "1,250" gives 1250. A minus sign is
    /// dropped with the rest, and a label without digits makes the parse throw.
    /// </summary>
    private static int NumberIn(Label label) => int.Parse([.. label.PlainText.Where(char.IsAsciiDigit)], null);

    /// <summary>
    /// Plays an over with the given outcomes, pauses during its last ball and resumes once the
    /// innings or the match has ended.
    /// </summary>
    private static void BowlOverPausingAtItsEnd(
        GameDriver game, BallPlayState.Outcome usual, BallPlayState.Outcome last, MatchState end)
    {
        game.FixOvers(usual, last);
        // Five legal balls are done and the routine is running, so the sixth is under way. A
        // banner must not be showing, as it could lie over the pause button.
        game.PlayMatchUntil(
            () => Match.isInPlay && SimManager.instance.routineRunning && Match.GetCurrentInning().GetLegalBalls() == 5
                && !Screen.matchNotification.NotificationVisible());
        game.RunFor(2);
        game.Tap("matchPlayPauseButton");
        // The ball is let finish although the match is paused: the state must reach its end and
        // the routine must stop.
        game.RunUntil(() => Match.state == end && !SimManager.instance.routineRunning, 60);
        // The pause is held for a while longer before the second press resumes the match, so that
        // a state lost during the wait would show.
        game.RunFor(5);
        game.Tap("matchPlayPauseButton");
    }
}
