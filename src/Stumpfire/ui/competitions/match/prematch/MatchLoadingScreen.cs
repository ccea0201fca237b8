using System.Collections;

namespace Stumpfire.UI;

/// <summary>Introduces the two clubs while a league match is prepared.</summary>
public partial class MatchLoadingScreen : UIScreen
{
    /// <summary>The player's club, then the opponent.</summary>
    public UITeamData[] teamData = [];

    public UICompetitionsData? competitionData;
    public Node[] leagueDataContainers = [];
    public Label leagueRoundLabel = null!;
    public Node? generatingMatchResultsContainer;
    public Label? generatingLabel;
    private UILeagueData mLeagueBadge = null!;
    private CareerLeagueData mCareerLeague = null!;
    private MatchData? mNextMatchData;

    public override void OnEnter()
    {
        base.OnEnter();
        foreach (var (slot, club) in Game.instance.matchManager.teams.Index())
            ShowClub(club, inIsHome: slot == 0);

        UILoadingDialogBox.HideDialog();
        competitionData?.Setup(CompetitionsDatabase.Competition.CareerLeague);
        InterfaceUtility.SetActive(leagueDataContainers, true);
        SetupCompetitionData();
        SetRoundLabel();
        AudioManager.instance?.Play(AudioManager.Sound.OpponentReveal);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();

        // The clubs walking out are watched, although nobody touches anything, until the match takes over: a window that
        // dozes meanwhile would show the screen still for seconds, as if the game had hung.
        Host.Current.StayAwake();
        if (generatingMatchResultsContainer is { ActiveInTree: true })
            InterfaceUtility.SetTextOptional(generatingLabel, Texts.GeneratingResults);
    }

    public void SetDelayedExit(float inSeconds, Action inAction)
    {
        StartRoutine(ExitLater());

        IEnumerator ExitLater()
        {
            yield return Wait.Seconds(inSeconds);
            inAction();
        }
    }

    public void SetupCompetitionData()
    {
        mCareerLeague = Game.instance.leagueManager.leagueUserData.careerLeagueData!;
        mNextMatchData = Game.instance.leagueManager.GetNextCareerMatchData();
        mLeagueBadge.Setup(mCareerLeague.leagueID);
    }

    public void SetRoundLabel() => leagueRoundLabel.Text = LeagueRounds.Describe(mCareerLeague, mNextMatchData);

    private void ShowClub(Team inClub, bool inIsHome)
    {
        var own = Game.instance.player.team;
        var isOwn = inClub.playfabID == own.playfabID;
        var club = isOwn ? own : App.instance.teamCacheManager.GetCachedTeam(inClub.playfabID) ?? inClub;
        club.SetIsHomeTeam(inIsHome);
        teamData[isOwn ? 0 : 1].Setup(club);
    }
}
