/*
 * Passes step entry and exit on to its targets, and on each run sets their active state again, so
 * a change made to them elsewhere during the step lasts only until the next run. It doesn't hold
 * the step up, since Run returns true.
 */
namespace Stumpfire.Career;

/// <summary>Holds nodes of the step's scene on or off.</summary>
public class TutorialActionActivateObjects : ITutorialAction
{
    public List<TutorialObjectData> targets = [];
    public State state;

    public enum State
    {
        Enable,
        Disable,
    }

    public void OnStepEnter(TutorialData inTutorial, TutorialStep inStep) =>
        targets.ForEach(target => target.OnStepEnter(inTutorial, inStep));

    public void OnStepExit(TutorialData inTutorial, TutorialStep inStep) => targets.ForEach(target => target.OnStepExit());

    public bool Run(TutorialData inTutorial, TutorialStep inStep)
    {
        InterfaceUtility.SetActive(targets.Select(target => target.TryGetTarget()), state == State.Enable);
        return true;
    }
}
