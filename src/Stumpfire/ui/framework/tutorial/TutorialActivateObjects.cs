namespace Stumpfire.UI;

/// <summary>Shows nodes from a given step of a tutorial on, and hides them before it.</summary>
public class TutorialActivateObjects : Component
{
    public List<ActivateObjectsTutorial> data = [];

    private bool mActive;

    protected override void OnEnabled()
    {
        if (Game.isActive && TutorialGameUtility.manager is { IsTutorialActive: true } tutorial)
        {
            mActive = true;
            tutorial.RegisterTutorialEventListener(UpdateState);
            UpdateState(tutorial.GetStatusEvent());
        }
    }

    protected override void OnDisabled()
    {
        if (mActive && Game.isActive)
            TutorialGameUtility.manager.UnregisterTutorialEventListener(UpdateState);

        mActive = false;
    }

    private void UpdateState(TutorialEvent inEvent)
    {
        if (inEvent.TryGetTutorialEventSystemType()
            is TutorialEventSystemType.StepOnEnter_HandledBySystem or TutorialEventSystemType.GetStatus_HandledBySystem)
        {
            foreach (var step in data.Find(tutorial => tutorial.tutorialID == inEvent.tutorialID)?.steps ?? [])
                InterfaceUtility.SetActive(step.targets, inEvent.tutorialStepID >= step.stepID);
        }
    }

    /// <summary>The steps of one tutorial that bring nodes in.</summary>
    public sealed record ActivateObjectsTutorial(int tutorialID, ActivateObjectsStep[] steps);

    /// <summary>The nodes that are shown from one step on.</summary>
    public sealed record ActivateObjectsStep(int stepID, Node[] targets);
}
