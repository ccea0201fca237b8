/*
 * Raises its event from OnStepEnter, not from Run, so a listener must be registered before this
 * action is entered. Run is true from then on.
 */
namespace Stumpfire.Career;

/// <summary>Raises an event as its step is entered.</summary>
public class TutorialActionTriggerTutorialEvent : ITutorialAction
{
    public string tutorialEventTypeName = "";

    private bool mEventTriggered;

    public void OnStepEnter(TutorialData inTutorial, TutorialStep inStep)
    {
        TutorialGameUtility.manager.TriggerTutorialEvent(tutorialEventTypeName);
        mEventTriggered = true;
    }

    public bool Run(TutorialData inTutorial, TutorialStep inStep) => mEventTriggered;
}
