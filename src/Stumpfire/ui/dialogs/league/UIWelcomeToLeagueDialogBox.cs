/*
 * Presents a league season to the player, either as it begins or when looked up later. Show fills
 * the league, favourites, rival and goal in both cases. At a season's start it then tells the
 * league manager to begin the season; otherwise it shows the season number and the progress
 * towards a league reset. In the superstar league a countdown to the season's end is started as
 * well.
 */
namespace Stumpfire.UI;

/// <summary>Introduces a league season: the goal, the rival and the favourites. At a season's start it also starts it.</summary>
public partial class UIWelcomeToLeagueDialogBox : UIDialogBox
{
    /// <summary>
    /// As an ID passed to Show, this means the league in the career record; it is replaced by the
    /// real ID before anything uses it.
    /// </summary>
    private const int CurrentLeague = -1;

    public Label seasonStartHeader = null!;
    public Label seasonGoalLabel = null!;
    public Label fanExpectationsLabel = null!;
    public UICompetitionsData competitionsData = null!;
    public UILeagueData leagueData = null!;
    public UICompetitionsRewardsEntry rivalReward = null!;
    public UITeamData rivalTeamData = null!;
    public Node seasonFavouritesContainer = null!;
    public UITeamData[] seasonFavoritesTeamData = [];
    public Button showPrizesButton = null!;
    public Node leagueResetContainer = null!;
    public Label resetLabel = null!;
    public Slider resetSlider = null!;
    public Label seasonResetTimeLabel = null!;
    public int leagueID = CurrentLeague;

    private static LeagueManager leagues => Game.instance.leagueManager;

    /// <summary>
    /// Needs career league data to exist. A call with isSeasonStart set has an effect beyond
    /// display, since it starts the season, so use false to just show the dialog again.
    /// </summary>
    public void Show(bool isSeasonStart, int inLeagueID)
    {
        Show();
        var career = leagues.leagueUserData.careerLeagueData!;
        var league = leagues.GetCurrentLeagueDatabaseEntry();
        // Kept in the field because the prizes button needs the resolved ID later.
        leagueID = inLeagueID == CurrentLeague ? career.leagueID : inLeagueID;
        leagueData.Setup(leagueID);
        competitionsData.Setup(league);
        ShowFavourites();
        ShowRival(career.rivalID, league.rivalReward);
        ShowGoal(league);

        // The reset meter has no place at the start of a season, nor in a league whose resetCount
        // is zero.
        leagueResetContainer.Active = !isSeasonStart && league.resetCount > 0;
        if (isSeasonStart)
        {
            seasonStartHeader.Text = Texts.WelcomeNewSeason.Localise();
            leagues.OnSeasonStart();
        }
        else
        {
            ShowProgress(league, leagues.leagueUserData);
        }

        // The label's parent is switched off rather than the label, so that the caption beside it
        // goes too.
        seasonResetTimeLabel.Node.Parent!.Active = league.isSuperStarLeague;
        if (league.isSuperStarLeague)
            StarSeasonCountdown.Start(this, seasonResetTimeLabel);
    }

    private void OnPrizesButton() =>
        UIManager.Dialog<UICompetitionPrizesDialogBox>().Show(CompetitionsDatabase.Competition.CareerLeague, leagueID);

    /// <summary>
    /// Ranks the league's clubs by the overall rating of their starting eleven and puts the best in
    /// the slots.
    /// </summary>
    private void ShowFavourites()
    {
        var tables = Databases.current;
        // Missing team data counts as an empty list. A club without a saved squad gets a null
        // rating, which a descending sort puts last, so it appears only when rated clubs run out.
        var strongestFirst = (leagues.leagueTeamData?.leagueTeamsData ?? [])
            .OrderByDescending(club => club.saveData?.squadUserData is { } record
                ? SquadManager.AsTheOpposition(record, club.playfabID).GetStartingElevenOVR(
                    tables.playerDatabase, tables.playerUpgradeDatabase, CricketPlayerStats.GetStatScale())
                : (float?)null)
            .ToList();
        seasonFavouritesContainer.Active = strongestFirst.Count > 0;
        foreach (var (rank, slot) in seasonFavoritesTeamData.Index())
        {
            // With two clubs, slots 0 and 1 are filled and slot 2 is hidden; the check also keeps
            // the index below within the list.
            slot.Node.Active = rank < strongestFirst.Count;
            if (slot.Node.Active)
                slot.Setup(strongestFirst[rank].playfabID);
        }
    }

    /// <summary>
    /// An empty ID means there is no rival, and the block is hidden. Otherwise the first reward
    /// type and string are shown, so both arrays need at least one element.
    /// </summary>
    private void ShowRival(string inRivalID, CompetitionsDatabase.CompetitionReward inReward)
    {
        rivalTeamData.Node.Active = inRivalID.Length > 0;
        if (rivalTeamData.Node.Active)
        {
            rivalTeamData.Setup(inRivalID);
            rivalReward.Setup(inReward.rewardType[0], inReward.rewardString[0]);
        }
    }

    private void ShowGoal(LeaguesDatabase.LeagueDatabaseEntry inLeague)
    {
        // Positions count from zero: a target of 0 asks for the title, while 3 is shown as
        // position 4 "or better".
        var target = Game.instance.player.team.playerUserData.leagueTargetPosition;
        seasonGoalLabel.Text = (LeaguesDatabase.GetPointZone(target, inLeague) switch
        {
            LeaguesDatabase.PointZone.Champion => Texts.WelcomeGoalTitle,
            LeaguesDatabase.PointZone.Promotion => Texts.WelcomeGoalPromotion,
            LeaguesDatabase.PointZone.Playoffs => Texts.WelcomeGoalPlayoffs,
            LeaguesDatabase.PointZone.Relegation => Texts.WelcomeGoalSurvive,
            _ => Texts.WelcomeGoalMidTable,
        }).Localise();
        fanExpectationsLabel.Text = target == 0
            ? Texts.WelcomeExpectTitle.Localise()
            : $"{GameUtility.FormatPosition(target + 1)} {Texts.WelcomeExpectOrBetter.Localise()}";
    }

    /// <summary>
    /// Shows how near the league reset is, and which season this is for the club.
    /// </summary>
    private void ShowProgress(LeaguesDatabase.LeagueDatabaseEntry inLeague, LeagueUserData inRecord)
    {
        // The number is also put in intValue1 for the text localised next. With a resetCount of 5
        // and 4 seasons in the league, 1 is left, which selects the "next season" wording.
        var seasonsLeft = StringVariableParser.intValue1 = inLeague.resetCount - inRecord.timesInSameLeague;
        resetLabel.Text = (seasonsLeft == 1 ? Texts.WelcomeResetNextSeason : Texts.WelcomeResetInSeasons).Localise();
        // In the same example the meter stands at 4 / 5 = 0.8. The floor of 1 avoids dividing by
        // zero, as this also runs when resetCount is 0.
        resetSlider.Value = (float)inRecord.timesInSameLeague / Math.Max(1, inLeague.resetCount);
        // Reuses the shared value for the header, so it must come after resetLabel has been
        // localised. A club with no leagues played is shown as being in season 1.
        StringVariableParser.intValue1 = Math.Max(1, inRecord.leaguesPlayed);
        seasonStartHeader.Text = Texts.WelcomeSeasonNumber.Localise();
    }
}
