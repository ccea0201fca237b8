namespace Stumpfire.Career;

/// <summary>Actions that run together on one screen. The step is over when all of them are done.</summary>
public class TutorialStep
{
    public int id;
    public string name = "";
    public string sceneName = "";
    public bool sendAnalytics = true;
    public bool isCheckPoint;
    public int checkPointID = -1;
    public List<ITutorialAction> actions = [];

    /// <summary>A step that only waits for something to happen leaves the screen to the player.</summary>
    public bool leavesPlayerFree =>
        actions.Exists(action => action is TutorialActionWaitTutorialEvent or TutorialActionWaitDialogBoxClose)
        && !actions.Exists(action => action is TutorialActionOpenMask or TutorialActionOpenPopup);

    public bool IsSceneReadyToEnter() => TutorialGameUtility.IsSceneReadyToEnter(sceneName);

    public void OnEnter(TutorialManager inManager, TutorialData inTutorial)
    {
        inManager.checkPoints.TrySaveCheckpoint(this, inTutorial);
        actions.ForEach(action => action.OnStepEnter(inTutorial, this));
    }

    /// <summary>Every action runs, also after one that is not done.</summary>
    public bool Run(TutorialData inTutorial) => actions.Count(action => action.Run(inTutorial, this)) == actions.Count;

    public void OnExit(TutorialData inTutorial)
    {
        actions.ForEach(action => action.OnStepExit(inTutorial, this));
        if (sendAnalytics)
            TutorialGameUtility.Analytics_OnTutorialStepComplete(inTutorial.id, id);

        if (isCheckPoint)
            TutorialGameUtility.Checkpoints_OnTutorialStepComplete(inTutorial.id, id, checkPointID);
    }
}
