/*
 * Runs a tutorial as a small state machine driven by OnUpdate. SelectTutorial must come first,
 * then StartTutorial, which passes the first or checkpoint step to SwitchToStep. That parks the
 * step in mNextStep; OnUpdate makes it mStep once its scene is ready, then runs it until it
 * reports completion and GoToNextStep parks the following one. Running past the last step gives
 * null, which resets everything and calls the end callback.
 */
namespace Stumpfire.Career;

/// <summary>Plays one scripted tutorial at a time, step by step, and carries the events between it and the screens.</summary>
public partial class TutorialManager : BaseGameManager
{
    public const string Tutorial_Scene = UIManager.tutorialScene;

    public readonly TutorialTooltipsManager tooltips = new();
    public readonly TutorialCheckpointManager checkPoints = new();
    public bool mIsTutorialActive;

    private TutorialData? mTutorial;
    private TutorialCheckpointData? mCheckPointData;

    /// <summary>The step that waits for its screen.</summary>
    private TutorialStep? mNextStep;
    /// <summary>
    /// Null while a step waits in mNextStep, and when no tutorial runs.
    /// </summary>
    private TutorialStep? mStep;
    private int mStepIndex;
    private Action? mOnTutorialEnd;
    private SceneChange? mLoadOperation;

    public bool IsTutorialActive => mIsTutorialActive;

    /// <summary>The script counts on the screen staying as it is, so only what the script offers may be clicked.</summary>
    public bool isLeading => (mStep ?? mNextStep) is { leavesPlayerFree: false } step && step.IsSceneReadyToEnter();

    public override void OnStart()
    {
        base.OnStart();
        tooltips.Start();
        checkPoints.Start(this);

        // Actions keep their progress in the script, so each session reads it afresh.
        TutorialDataAsset.Reload();
        // The manager counts as ready only once the tutorial scene is there.
        LoadScene(() => isReady = true);
    }

    public override void OnUpdate()
    {
        if (mNextStep is { } next && next.IsSceneReadyToEnter())
        {
            (mStep, mNextStep) = (next, null);
            next.OnEnter(this, mTutorial!);
            // mStep is already set at this point; without it the enter event would be dropped.
            TriggerTutorialEvent(TutorialEventSystemType.StepOnEnter_HandledBySystem);
            Log.Info($"[TutorialManager] - OnEnter - ID - {next.id}");
        }

        // A step can finish in the same update that entered it, but its successor is entered in a
        // later update at the earliest.
        if (mStep?.Run(mTutorial!) == true)
            GoToNextStep();
    }

    /// <summary>Chooses the tutorial, or a random one, and gives the checkpoint that it resumes from.</summary>
    public TutorialCheckpointData? SelectTutorial(bool inTryUseCheckPoint, TutorialData? inTutorialData)
    {
        // A selected tutorial is kept until ResetData. The null returned here looks the same as
        // having no checkpoint.
        if (mTutorial is not null)
            return null;

        mTutorial = inTutorialData ?? TutorialGameUtility.Collection_GetRandomElement(TutorialDataAsset.Instance.data);
        mCheckPointData = inTryUseCheckPoint ? checkPoints.TryGetValidCheckPointForTutorial(mTutorial) : null;
        if (mCheckPointData is not null)
            Log.Info($"[TutorialManager] - Entering CheckPoint - ID - {mCheckPointData.checkPointID}");

        return mCheckPointData;
    }

    public void StartTutorial(Action? inTutorialEndAction, Action<TutorialEvent>? inTutorialEventAction)
    {
        if (mTutorial is null)
            throw new InvalidOperationException("[TutorialManager] StartTutorial - Call SelectTutorial first");

        mOnTutorialEnd = inTutorialEndAction;
        // Added rather than assigned, so listeners registered before the start stay.
        mOnTutorialEvent += inTutorialEventAction;
        mIsTutorialActive = true;
        // Without a checkpoint step this takes the step at mStepIndex, which a reset leaves at 0;
        // an empty list gives null and ends the tutorial at once.
        SwitchToStep(mCheckPointData?.tutorialStep ?? TryGetNextStep(inIncrementStep: false));
    }

    public void SetupUpcomingStep(TutorialStep inStep)
    {
        (mStep, mNextStep) = (null, inStep);
        // Keeps the index in line after a jump: resuming at the step with index 4 makes index 5
        // the next. The first matching id wins, so ids must be unique within a tutorial.
        mStepIndex = mTutorial!.steps.FindIndex(step => step.id == inStep.id);
    }

