namespace Stumpfire.UI;

/// <summary>What the scout found out about an opponent: the club and its eleven.</summary>
public partial class ScoutReportScreen : UIScreen
{
    public UITeamData teamData = null!;

    private Team? mTeam;
    private GridList mEleven = null!;

    public void SetTeam(Team inTeam) => mTeam = inTeam;

    public override void OnEnter()
    {
        base.OnEnter();
        if (mTeam is null)
            return;

        // Built again, so that a rival loaded before the player's latest signings fields none of them.
        if (!mTeam.isPlayerTeam)
            mTeam.squadManager.GenerateCricketers();

        teamData.Setup(mTeam);
        mEleven.Fill(mTeam.squadManager.battingOrder, (UIPlayerData row, Cricketer starter) => row.Setup(starter));
    }

    public override void OnExit()
    {
        base.OnExit();
        mTeam = null;
    }
}
