/*
 * Plays league matches and gathers their figures in soFar, a running report that PlayMatch adds
 * to. NoticeSeasonEnd, called from the steps of GoHome, completes that report, queues it in
 * finished and starts the next; PlaySeason goes on sitting until the queue holds one. SeeToSeason
 * comes before each match and deals with a pending review, the start of a season and training,
 * with PickAtReview making the choices.
 */
using static Stumpfire.Tools.GameDriver;

namespace Stumpfire.Tools;

// League matches, and the reviews in the middle and at the end of a season.
public sealed partial class CareerPlayer
{
    private const float WatchedMatchSeconds = 300;

    private SeasonReport soFar = new() { Number = 1 };
    private bool wasAtReset;

    private void PlayMatch()
    {
        GoHome();
        // Tier and saving are recorded before the match, as the GoHome at the end may already file
        // this report and replace soFar.
        soFar = soFar with { Tier = Season.leagueID, MatchesSaving = soFar.MatchesSaving + (IsSaving ? 1 : 0) };
        Tap("playButton");
        var match = game.PlayUntil<MatchScreen>();
        MeasureRival(SimData.instance.GetOpponentTeam().team);
        MeasureSides();

        // Watching every ball would take hours. This way the side is captained as well as its opponents are, and no better.
        DebugUtility.useAIForPlayer = true;
        game.SkipToResult();
        game.Host.Step(WatchedMatchSeconds);
        // A null winner fails the pattern and so counts as no win for us.
        var hasWon = SimData.instance.GetWinner() is { isPlayerTeam: true };
        MeasureResult();
        // The match must be counted before GoHome below, or a season that ends on the way home
        // would be filed without it.
        soFar = soFar with { Matches = soFar.Matches + 1, Wins = soFar.Wins + (hasWon ? 1 : 0) };
        Note($"{Describe(SimData.instance.inningFirstHalf)}, {Describe(SimData.instance.inningSecondHalf)}");
        Tap(match.continueButton);
        GoHome();
        MeasureClubsShown();
    }

    /// <summary>
    /// Gives, for example, "we (74) 182/6": the side, its mean rating, then runs and wickets.
    /// </summary>
    private static string Describe(InningHalfState innings) =>
        $"{(innings.battingTeam.isPlayerTeam ? "we" : "they")} ({RatingOf(innings.battingTeam.team)}) " +
        $"{innings.battingTeam.runs}/{innings.battingTeam.wickets}";

    private void SeeToSeason()
    {
        if (Leagues.leagueUserData.isSeasonEndReviewPending)
            ReviewSeason();

        if (TryTap("startSeasonButton"))
            GoHome();

        if (ImprovesSquad && MidandPostSeasonScreen.isTrainingDue)
        {
            Visit<CompetitionScreen>();
            Tap("leagueButton", "trainingCampButton");
            PickAtReview(screen => screen.trainingDialog);
        }
    }

    private void ReviewSeason()
    {
        if (ImprovesSquad)
        {
            Tap("openReviewButton");
            PickAtReview(screen => screen.transferDialog);
        }
        else
        {
            Tap(Home.seasonEndReviewButton);
        }

        GoHome();
    }

    private void PickAtReview(Func<MidandPostSeasonScreen, UIMidAndPostPickDialog> pageOf)
    {
        var page = pageOf(game.PlayUntil<MidandPostSeasonScreen>());
        Tap("closeButton");
        var offers = page.selectionEntries.Where(entry => entry.IsRunning).ToList();
        if (page is UIMidAndPostTransferDialog)
            Offered(offers.Select(entry => entry.Node.FindInChildren<UIPlayerData>()!.footballer!.databaseId));

        // With no offers MaxBy gives null: an empty transfer page is then left by its
        // discardAllButton, and any other empty page without a pick.
        if (offers.MaxBy(entry => RatingOn(entry)) is { } best)
            Tap(best.selectionButton);
        else if (page is UIMidAndPostTransferDialog { discardAllButton: var nobody })
            Tap(nobody);

        TryTap("closeButton");
        GoHome();

        static int RatingOn(Component entry) => entry.Node.FindInChildren<UIPlayerData>()!.footballer!.GetOverallForUI();
    }

    private void NoticeSeasonEnd()
    {
        // The end of a month calls off the star leagues' season in progress; its matches were played all the same. The screen
        // stays for some steps of the way home, and is counted once.
        var isAtReset = CurrentScreen is StarLeagueEndSeasonScreen;
        if (isAtReset && !wasAtReset)
            soFar = soFar with { Voided = soFar.Matches, Resets = soFar.Resets + 1 };

        wasAtReset = isAtReset;

        // Equal counts mean that no match has been played since the last reset or, in a fresh
        // report, at all. This also stops the rewards screen from filing twice when several steps
        // meet it. A reset after 12 matches sets Voided to 12, and three more make Matches 15, so
        // the next rewards screen files.
        if (CurrentScreen is not EndSeasonRewardsScreen || soFar.Matches == soFar.Voided)
            return;

        // TakeSeasonsOffers empties the set as it counts it, so it belongs only where a report is
        // filed. Position is made to count from one: a stored 0 becomes 1.
        finished.Enqueue(soFar with
        {
            Day = Day,
            Position = Leagues.leagueUserData.previousSeasonPlayerPosition + 1,
            Rating = RatingOf(Club),
            Level = Club.careerXPUserData.level,
            Money = Money,
            Influence = Influence,
            NewOffered = TakeSeasonsOffers(),
        });
        soFar = new() { Number = soFar.Number + 1 };
    }
}
