/*
 * Requests the target screen from Run and is done once that screen is current with no change in
 * progress. While the UI is changing or refuses a change, it waits and tries again on the next
 * run.
 */
namespace Stumpfire.Career;

/// <summary>Changes the screen, leaving no way back.</summary>
public class TutorialActionOpenScreen : ITutorialAction
{
    public UIManager.Screen targetScreenType = UIManager.Screen.HomeScreen;

    /// <summary>Enters the screen again when it is showing already.</summary>
    public bool selfScreenChange;

    private bool mStartedScreenChange;

    public bool Run(TutorialData inTutorial, TutorialStep inStep)
    {
        var ui = UIManager.instance;
        if (ui.isChangingScreen || !ui.CanChangeScreen())
            return false;

        // With selfScreenChange, being on the target counts only after this action has started a
        // change. Without it, a target that is already showing is done at once, and this action
        // raises no event.
        if (ui.currentScreen?.ScreenType == targetScreenType && (mStartedScreenChange || !selfScreenChange))
            return true;

        mStartedScreenChange = true;
        ui.ClearNavigationStack();
        ui.ChangeScreen(
            targetScreenType,
            inAddToBackStack: false,
            AfterChangeScreenCallback: _ =>
                TutorialGameUtility.manager.TriggerTutorialEvent(TutorialGameUtility.Tutorial_Event_ScreenLoaded));
        return false;
    }
}
