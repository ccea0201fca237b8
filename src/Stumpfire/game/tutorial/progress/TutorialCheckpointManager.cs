namespace Stumpfire.Career;

/// <summary>The checkpoint as the preferences keep it.</summary>
public class TutorialCheckpointSaveData
{
    public int checkPointID;
    public int tutorialID;
    public int tutorialStepID;
    public int checkSum = -1;
}

/// <summary>A saved checkpoint that still fits its tutorial.</summary>
public sealed record TutorialCheckpointData(int checkPointID, TutorialStep tutorialStep, TutorialData tutorialData);

/// <summary>
/// Remembers the last checkpoint reached, so that an interrupted tutorial resumes there. Each career keeps its own, so that
/// going back to a career left behind resumes its tutorial and not the newer one's.
/// </summary>
public class TutorialCheckpointManager
{
    /// <summary>Where a game that kept one checkpoint for every career kept it, which is taken over by the next to load.</summary>
    public const string checkpoint_key = "tutorial_checkpoint_id";

    private TutorialCheckpointSaveData? mCheckPointData;
    private TutorialManager mTutorialManager = null!;

    public void Start(TutorialManager inTutorialManager)
    {
        mTutorialManager = inTutorialManager;
        TryLoadData();
    }

    /// <summary>The key of the career being played.</summary>
    public static string careerKey => $"{checkpoint_key}_{App.instance.playfabAccountManager.clientPlayfabID}";

    public void TryLoadData()
    {
        mCheckPointData = TutorialPreferences.Read<TutorialCheckpointSaveData>(careerKey);
        if (mCheckPointData is null && TutorialPreferences.Read<TutorialCheckpointSaveData>(checkpoint_key) is { } shared)
        {
            mCheckPointData = shared;
            TrySaveData();
        }

        if (Preferences.Has(checkpoint_key))
            TutorialPreferences.Write(checkpoint_key, null);
    }

    public void TrySaveCheckpoint(TutorialStep inStep, TutorialData inTutorialData)
    {
        if (inStep is not { isCheckPoint: true, checkPointID: >= 0 }
            || inStep.checkPointID == mTutorialManager.TryGetCheckPointID())
        {
            return;
        }

        Log.Info($"[TutorialManager] - CheckPoint Saved - ID - {inStep.checkPointID}");
        mCheckPointData = new()
        {
            checkPointID = inStep.checkPointID,
            tutorialID = inTutorialData.id,
            tutorialStepID = inStep.id,
            checkSum = inTutorialData.checkSum,
        };
        TrySaveData();
    }

    public void TrySaveData() => TutorialPreferences.Write(careerKey, mCheckPointData);

    public TutorialCheckpointData? TryGetValidCheckPointForTutorial(TutorialData? inTutorialData) =>
        mCheckPointData is { } saved
        && inTutorialData is not null
        && (saved.tutorialID, saved.checkSum) == (inTutorialData.id, inTutorialData.checkSum)
        && inTutorialData.TryGetStepWithCheckPointID(saved.checkPointID) is { } step
            ? new TutorialCheckpointData(saved.checkPointID, step, inTutorialData)
            : null;

    public void ResetCheckPoints()
    {
        mCheckPointData = null;
        TrySaveData();
    }
}
