namespace Stumpfire.Career;

/// <summary>Something that happened during a step of a tutorial.</summary>
public class TutorialEvent
{
    public int tutorialID;
    public int tutorialStepID;
    public string tutorialEventTypeName = "";
}
