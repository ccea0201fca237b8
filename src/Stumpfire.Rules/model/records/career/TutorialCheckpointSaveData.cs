namespace Stumpfire.Rules.Career;

/// <summary>The checkpoint as the preferences keep it.</summary>
public class TutorialCheckpointSaveData
{
    public int checkPointID;
    public int tutorialID;
    public int tutorialStepID;
    public int checkSum = -1;
}
