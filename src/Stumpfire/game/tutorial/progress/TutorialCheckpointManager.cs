namespace Stumpfire.Career;

/// <summary>A saved checkpoint that still fits its tutorial.</summary>
public sealed record TutorialCheckpointData(int checkPointID, TutorialStep tutorialStep, TutorialData tutorialData);

/// <summary>
/// Remembers the last checkpoint reached, so that an interrupted tutorial resumes there. The career keeps it with where it
/// stands, so that a copy brought back, or a career taken up again after a newer one, resumes its own tutorial.
/// </summary>
public class TutorialCheckpointManager
{
    /// <summary>Where a game that kept one checkpoint for the whole computer kept it, taken over once by the next to load.</summary>
    public const string checkpoint_key = "tutorial_checkpoint_id";

    private TutorialManager mTutorialManager = null!;

    private static GameStateManager states => Game.instance.gameStateManager;

    private TutorialCheckpointSaveData? mCheckPointData => states.userData.tutorialCheckpoint;

    public void Start(TutorialManager inTutorialManager) => mTutorialManager = inTutorialManager;

    /// <summary>Takes over a checkpoint that the preferences still hold, for a career that has none of its own.</summary>
    public void TryLoadData()
    {
        if (TutorialPreferences.Read<TutorialCheckpointSaveData>(checkpoint_key) is { } shared && mCheckPointData is null)
            states.UpdateTutorialCheckpoint(shared);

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
        states.UpdateTutorialCheckpoint(Kept(inStep, inTutorialData));
    }

    /// <summary>The checkpoint that the running tutorial reaches next, as the career would keep it.</summary>
    public TutorialCheckpointSaveData? NextCheckpoint() =>
        (mTutorialManager.TryGetNextCheckpoint(), mTutorialManager.TryGetCurrentTutorialData()) is ({ } step, { } tutorial)
            ? Kept(step, tutorial)
            : null;

    private static TutorialCheckpointSaveData Kept(TutorialStep inStep, TutorialData inTutorialData) => new()
    {
        checkPointID = inStep.checkPointID,
        tutorialID = inTutorialData.id,
        tutorialStepID = inStep.id,
        checkSum = inTutorialData.checkSum,
    };

    public TutorialCheckpointData? TryGetValidCheckPointForTutorial(TutorialData? inTutorialData)
    {
        TryLoadData();
        return mCheckPointData is { } saved
            && inTutorialData is not null
            && (saved.tutorialID, saved.checkSum) == (inTutorialData.id, inTutorialData.checkSum)
            && inTutorialData.TryGetStepWithCheckPointID(saved.checkPointID) is { } step
                ? new TutorialCheckpointData(saved.checkPointID, step, inTutorialData)
                : null;
    }

    public void ResetCheckPoints()
    {
        if (mCheckPointData is not null)
            states.UpdateTutorialCheckpoint(null);
    }
}
