using State = Stumpfire.Rules.Career.CareerStates.State;

namespace Stumpfire.Career;

/// <summary>A part of the career that the player can be in, with the screens that it needs.</summary>
public abstract class GameState
{

    public abstract State state { get; }

    protected static Game game => Game.instance;
    protected static GameStateManager states => game.gameStateManager;
    protected static LeagueManager league => game.leagueManager;
    protected static Team playerTeam => game.player.team;
    protected static CareerLeagueData careerLeague => playerTeam.leagueUserData.careerLeagueData!;
    protected static string playerID => App.instance.playfabAccountManager.clientPlayfabID;
    protected static UIManager ui => UIManager.instance;
    protected static UIBottomBar bottomBar => ui.navigation.bottomBar;

    /// <summary>The player has no match left, in the league or in its play-offs.</summary>
    protected static bool isSeasonOver => league.isReadyToEndSeason && !league.isInPlayoffs;

    /// <summary>The next career league fixture, which a state that starts a match cannot do without.</summary>
    protected static MatchData nextCareerFixture =>
        league.GetNextCareerMatchData() ?? throw new InvalidOperationException("The season has no match left to play.");

    public virtual UIManager.Screen[] GetScreenSet() => [];

    /// <summary>Asked of the state being entered: false keeps the leaving state's screens loaded.</summary>
    public virtual bool RequireScreenSetChange() => true;

    public virtual void OnEnter()
    {
        Log.Info($"Entered Game state {state}");
        CrashReport.Set("Game State", GetType().Name);
        var screens = GetScreenSet();
        if (screens.Length > 0 && !ui.IsScreenSetLoaded(screens))
            ui.LoadScreenSet(screens, OnScreensLoaded);
        else
            OnScreensLoaded();
    }

    public virtual void OnExit(GameState? inNextState, Action? onDone)
    {
        var screens = GetScreenSet();
        if (screens.Length == 0 || inNextState?.RequireScreenSetChange() == false)
        {
            onDone?.Invoke();
            return;
        }

        ui.UnloadScreenSet(screens, () =>
        {
            OnScreensUnloaded();
            onDone?.Invoke();
        });
    }

    public virtual void OnStart()
    {
    }

    public virtual void OnUpdate()
    {
    }

    public virtual void OnScreensLoaded()
    {
    }

    public virtual void OnScreensUnloaded()
    {
    }

    public virtual void OnContinueButton()
    {
    }

    public virtual void OnBackButton()
    {
    }

    public virtual void OnBackNavigation()
    {
    }

    /// <summary>Sets up the match of one of the player's fixtures and changes to the match state.</summary>
    protected static void BeginMatch(MatchData inFixture)
    {
        var opponentID = inFixture.GetOpponentID();
        SimManager.presetFixture = inFixture;
        states.GetState<MatchSimulationState>().SetupMatchVsAI(opponentID, isAwayGame: opponentID == inFixture.x, null);
        states.ChangeState(State.MatchSimulationState);
    }

    protected static void ReturnToFrontend()
    {
        game.OnMatchEnd();
        states.ChangeState(State.FrontendState);
    }

    protected static void OfferContinue()
    {
        bottomBar.SetContinueButtonInteractable(true);
        bottomBar.SetContinueButtonLabel(Texts.Continue.Localise(), false);
    }
}
