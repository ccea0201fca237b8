namespace Stumpfire.Career;

/// <summary>One scripted tutorial.</summary>
public class TutorialData
{
    public int id;
    public string name = "";
    public List<TutorialStep> steps = [];

    /// <summary>A stamp of the steps. A checkpoint that was saved under another is ignored.</summary>
    public int checkSum = -1;

    public TutorialStep? TryGetStepWithCheckPointID(int inCheckPointID) =>
        steps.Find(step => step.isCheckPoint && step.checkPointID == inCheckPointID);
}
