/*
 * Takes a mask view on entry, updates it on each run and gives it back on exit. The step waits
 * until all of masksData report complete; an empty list counts as complete at once.
 */
namespace Stumpfire.Career;

/// <summary>Points at controls, and waits until each has been clicked.</summary>
public class TutorialActionOpenMask : ITutorialAction
{
    public TutorialTemplate maskTemplate = TutorialTemplate.Spotlight;
    public bool useTemplatePool = true;
    public List<TutorialMaskData> masksData = [];

    private UITutorialMask mMaskInstance = null!;

    public void OnStepEnter(TutorialData inTutorial, TutorialStep inStep)
    {
        masksData.ForEach(mask => mask.OnStepEnter(inTutorial, inStep));
        mMaskInstance = TutorialSceneManager.instance!.Take<UITutorialMask>(maskTemplate, useTemplatePool);
        mMaskInstance.OnTutorialStepEnter(this);
    }

    public void OnStepExit(TutorialData inTutorial, TutorialStep inStep)
    {
        masksData.ForEach(mask => mask.OnStepExit());
        mMaskInstance.OnTutorialStepExit();
        // Must get the same useTemplatePool value as Take did, so the flag has to stay unchanged
        // while the step runs.
        TutorialSceneManager.instance!.Release(mMaskInstance, useTemplatePool);
    }

    public bool Run(TutorialData inTutorial, TutorialStep inStep)
    {
        mMaskInstance.OnUpdate();
        return masksData.TrueForAll(mask => mask.IsComplete());
    }
}
