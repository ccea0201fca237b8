/*
 * Decides how a rung looks by comparing its tierID with the league of the current season. Build or
 * BuildRung must run first, since they create the data components and containers, and tierID must
 * be set before Setup.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

/// <summary>One rung of a list of leagues: the player's own, one below it, or one still to reach.</summary>
public partial class UILeagueTierEntry : Component
{
    /// <summary>
    /// Setup, the prizes dialog and the comparison with the season all use this ID, so set it
    /// first.
    /// </summary>
    public int tierID;
    public Button? prizesButton;
    public UICompetitionsData competitionData = null!;
    public UILeagueData leagueData = null!;
    public Node[] currentLeagueContainers = [], completedLeagueContainers = [], emptyLeagueContainers = [];
    public UITeamData? teamData;
    public Animator? animator;

    public void Setup()
    {
        // Exactly one of the three cases holds. In league 3, rung 2 is completed, rung 3 is
        // current and rung 4 is locked.
        SetActive(currentLeagueContainers, tierID == season.leagueID);
        SetActive(completedLeagueContainers, tierID < season.leagueID);
        SetActive(emptyLeagueContainers, tierID > season.leagueID);
        // The emblem is only shown on the club's own rung, so other rungs leave it unfilled.
        if (tierID == season.leagueID)
            teamData?.Setup(club);

        competitionData.Setup(tiers.GetLeague(tierID));
        leagueData.Setup(tierID);
    }

    public void OnPrizesButton() => UIManager.Dialog<UICompetitionPrizesDialogBox>().Show(Competition.CareerLeague, tierID);

    protected override void OnCreated() => AddOnClickListener(prizesButton, OnPrizesButton);
}
