/*
 * Shows a popup for the length of a step and decides when that step may go on. Entry takes the
 * popup and works out whether there is anything to wait for, MarkComplete carries out the continue
 * effect and may complete the action, and Run only reports the result. Exit gives the popup back
 * and clears both flags, so the same action can be entered again.
 */
namespace Stumpfire.Career;

/// <summary>What a click on a tutorial popup does.</summary>
public enum TutorialActionOpenPopupContinueType
{
    ContinueNextStep,
    ScreenOnContinueButtonAndContinueNextStep,
    StateOnContinueButtonAndContinueNextStep,

    /// <summary>Raises the popup's event, and leaves the popup open.</summary>
    TriggerTutorialEvent,
}

/// <summary>
/// Lets the coach speak. A popup that offers no way on is done at once, and stays for as long as its step does.
/// </summary>
public class TutorialActionOpenPopup : ITutorialAction
{
    public TutorialTemplate popupTemplate = TutorialTemplate.CoachBelow;
    public bool useTemplatePool = true;
    public string headerLocalisationID = "HLW_Header_Localisation_ID_Replace";
    public string bodyLocalisationID = "HLW_Body_Localisation_ID_Replace";
    public bool swapSprites;
    public Sprite?[] sprites = [];
    public bool hasHeader = true;
    public bool tapContinue = true;
    public bool buttonActive;
    public bool backgroundBlocker = true;
    public bool waitForNextStepManualTrigger;
    public TutorialActionOpenPopupContinueType continueType;
    public TutorialRectData?[] rectTransformsData = [];
    public string tutorialEventTypeName = "";

    private UITutorialPopup mPopupInstance = null!;
    private bool mIsComplete;
    private bool mTriggeredContinueEvent;

    public void OnStepEnter(TutorialData inTutorial, TutorialStep inStep)
    {
        mPopupInstance = TutorialSceneManager.instance!.Take<UITutorialPopup>(popupTemplate, useTemplatePool);
        mPopupInstance.OnTutorialStepEnter(this);
        // With the defaults tapContinue is true, so the action starts incomplete and waits for
        // MarkComplete.
        mIsComplete = !(buttonActive || tapContinue || waitForNextStepManualTrigger);
    }

    public void OnStepExit(TutorialData inTutorial, TutorialStep inStep)
    {
        mPopupInstance.OnTutorialStepExit();
        TutorialSceneManager.instance!.Release(mPopupInstance, useTemplatePool);
        mIsComplete = mTriggeredContinueEvent = false;
    }

    public bool Run(TutorialData inTutorial, TutorialStep inStep) => mIsComplete;

    public void MarkComplete(bool inForce)
    {
        if (!mTriggeredContinueEvent)
        {
            // Set before Continue, so neither a second click nor a call that comes back through
            // the effect itself repeats the effect.
            mTriggeredContinueEvent = true;
            Continue();
        }

        // For TriggerTutorialEvent an unforced call leaves the action waiting, and a later call
        // with inForce completes it without raising the event again. The other types complete on
        // the first call.
        mIsComplete |= inForce || continueType != TutorialActionOpenPopupContinueType.TriggerTutorialEvent;
    }

    public bool IsRectsDataValid() => rectTransformsData.Length > 0;

    private void Continue()
    {
        // ContinueNextStep needs no case, because MarkComplete completes the action by itself.
        switch (continueType)
        {
            case TutorialActionOpenPopupContinueType.ScreenOnContinueButtonAndContinueNextStep:
                UIManager.instance.OnContinueButton();
                break;
            case TutorialActionOpenPopupContinueType.StateOnContinueButtonAndContinueNextStep:
                Game.instance.gameStateManager.OnContinueButton();
                break;
            case TutorialActionOpenPopupContinueType.TriggerTutorialEvent:
                TutorialGameUtility.manager.TriggerTutorialEvent(tutorialEventTypeName);
                break;
        }
    }
}
