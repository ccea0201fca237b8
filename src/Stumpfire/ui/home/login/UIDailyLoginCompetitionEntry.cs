using static Stumpfire.Rules.Core.CompetitionsDatabase;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>One competition's news for the day: a match to play or results to see. With neither it hides.</summary>
public class UIDailyLoginCompetitionEntry : Component
{
    public Competition entryCompetition = Competition.Count;
    public UICompetitionsData? competitionsData;
    public Node[] availableContainer = [], resultsContainer = [], notAvailableContainer = [];
    public Label? roundLabel;

    private Node mMatchDue = null!, mSeasonDue = null!, mReviewDue = null!;

    private static LeagueManager leagues => Game.instance.leagueManager;

    /// <summary>A line with the competition's icon, its round, and whether there is a match or a result waiting.</summary>
    public Node Build(Competition inCompetition)
    {
        entryCompetition = inCompetition;
        return Row(
                new UICompetitionsData().BuildRow(64, Caption().As(out roundLabel)).Flex().As(out competitionsData),
                IsPlayed(inCompetition)
                    ? Layers(
                            Chip(Texts.DailyLoginMatchDue, Surface.Go).As(out mMatchDue),
                            Chip(Texts.HomeStartSeason, Surface.Go).As(out mSeasonDue),
                            Chip(Texts.HomeReviewSeason, Surface.Go).As(out mReviewDue))
                        .Into(ref availableContainer)
                    : Chip(Texts.HomeCompetitionToday, Surface.Go).Into(ref availableContainer),
                Chip(Texts.DailyLoginResultsDue, Surface.Gold).Into(ref resultsContainer))
            .Pad(Space.Small, Space.Tiny).Backed(Surface.Well, Space.SmallCorner).Named($"today_{inCompetition}").With(this);
    }

    /// <summary>The league's matches are the player's to play; a cup's are played out by the backend and revealed.</summary>
    private static bool IsPlayed(Competition inCompetition) =>
        inCompetition is Competition.CareerLeague or Competition.StarLeague;

    public void Setup()
    {
        competitionsData?.Setup(entryCompetition);
        if (IsPlayed(entryCompetition))
        {
            var league = leagues.leagueUserData.careerLeagueData;
            var match = leagues.GetNextCareerMatchData();
            Show(inHasResults: false, inHasMatchToday: match is not null);
            roundLabel?.Text = league is null ? "" : LeagueRounds.Describe(league, match);

            // Says what the home screen's button says, so that the two never tell the player different things.
            var stage = leagues.seasonStage;
            mMatchDue.Active = stage == LeagueManager.SeasonStage.UnderWay;
            mSeasonDue.Active = stage == LeagueManager.SeasonStage.ToBeStarted;
            mReviewDue.Active = stage == LeagueManager.SeasonStage.ReviewPending;
        }
        else
        {
            var cup = leagues.GetCompetition(entryCompetition);
            Show(cup?.GetUnseenMatchResults() is not null, cup?.GetNextPlayerMatchData() is not null && cup.IsNextFixtureToday());
            roundLabel?.Text = cup is null ? Texts.CompetitionRowNotEntered.Localise() : GetCupRoundText(cup);
        }
    }

    private string GetCupRoundText(CompetitionDataBase inCup)
    {
        // While results wait, the round named is the first of them, which tells nothing of how the others went.
        if (UILeagueWidgetBase.FirstWaitingResult(inCup) is { } waiting)
            return UILeagueWidgetBase.GetStageText(inCup, waiting.r, UILeagueWidgetBase.IsGroupMatch(inCup, waiting)).Trim();

        if (inCup.IsFinished() && inCup.IsFinishedForPlayer())
            return "";

        if (inCup.GetPlayerGroupStage()?.AnyMatchesLeftToPlay() == true)
            return Texts.CompetitionRowGroupStage.Localise();

        var knockout =
            inCup is CareerCupData career
                ? career.knockoutData
                : leagues.GetCompetitionSharedData(entryCompetition)?.knockoutData;
        return knockout is null ? "" : UILeagueWidgetBase.GetRoundText(knockout.GetCurrentRound(), knockout.GetMaxRoundNumber());
    }

    private void Show(bool inHasResults, bool inHasMatchToday)
    {
        Node.Active = inHasResults || inHasMatchToday;
        SetActive(resultsContainer, inHasResults);
        SetActive(availableContainer, inHasMatchToday && !inHasResults);
        SetActive(notAvailableContainer, !Node.Active);
    }
}
