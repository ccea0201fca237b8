/*
 * Ranks clubs by fans and by ground likes, on two boards behind two tabs. The base class calls
 * FillBoards on entry and again when fresh tables arrive, and both boards are filled whichever is
 * showing. Changing tab therefore only shows or hides a panel and loads nothing.
 */
using static Stumpfire.Career.LeaderboardManager;

namespace Stumpfire.UI;

/// <summary>The clubs with the most fans, and with the best-liked grounds. It reopens on the tab that it was left on.</summary>
public class FansLeaderboardScreen : LeaderboardScreen
{
    public Toggle fansToggle = null!, stadiumLikesToggle = null!;
    public UILeaderboardList fansBoard = null!, stadiumLikesBoard = null!;
    public UITeamData[] teamData = [];

    public Node fansPanel => fansBoard.Node;
    public Node stadiumLikesPanel => stadiumLikesBoard.Node;

    public override void OnStart()
    {
        base.OnStart();
        // Each handler follows its own toggle alone, so one panel gives way to the other only as
        // both toggles change.
        fansToggle.ValueChanged += OnFansToggle;
        stadiumLikesToggle.ValueChanged += OnStadiumLikesToggle;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        InterfaceUtility.SetTeamData(teamData, Game.instance.player.team);
    }

    public void SetupFans() => fansBoard.Setup(tables.fansEntries, tables.playerFansEntry);

    public void SetupStadiumLikes() => stadiumLikesBoard.Setup(tables.stadiumLikesEntries, tables.playerStadiumLikesEntries);

    public void OnFansToggle(bool inIsOn) => fansPanel.Active = inIsOn;

    public void OnStadiumLikesToggle(bool inIsOn) => stadiumLikesPanel.Active = inIsOn;

    /// <summary>
    /// Goes through the toggle and not the panel, so that the selected tab and the visible board
    /// stay in step.
    /// </summary>
    public void SetupScreenForLikes() => stadiumLikesToggle.IsOn = true;

    protected override void FillBoards()
    {
        SetupFans();
        SetupStadiumLikes();
    }

    protected override Node Build()
    {
        var fans = new UILeaderboardList(LeaderboardType.Fans).Build().As(out fansBoard);
        // Starts hidden to match the fans tab, which is the one switched on below.
        var likes = new UILeaderboardList(LeaderboardType.StadiumLikes).Build().Hidden().As(out stadiumLikesBoard);
        return Page(
            UINavigationScreenOptions.Detail(),
            Header(Title(Texts.BoardPopularity), new UITeamData().BuildEmblem(Space.Target).Into(ref teamData)),
            Tabs(
                Tab(Texts.BoardFans, "users-three").As(out fansToggle).SwitchedOn(),
                Tab(Texts.BoardGroundLikes, "heart").As(out stadiumLikesToggle)),
            fans,
            likes);
    }
}
