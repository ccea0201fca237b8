using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.UI;

/// <summary>One competition's trophy on its plinth, with how often the club has won it.</summary>
public partial class TrophyCabinetScreen : UIScreen
{
    private static readonly Competition[] WithACard =
    [
        Competition.Cup, Competition.SuperCup, Competition.ChampionsCup,
        Competition.EliteLeague, Competition.SuperLeagueCup, Competition.VIPLeague,
    ];

    public UICompetitionsData competitionsData = null!;
    public TrophyController trophyController = null!;
    public Label winLabel = null!;
    public Node leagueTogglesContainer = null!;
    public Toggle[] leagueToggles = [];
    public Node[] lockedContainers = [];
    public Button viewNowButton = null!;
    public Node viewNowButtonContainer = null!;

    private UITrophyEntry[] mLeagueTrophiesWidget = [];
    private ScrollView mLeagueScroll = null!;
    private Competition mScrollTarget = Competition.Count;
    private Action? mShowTrophy;

    private static LeaguesDatabase leagues => Databases.current.leaguesDatabase;

    public override void OnStart()
    {
        base.OnStart();
        viewNowButton.Clicked += OnViewButton;
        foreach (var (toggle, league) in leagueToggles.Zip(leagues.data))
            toggle.ValueChanged += isOn => OnToogleClicked(isOn, league.ID);
    }

    public override void OnEnter()
    {
        base.OnEnter();

        // Leaving switched the cameras off, and the back button comes here without a new set-up. A way in that names no
        // competition opens on the club's own league, as the club's cabinet shortcut does.
        if (mShowTrophy is null)
            SetupOwnLeague();
        else
            mShowTrophy();
    }

    /// <summary>Opens the cabinet on the club's own league, with a tile for each division below.</summary>
    public static void OpenOnOwnLeague() =>
        UIManager.instance.ChangeScreen<TrophyCabinetScreen>(true, null, cabinet => cabinet.SetupOwnLeague());

    /// <summary>The league titles won below the top division, which has a tile of its own on the club's screen.</summary>
    public void SetupOwnLeague()
    {
        var record = Game.instance.player.team.data.leagueUserData;
        var top = leagues.GetTopBasicLeague().ID;
        var topTitles = record?.leagueWinsList?.Count(title => title.id == top) ?? 0;
        SetupLeague(Competition.CareerLeague, inIsTopLeague: false, (record?.leagueWins ?? 0) - topTitles);
    }

    public override void OnExit()
    {
        trophyController.OnExit();
        base.OnExit();
    }

    public void SetupLeague(Competition inCompetition, bool inIsTopLeague, int inWins)
    {
        var isLeague = inCompetition == Competition.CareerLeague;
        var hasCups = FeatureToggleDesignData.instance.IsFeatureActive(FeatureToggleDesignData.Features.OnlineCompetitions);
        mScrollTarget = inCompetition;
        winLabel.Text = $"{inWins}";
        leagueTogglesContainer.Active = isLeague && !inIsTopLeague;
        viewNowButtonContainer.Active = WithACard.Contains(inCompetition);
        InterfaceUtility.SetActive(lockedContainers, !isLeague && hasCups && inWins <= 0);
        if (!isLeague)
        {
            competitionsData.Setup(inCompetition);
            ShowTrophy(inCompetition, inLeagueID: 0);
        }
        else if (inIsTopLeague)
        {
            ShowLeague(leagues.GetTopBasicLeague());
        }
        else
        {
            RefreshToggles();
            SelectOwnLeague();
        }
    }

    public void RefreshToggles()
    {
        foreach (var (tier, tile) in mLeagueTrophiesWidget.Index())
            tile.SetupLeagueTierTrophy(tier, Game.instance.player.team);
    }

    public void OnToogleClicked(bool inIsOn, int inLeagueID)
    {
        if (inIsOn)
            ShowLeague(leagues.data[inLeagueID]);
    }

    public void OnViewButton()
    {
        if (Game.instance.leagueManager.GetUnseenResultsCompetition() != Competition.Count)
        {
            UIManager.Dialog<UIMissedResultsDialogBox>().Show(UIMissedResultsDialogBox.Mode.Competitions);
        }
        else
        {
            UIManager.instance.ChangeScreen<CompetitionScreen>(AfterChangeScreenCallback: hub =>
                hub.ScrollToCompetition(mScrollTarget));
        }
    }

    /// <summary>
    /// The top division has a tile of its own on the club's screen, so from this one its clubs see the division below.
    /// </summary>
    private void SelectOwnLeague()
    {
        var league = Game.instance.leagueManager.GetCurrentLeagueDatabaseEntry();
        if (league == leagues.GetTopBasicLeague() || league.ID >= leagueToggles.Length)
            league = leagues.GetPenultimateBasicLeague();

        leagueToggles[league.ID].IsOn = true;
        mLeagueScroll.CenterOn(leagueToggles[league.ID].Node);
        ShowLeague(league);
    }

    private void ShowLeague(LeaguesDatabase.LeagueDatabaseEntry inLeague)
    {
        competitionsData.Setup(inLeague);
        ShowTrophy(Competition.CareerLeague, inLeague.ID);
    }

    private void ShowTrophy(Competition inCompetition, int inLeagueID)
    {
        mShowTrophy = () =>
            trophyController.Setup(inCompetition, inForceUnlocked: false, inLeagueID, inShowSequenceCamera: false);
        mShowTrophy();
    }
}
