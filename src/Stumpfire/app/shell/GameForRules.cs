/*
 * Adapts the running game to the interfaces through which the rules and the simulation read it.
 * Set registers one adapter with RunningGame and one with MatchView when the module loads. Neither
 * adapter holds state: their members look things up when called, so a replaced instance is picked
 * up without registering again. Members that use App.instance or Game.instance directly need them
 * to exist, which is what hasApp and hasSession tell.
 */
using System.Runtime.CompilerServices;

namespace Stumpfire.Shell;

/// <summary>The running game as the shared rules read it, set for them as soon as the game's code is loaded.</summary>
internal sealed class GameForRules : IGameStage, IGameClock, IRunningApp, IRunningCareer
{
#pragma warning disable CA2255 // The rules must see the game from the first line of the game's code that runs.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Set()
    {
        RunningGame.Use(new GameForRules());
        MatchView.Use(new MatchScreenView());
    }

    public bool hasApp => App.exists;

    public bool hasSession => Game.instance != null;

    public bool isActive => Game.isActive;

    public Databases databases => App.instance.databases;

    public string signedInID => App.instance.playfabAccountManager.clientPlayfabID;

    public DateTime UtcNow() => TimeManager.UTCNow();

    public DateTime ToServerTime(DateTime inLocalUTC) => TimeManager.LocalUTCToServerTime(inLocalUTC);

    public DateTime ToLocalTime(DateTime inServerUTC) => TimeManager.ServerTimeToLocalUTC(inServerUTC);

    public T? Delivered<T>() where T : TitleData => App.instance.titleDataManager.GetData<T>();

    /// <summary>
    /// Writes to the same manager that Delivered reads, under the same type.
    /// </summary>
    public void KeepDefaults<T>(T inDefaults) where T : TitleData => App.instance.titleDataManager.SetData(inDefaults);

    public DateTime? ArrivalOf<T>() where T : TitleData => App.instance.titleDataManager.ArrivalOf<T>();

    public void KeepRecord<T>(T inRecord) where T : PlayfabData => App.instance.userDataManager.SetData(inRecord);

    public Team playerTeam => Game.instance.player.team;

    public CareerXPUserData careerXP => Game.instance.careerXPManager.careerXPUserData;

    public SuperLeagueCupData? superLeagueCup => Game.instance.leagueManager.superLeagueCupUserData?.cupData;

    public TimeSpan? TimeToNewStart(CompetitionsDatabase.Competition inCompetition) =>
        Game.instance.leagueManager.GetCompetition(inCompetition)?.GetTimeToNewStart();

    /// <summary>
    /// The list is built at once, so all three lookups run on each call and a session must exist
    /// even for the signed-in player. A source without a profile may leave null in its place, which
    /// the caller has to skip.
    /// </summary>
    public IEnumerable<PlayerProfile?> HeldProfiles(string inPlayfabID, bool inIsSignedIn) =>
    [
        inIsSignedIn ? App.instance.playfabAccountManager.playerProfile : null,
        Game.instance.leaderboardManager.tables.GetProfileForUser(inPlayfabID),
        App.instance.teamCacheManager.GetCachedTeam(inPlayfabID)?.playfabProfile,
    ];

    public bool CanAfford(int inAmount, FinanceKinds.Currency inCurrency) =>
        Game.instance.financesManager.CanAffordTransaction(inAmount, inCurrency);

    public object? CareerRoot(CriteriaEnum.Criteria inCriteria) => CareerCriteria.Root(inCriteria);
}

/// <summary>The match screen and its driver, as the simulation sees them.</summary>
internal sealed class MatchScreenView : IMatchView
{
    public Pitch.PitchType? pitchType => SimManager.instance?.pitchType;

    /// <summary>
    /// Comparing with true turns the null of an absent match screen into false.
    /// </summary>
    public bool isChoosingPlayer => MatchScreen.instance?.selectPlayerPopup.IsOpen() == true;

    /// <summary>
    /// Without a match screen nothing opens and inSelect is not called from here, so a caller
    /// cannot count on an answer.
    /// </summary>
    public void OfferPlayers(
        List<SimPlayer> inPlayers, List<PlayerSelection.Interactable> inStates, Action<SimPlayer> inSelect,
        PlayerSelection.Mode inMode) =>
        MatchScreen.instance?.selectPlayerPopup.Open(inPlayers, inStates, inSelect, inMode);

    public void OnNewBallStart() => MatchScreen.instance?.OnNewBallStart();

    /// <summary>
    /// Game.isActive comes first because the rest reads Game.instance. The two patterns also fail
    /// on null, so a missing league record or no next match gives false rather than an exception.
    /// </summary>
    public bool isFirstMatchOfCareer =>
        Game.isActive
        && !Game.instance.tutorialManager.mIsTutorialActive
        && Game.instance.player.team.leagueUserData is { previousLeagueID: -1 }
        && Game.instance.leagueManager.GetNextCareerMatchData() is { r: 0 };

    public void AskForInjury(Action inInjure, Action inNeverAskAgain)
    {
        SimManager.instance?.Pause(SimManager.PauseSource.UI);
        var dialog = UIManager.Dialog<UIConfirmDialogBox>();
        dialog.Setup(
            UIConfirmDialogBox.Icon.None,
            "Trigger Injury",
            "Selecting Cancel will cause this dialog to not prompt again",
            Resuming(inInjure),
            Resuming(inNeverAskAgain),
            showActionButtons: true,
            showZendeskOptions: false,
            inShowCancelButton: true);
        dialog.Show();

        // Wraps both choices so that the pause is lifted under the source that set it, before the
        // choice runs; a choice passed unwrapped would leave the match paused.
        static Action Resuming(Action inChoice) => () =>
        {
            SimManager.instance?.UnPause(SimManager.PauseSource.UI);
            inChoice();
        };
    }
}
