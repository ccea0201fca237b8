namespace Stumpfire.UI;

/// <summary>Shows the two clubs of the match just played, one at a time.</summary>
public partial class PostMatchCoachReportScreen : UIScreen
{
    public enum State { PlayerTeam, OpponentTeam }

    public Label teamName = null!;
    public UITeamEmblemWidget uiTeamEmblemWidget = null!;
    public UIKitMakerWidget kitWidget = null!;
    public Button leftButton = null!, rightButton = null!;
    public Node[] stateContainers = [];
    public Team playerTeam = null!;
    public Team? opponentTeam;

    public State state { get; private set; }

    public override void OnStart()
    {
        base.OnStart();
        leftButton.Clicked += () => SetState(State.PlayerTeam);
        rightButton.Clicked += () => SetState(State.OpponentTeam);
    }

    // At the end of a season the match has been cleared away by now, and only the player's club is left to show.
    public override void OnEnter()
    {
        base.OnEnter();
        playerTeam = Game.instance.player.team;
        opponentTeam = Game.instance.matchManager.GetOpponent(playerTeam);
        SetState(State.PlayerTeam);
    }

    public void SetState(State inState)
    {
        state = inState;
        InterfaceUtility.SetActive(stateContainers, true, (int)inState);
        leftButton.Interactable = inState == State.OpponentTeam;
        rightButton.Interactable = inState == State.PlayerTeam && opponentTeam != null;
        SetupTeam(inState == State.OpponentTeam ? opponentTeam! : playerTeam);
    }

    public void SetupTeam(Team inTeam)
    {
        var trophies = inTeam.data.leagueUserData?.GetCompetitionsWon() ?? 0;
        teamName.Text = RichText.Escape(inTeam.name);
        uiTeamEmblemWidget.Setup(inTeam.teamCustomisationUserData, false, inTeam.isHomeTeam, trophies, null);
        kitWidget.Setup(inTeam.teamCustomisationUserData, inTeam.isHomeTeam, false);
    }
}
