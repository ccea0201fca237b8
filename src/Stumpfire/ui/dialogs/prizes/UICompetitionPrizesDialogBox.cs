/*
 * Lists what a competition pays, in one of two ways chosen by Show. Career and star leagues take
 * their rewards from the league entry and hide the fact tiles; all the others go through ShowCup,
 * which fills the tiles and works out the number of rounds. Both ways end in List, which fills the
 * rows before the dialog is shown.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.UI;

/// <summary>The prizes of a cup, by round, or of a league, by position.</summary>
public partial class UICompetitionPrizesDialogBox : UIDialogBox
{
    /// <summary>
    /// A competition that is missing here gets "-" as its opening time.
    /// </summary>
    private static readonly Dictionary<Competition, TextId> Schedules = new()
    {
        [Competition.Cup] = Texts.PrizesOpensDaily,
        [Competition.SuperLeagueCup] = Texts.PrizesOpensDaily,
        [Competition.SuperCup] = Texts.PrizesOpensEveryFewDays,
        [Competition.ChampionsCup] = Texts.PrizesOpensWeekly,
        [Competition.VIPLeague] = Texts.PrizesOpensWeekly,
        [Competition.EliteLeague] = Texts.PrizesOpensMonthly,
    };

    public GridList prizeGrid = null!;
    public UICompetitionsData competitionsData = null!;
    public UILeagueData? leagueData;
    public Label formatLabel = null!;
    public Label teamCountLabel = null!;
    public Label opensInLabel = null!;
    public Node infoContainer = null!;

    /// <param name="inCompetition">The competition whose prizes to show.</param>
    /// <param name="inTierID">The league, or below zero for none.</param>
    public void Show(Competition inCompetition, int inTierID = -1)
    {
        var league = App.instance.databases.leaguesDatabase.GetLeague(inTierID);
        // The default tier of -1 is meant to find no league, and the banner then shows the
        // competition itself.
        if (league is null)
            competitionsData.Setup(inCompetition);
        else
            competitionsData.Setup(league);

        infoContainer.Active = inCompetition is not (Competition.CareerLeague or Competition.StarLeague);
        if (infoContainer.Active)
        {
            // Each competition that reaches this branch needs a database entry, as ShowCup reads
            // it without a null check.
            ShowCup(App.instance.databases.competitionsDatabase.GetCompetitionEntry(inCompetition)!);
        }
        else
        {
            leagueData?.Setup(inTierID);
            // An unknown league gives an empty list. Only the career league names its rows by
            // position.
            List(league?.rewards ?? [], inMaxRound: 0, inByPosition: inCompetition == Competition.CareerLeague);
        }

        Show();
    }

    private void ShowCup(CompetitionDatabaseEntry inCup)
    {
        formatLabel.Text =
            (inCup.competition == Competition.Cup ? Texts.PrizesFormatKnockout : Texts.PrizesFormatGroups).Localise();
        teamCountLabel.Text = $"{inCup.teamCount}";
        // Set before the schedule is localised, so that the text can pick up the number of days.
        StringVariableParser.intValue1 = SuperCupGlobalData.instance.dayInterval;
        opensInLabel.Text = Schedules.TryGetValue(inCup.competition, out var schedule) ? schedule.Localise() : "-";

        // Finds the highest round that has a prize: classifications of values 2 to 5 give 4. With
        // no such round DefaultIfEmpty supplies 0, where Max alone would throw.
        var maxRound = inCup.rewards
            .Where(reward => reward.classification is >= Classification.Round2 and <= Classification.Round6)
            .Select(reward => (int)reward.classification - 1)
            .DefaultIfEmpty()
            .Max();
        List(inCup.rewards, maxRound, inByPosition: false);
    }

    /// <summary>
    /// The rewards' order is the league order when inByPosition is true: index 0 becomes first
    /// place. Otherwise -1 tells the row to use the reward's classification.
    /// </summary>
    private void List(CompetitionReward[] inRewards, int inMaxRound, bool inByPosition) =>
        prizeGrid.Fill<UICompetitionPrizeEntry, (int Index, CompetitionReward Item)>(
            inRewards.Index(), (row, prize) => row.Setup(prize.Item, inMaxRound, inByPosition ? prize.Index : -1));
}
