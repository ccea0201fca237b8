/*
 * Looks the target node up once, on entering the step, and holds it until the exit; the completion
 * flag is separate and survives the exit.
 */
namespace Stumpfire.Career;

/// <summary>A node of the step's scene that an action works on.</summary>
public class TutorialObjectData
{
    public TutorialObjectPath? targetPath;

    private Node? mTargetObject;
    private bool mIsComplete;

    public void OnStepEnter(TutorialData inTutorial, TutorialStep inStep)
    {
        if (targetPath?.IsValid() == true && (mTargetObject = targetPath.TryGetObject(inStep.sceneName)) is null)
            Log.Warning($"[TutorialManager] - {inStep.sceneName} has no {targetPath}");
    }

    public void OnStepExit() => mTargetObject = null;

    /// <summary>
    /// A node that has died since the step began reads as null.
    /// </summary>
    public Node? TryGetTarget() => mTargetObject.IsAlive() ? mTargetObject : null;

    public void MarkComplete() => mIsComplete = true;

    public virtual bool IsComplete() => mIsComplete;
}
