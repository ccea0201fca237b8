namespace Stumpfire.UI;

/// <summary>What the scout found out about an opponent: the club and its eleven.</summary>
public class ScoutReportScreen : UIScreen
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

        teamData.Setup(mTeam);
        mEleven.Fill(mTeam.squadManager.battingOrder, (UIPlayerData row, Cricketer starter) => row.Setup(starter));
    }

    public override void OnExit()
    {
        base.OnExit();
        mTeam = null;
    }

    protected override Node Build()
    {
        teamData = new UITeamData();
        return Page(
            UINavigationScreenOptions.Detail(),
            Header(Title(Texts.ScoutReportTitle)),
            Row(
                    teamData.EmblemPart(180),
                    Column(teamData.NamePart(44), Row(teamData.FlagPart(), teamData.ManagerPart(30)), teamData.RatingPart(34))
                        .Gap(Space.Tiny).Flex(),
                    teamData.KitPart(180))
                .Gap(Space.Medium).Pad(Space.Margin).Backed(Surface.Panel).With(teamData),
            SectionLabel(Texts.SquadStarters),
            Scroll(Column().Gap(Space.Tiny).Listing(out mEleven, () => new UIPlayerData().BuildRow())));
    }
}