    /// <summary>Leaves the current step for another, or for none, which ends the tutorial.</summary>
    public void SwitchToStep(TutorialStep? inStep)
    {
        // A step still waiting in mNextStep was never entered, so it gets no OnExit.
        if (mStep is not null)
        {
            Log.Info($"[TutorialManager] - OnExit - ID - {mStep.id}");
            mStep.OnExit(mTutorial!);
            // Raised while mStep still holds the old step, so the event carries the id of the step
            // being left.
            TriggerTutorialEvent(TutorialEventSystemType.StepOnExit_HandledBySystem);
        }

        if (inStep is null)
        {
            // Only reaching the end this way resets the checkpoints; StopTutorial goes straight to
            // ResetData and leaves them.
            checkPoints.ResetCheckPoints();
            ResetData(inSetInactive: true, inFireEvent: true);
        }
        else
        {
            SetupUpcomingStep(inStep);
        }
    }

    public TutorialStep? TryGetNextStep(bool inIncrementStep)
    {
        mStepIndex += inIncrementStep ? 1 : 0;
        // With three steps, advancing from index 2 gives 3, which is out of range and returns
        // null: the end of the tutorial.
        return mTutorial?.steps.ElementAtOrDefault(mStepIndex);
    }

    public void SwitchNextStep(bool inIncrementStep) => SwitchToStep(TryGetNextStep(inIncrementStep));

    public void GoToNextStep()
    {
        // Ignored while a step is waiting, so a repeated call cannot skip it.
        if (mStep is not null)
            SwitchNextStep(inIncrementStep: true);
    }

    public void SkipToNextCheckpoint() => SwitchToStep(TryGetNextCheckpoint());

    /// <summary>
    /// The search starts after the current index. With no checkpoint left it gives null, and
    /// SkipToNextCheckpoint then ends the tutorial.
    /// </summary>
    public TutorialStep? TryGetNextCheckpoint() =>
        mTutorial?.steps.Skip(mStepIndex + 1).FirstOrDefault(step => step.isCheckPoint);

    public void ResetData(bool inSetInactive, bool inFireEvent)
    {
        HideTutorial();
        // Copied because the field is cleared below. A callback that starts another tutorial then
        // finds mTutorial empty, as SelectTutorial requires.
        var onEnd = mOnTutorialEnd;
        (mTutorial, mCheckPointData, mNextStep, mStep, mStepIndex) = (null, null, null, null, 0);
        (mOnTutorialEvent, mOnTutorialEnd) = (null, null);
        // Can only turn the flag off; with inSetInactive false it keeps its value.
        mIsTutorialActive &= !inSetInactive;

        // Last, because it may start the next tutorial.
        if (inFireEvent)
            onEnd?.Invoke();
    }

    public void StopTutorial(bool inSetInactive) => ResetData(inSetInactive, inFireEvent: true);

    public void HideTutorial() => TutorialSceneManager.instance?.DisableAllInstances();

    public void OnReload()
    {
        // Drops the steps held from before the reload, without telling the owner that the tutorial
        // ended.
        ResetData(inSetInactive: false, inFireEvent: false);
        TutorialDataAsset.Reload();
    }

    public override void OnDestroy() => HideTutorial();

    public void OnLoadUserData() => mIsTutorialActive = false;

    public bool CheckPlayersTutorialActive() => false;

    /// <summary>
    /// In these lookups -1 means none.
    /// </summary>
    public int TryGetTutorialID() => mTutorial?.id ?? -1;

    public int TryGetCurrentStepID() => mStep?.id ?? -1;

    public int TryGetCheckPointID() => mCheckPointData?.checkPointID ?? -1;

    public bool IsInCheckPointID(int inTutorialID, int inCheckPointID) =>
        (inTutorialID, inCheckPointID) == (TryGetTutorialID(), TryGetCheckPointID());

    public TutorialData? TryGetCurrentTutorialData() => mTutorial;

    public TutorialData? TryGetTutorialData(int inTutorialID) => TutorialDataAsset.Instance.GetTutorialByID(inTutorialID);

    public TutorialCheckpointData? TryGetTutorialCheckPointData() => mCheckPointData;

    public void LoadScene(Action? inOnComplete)
    {
        if (mLoadOperation is not null)
            throw new NotSupportedException("TutorialManager - LoadScene - already running");

        if (Scenes.Find(Tutorial_Scene) is not null)
        {
            inOnComplete?.Invoke();
            return;
        }

        Scenes.Register(Tutorial_Scene, () => new TutorialSceneManager().Build());
        mLoadOperation = Scenes.Load(Tutorial_Scene);
        mLoadOperation.Completed += operation =>
        {
            // Runs first, so the callback finds the scene active and mLoadOperation cleared.
            OnSceneLoaded(operation);
            inOnComplete?.Invoke();
        };
    }

    private void OnSceneLoaded(SceneChange inOperation)
    {
        mLoadOperation = null;
        TutorialGameUtility.SetActive(inOperation.Scene?.Roots, true);
    }
}
