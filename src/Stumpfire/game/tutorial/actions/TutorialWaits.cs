namespace Stumpfire.Career;

/// <summary>Waits until no dialog is showing, the loading one included.</summary>
public class TutorialActionWaitDialogBoxClose : ITutorialAction
{
    public bool Run(TutorialData inTutorial, TutorialStep inStep) =>
        UIManager.instance is { isReady: true } ui && !ui.dialogBoxManager.IsShowingAnyDialog();
}

/// <summary>Waits for a time, whatever the speed of the match.</summary>
public class TutorialActionWaitTime : ITutorialAction
{
    public float waitDurationSeconds;

    private double mTimeOnEnter;

    public void OnStepEnter(TutorialData inTutorial, TutorialStep inStep) => mTimeOnEnter = Time.UnscaledElapsed;

    public bool Run(TutorialData inTutorial, TutorialStep inStep) => Time.UnscaledElapsed >= mTimeOnEnter + waitDurationSeconds;
}

/// <summary>Waits for an event. It must come before whatever in its step causes that event.</summary>
public class TutorialActionWaitTutorialEvent : ITutorialAction
{
    public string tutorialEventTypeName = "";

    /// <summary>An event that comes sooner than this after the step's entry is ignored.</summary>
    public float delaySec;
    public float delayAfterTriggerSec;

    protected double mTimeToExit;
    protected bool mEventListened;

    private double mTimeOnEnter;

    public void OnStepEnter(TutorialData inTutorial, TutorialStep inStep)
    {
        mTimeOnEnter = Time.UnscaledElapsed;
        TutorialGameUtility.manager.RegisterTutorialEventListener(OnTutorialEvent);
    }

    public void OnStepExit(TutorialData inTutorial, TutorialStep inStep) =>
        TutorialGameUtility.manager.UnregisterTutorialEventListener(OnTutorialEvent);

    public bool Run(TutorialData inTutorial, TutorialStep inStep) => mEventListened && Time.UnscaledElapsed >= mTimeToExit;

    public virtual void OnTutorialEvent(TutorialEvent inEvent)
    {
        if (inEvent.tutorialEventTypeName == tutorialEventTypeName && !mEventListened
            && Time.UnscaledElapsed >= mTimeOnEnter + delaySec)
        {
            (mEventListened, mTimeToExit) = (true, Time.UnscaledElapsed + delayAfterTriggerSec);
        }
    }
}

/// <summary>Waits for an event to come a number of times.</summary>
public class TutorialActionWaitXTutorialEvents : TutorialActionWaitTutorialEvent
{
    public int count = 1;

    private int mCounter;

    public override void OnTutorialEvent(TutorialEvent inEvent)
    {
        if (inEvent.tutorialEventTypeName == tutorialEventTypeName)
            (mEventListened, mTimeToExit) = (++mCounter >= count, Time.UnscaledElapsed + delayAfterTriggerSec);
    }
}
