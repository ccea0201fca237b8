/*
 * Moves a new player through InternalState values, each of which SetState records and acts on.
 * OpenTutorial shows a screen and starts a tutorial on it; when the tutorial ends, OnTutorialEnd
 * calls OnContinueButton, which advances to the next value. Reaching Exit opens the backup dialog,
 * whose callback GoToFrontendState leaves this state.
 */
using State = Stumpfire.Rules.Career.CareerStates.State;
using InternalState = Stumpfire.Rules.Career.CareerStates.NewGame;

namespace Stumpfire.Career;

/// <summary>The new-player flow: two tutorials, then the offer to back up the save.</summary>
public class NewGameState : GameState
{

    /// <summary>
    /// Positions in TutorialDataAsset.Instance.data, so the order of that list must match these
    /// values.
    /// </summary>
    private const int StagesTutorial = 0;
    private const int SeriesTutorial = 1;

    /// <summary>Switched off, on a development branch, by the title screen.</summary>
    public static bool tutorialOn { get; set; } = true;

    public override State state => State.NewGameState;

    public InternalState internalState { get; private set; }

    private static TutorialManager tutorial => game.tutorialManager;

    public override UIManager.Screen[] GetScreenSet() => UIManager.newGameScreenSet;

    public override void OnScreensLoaded() =>
        SetState(DebugUtility.skipStartGameIntro || !tutorialOn ? InternalState.Exit : states.userData.newGameCurrentState);

    public void SetState(InternalState inState)
    {
        // Assigned before the switch because the Exit case calls OnContinueButton, which reads it:
        // with Exit in place it opens the dialog instead of advancing again.
        internalState = inState;
        states.UpdateNewGameState(inState);
        Log.Info($"SetState: {inState}");
        switch (inState)
        {
            case InternalState.TutorialStages:
                OpenTutorial<TutorialStageScreen>(StagesTutorial, TutorialGameData.Reset);
                break;
            case InternalState.TutorialSeries:
                OpenTutorial<HomeScreen>(SeriesTutorial);
                break;
            case InternalState.Exit:
                playerTeam.squadManager.RefreshAllPlayerStats();
                Localisation.UpdateLanguageTag();
                OnContinueButton();
                break;
        }
    }

    public override void OnContinueButton()
    {
        // Checked first, so that continuing from the options only goes back and leaves
        // internalState alone.
        if (ui.currentScreen is OptionsScreen)
        {
            ui.OnBackButton();
        }
        else if (internalState < InternalState.Exit)
        {
            SetState(internalState + 1);
        }
        else if (internalState == InternalState.Exit)
        {
            var dialog = UIManager.Dialog<UIBackupSaveDialog>();
            dialog.Setup(GoToFrontendState);
            dialog.Show();
        }
    }

    public void OnTutorialEnd()
    {
        Log.Info($"OnTutorialEnd: {internalState}. TutorialActive:{tutorial.mIsTutorialActive}");
        OnContinueButton();
    }

    public void GoToFrontendState()
    {
        states.ChangeState(State.FrontendState);
        playerTeam.squadManager.RefreshAllPlayerStats();

        // The first career cup is drawn once the tutorial is over, so it is fetched before the player looks for it.
        game.leagueManager.ResolveOfflineCompetitions();
    }

    public void GoToMatch() => GoToMatch(nextCareerFixture);

    public void GoToMatch(MatchData matchData)
    {
        BeginMatch(matchData);
        ui.ChangeScreen<TutorialMatchLoadingScreen>(false, screen => screen.SetupTeams(matchData), null);
    }

    /// <summary>Shows a tutorial's screen, and starts the tutorial unless the player is returning to it from a match.</summary>
    private void OpenTutorial<T>(int inTutorial, Action? inPrepare = null) where T : UIScreen
    {
        // The manager clears this flag before it calls OnTutorialEnd, so the following tutorial
        // takes the path below and really starts.
        if (tutorial.mIsTutorialActive)
        {
            ui.ChangeScreen<T>(true);
            return;
        }

        ui.ChangeScreen<T>(false, Start, null);

        void Start(T inScreen)
        {
            inPrepare?.Invoke();
            // Selection must come before StartTutorial, which throws without it. Passing true lets
            // the tutorial resume from a valid checkpoint instead of its first step.
            tutorial.SelectTutorial(true, TutorialDataAsset.Instance.data[inTutorial]);
            tutorial.StartTutorial(OnTutorialEnd, null);
        }
    }
}
