/*
 * Runs the hub between matches. Once the front-end screens are loaded, Land opens the screen asked
 * for through SetNextScreen, or else home; after a win, a review request may come first and take
 * over the call to Land. Continue starts the next league match from the fixture screen and leads
 * home from any other.
 */
using State = Stumpfire.Rules.Career.CareerStates.State;

namespace Stumpfire.Career;

/// <summary>The hub screens between matches: home, squad, store, club and the rest.</summary>
public class FrontendState : GameState
{
    private UIManager.Screen mNextScreen = UIManager.Screen.None;

    public override State state => State.FrontendState;

    public override UIManager.Screen[] GetScreenSet() => UIManager.frontEndScreenSet;

    /// <summary>Has the next landing open this screen, with the home screen beneath it.</summary>
    public void SetNextScreen(UIManager.Screen inScreen) => mNextScreen = inScreen;

    public override void OnEnter()
    {
        base.OnEnter();
        App.instance.playfabAccountManager.UpdateUserAvatarURL();
    }

    public override void OnScreensLoaded()
    {
        Log.Info("OnScreensLoaded");
        playerTeam.SetIsHomeTeam(true);
        // The review is requested only after a win. When the request is taken up, Land is left to
        // its callback, so it is not called here as well.
        var isBeingAskedForReview = HasJustWon() && App.instance.reviewManager.RequestReview(Land);
        if (!isBeingAskedForReview)
            Land();
    }

    public override void OnContinueButton()
    {
        if (!OnFrontendContinue())
            ui.ChangeScreen<HomeScreen>(true);
    }

    public bool OnFrontendContinue()
    {
        if (ui.currentScreen is not FixtureScreen)
            return false;

        GoToMatch();
        return true;
    }

    /// <summary>Starts the next career league match.</summary>
    public void GoToMatch()
    {
        // Read first, because it throws when no match is left, before the start is reported or a
        // match set up.
        var fixture = nextCareerFixture;
        App.instance.analytics.talvex.OnMatchStart(CompetitionsDatabase.Competition.CareerLeague);
        BeginMatch(fixture);
        ui.ChangeScreen<MatchLoadingScreen>(true);
    }

    /// <summary>
    /// The flag covers the last change of state only, so a win followed by the end-of-season state
    /// does not count.
    /// </summary>
    private static bool HasJustWon() =>
        states.DidComeFromMatchSimulationState()
            && careerLeague.GetPreviousMatch()?.GetResult(playerID) == MatchHistoryEntry.Result.Win;

    private void Land()
    {
        if (mNextScreen != UIManager.Screen.None)
        {
            ui.ClearNavigationStack();
            ui.AddToBackStack(ui.GetScreen<HomeScreen>(), null);
            ui.ChangeScreen(mNextScreen, true, null, null);
            // Cleared so that a request holds for one landing.
            mNextScreen = UIManager.Screen.None;
        }
        else if (ui.currentScreen is HomeScreen)
        {
            ui.RefreshCurrentScreen(true);
        }
        else
        {
            ui.ChangeScreen<HomeScreen>(true);
        }

        UnfinishedReveal.Resume();
    }
}
