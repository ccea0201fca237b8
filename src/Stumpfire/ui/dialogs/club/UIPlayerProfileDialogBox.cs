namespace Stumpfire.UI;

/// <summary>A club's card and its all-time record. The player's own also leads to the options.</summary>
public partial class UIPlayerProfileDialogBox : UIDialogBox
{
    public UITeamData teamData = null!;
    public UIPlayerStatsData allTimeStats = null!;
    public Node loadingContainer = null!;
    public ScrollView profileScroll = null!;
    public Button optionsButton = null!;

    // Nothing in the game visits a ground or sends an invitation, so the layout has none of these.
    public Node[] viewStadiumContainers = [];
    public Node? inviteSentContainer;
    public Node? normalAddFriendContainer;

    private string mPlayfabID = "";
    private string mTeamName = "";

    public void Open(string inPlayFabID, string inTeamName)
    {
        var state = Game.instance.gameStateManager.currentState;
        var isInFrontend = state is FrontendState;
        var isOwn = inPlayFabID == App.instance.playfabAccountManager.clientPlayfabID;
        InterfaceUtility.SetActive(viewStadiumContainers, isInFrontend && !isOwn);

        // The options are also wanted while the coach's tutorial still holds the club tab shut.
        optionsButton.Node.Active = isOwn && state is FrontendState or NewGameState;
        normalAddFriendContainer?.Active = true;
        inviteSentContainer?.Active = false;
        loadingContainer.Active = true;
        profileScroll.Offset = Vector2.Zero;
        (mPlayfabID, mTeamName) = (inPlayFabID, inTeamName);
        Show();
        App.instance.teamCacheManager.RequestTeam(inPlayFabID, OnTeamReady, overrideLeagueTeamData: true);
    }

    public void OnTeamReady(Team inTeam)
    {
        // The dialog may have moved on to another club while this one was loading.
        if (inTeam.playfabID != mPlayfabID)
            return;

        inTeam.squadManager.GenerateCricketers();
        if (mTeamName.Length > 0 && mTeamName != inTeam.name)
            inTeam.teamUserData.name = mTeamName;

        teamData.Setup(inTeam);
        allTimeStats.Setup(inTeam, PlayerUserData.StatType.AllTime);
        loadingContainer.Active = false;
    }

    private void OnOptionsButton()
    {
        Hide();
        UIManager.instance.ChangeScreen<OptionsScreen>();
    }
}
