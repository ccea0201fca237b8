/*
 * Stamps events with the current tutorial and step and hands them to the listeners. Both other
 * overloads of TriggerTutorialEvent end in the one that takes only a name.
 */
namespace Stumpfire.Career;

public partial class TutorialManager
{
    /// <summary>
    /// ResetData clears this, so a listener must register again for the next tutorial.
    /// </summary>
    private Action<TutorialEvent>? mOnTutorialEvent;

    public void RegisterTutorialEventListener(Action<TutorialEvent> inListener) => mOnTutorialEvent += inListener;

    public void UnregisterTutorialEventListener(Action<TutorialEvent> inListener) => mOnTutorialEvent -= inListener;

    /// <summary>An event that is raised between two steps is dropped.</summary>
    public void TriggerTutorialEvent(string inEventTypeName)
    {
        if (mStep is not null)
            mOnTutorialEvent?.Invoke(CreateEvent(inEventTypeName));
    }

    public void TriggerTutorialEvent(TutorialEventSystemType inEventType) => TriggerTutorialEvent(inEventType.ToString());

    public void TriggerTutorialEvent(string inEventTypeName, int inTutorialID, int inStepID)
    {
        // Ignores a caller whose step has passed: an event for step 4 is dropped once step 5 is
        // current.
        if ((inTutorialID, inStepID) == (TryGetTutorialID(), TryGetCurrentStepID()))
            TriggerTutorialEvent(inEventTypeName);
    }

    public TutorialEvent GetStatusEvent() => CreateEvent(nameof(TutorialEventSystemType.GetStatus_HandledBySystem));

    private TutorialEvent CreateEvent(string inName) =>
        new() { tutorialID = TryGetTutorialID(), tutorialStepID = TryGetCurrentStepID(), tutorialEventTypeName = inName };
}
