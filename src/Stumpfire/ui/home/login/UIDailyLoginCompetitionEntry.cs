using static Stumpfire.Core.CompetitionsDatabase;
using static Stumpfire.Core.GameUtility;

namespace Stumpfire.UI;

/// <summary>One competition's news for the day: a match to play or results to see. With neither it hides.</summary>
public class UIDailyLoginCompetitionEntry : Component
{
    public Competition entryCompetition = Competition.Count;
    public UICompetitionsData? competitionsData;
    public Node[] availableContainer = [], resultsContainer = [], notAvailableContainer = [];
    public Label? roundLabel;

    private static LeagueManager leagues => Game.instance.leagueManager;

    public void Setup()
    {
        competitionsData?.Setup(entryCompetition);
        if (entryCompetition is Competition.CareerLeague or Competition.StarLeague)
        {
            var league = leagues.leagueUserData.careerLeagueData;
            var match = leagues.GetNextCareerMatchData();
            Show(inHasResults: false, inHasMatchToday: match is not null);
            roundLabel?.Text = league is null ? "" : GetLeagueRoundText(league, match);
        }
        else
        {
            var cup = leagues.GetCompetition(entryCompetition);
            Show(cup?.GetUnseenMatchResults() is not null, cup?.GetNextPlayerMatchData() is not null && cup.IsNextFixtureToday());
            roundLabel?.Text = cup is null ? Texts.CompetitionRowNotEntered.Localise() : GetCupRoundText(cup);
        }
    }

    private static string GetLeagueRoundText(CareerLeagueData inLeague, MatchData? inNextMatch)
    {
        if (inLeague.playOffsData is { } playOffs)
            return (playOffs.GetCurrentRound() == 1 ? Texts.PlayoffFinal : Texts.PlayoffSemiFinal).Localise();

        StringVariableParser.intValue2 = inLeague.GetMatchCountPerTeam();
        StringVariableParser.intValue1 = inNextMatch?.r + 1 ?? StringVariableParser.intValue2;
        return Texts.MatchOfSeason.Localise();
    }

    private string GetCupRoundText(CompetitionDataBase inCup)
    {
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
