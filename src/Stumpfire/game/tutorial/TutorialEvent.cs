namespace Stumpfire.Career;

/// <summary>The events that the tutorial manager raises itself.</summary>
public enum TutorialEventSystemType
{
    Invalid,
    StepOnEnter_HandledBySystem,
    StepOnExit_HandledBySystem,
    GetStatus_HandledBySystem,
}

/// <summary>Something that happened during a step of a tutorial.</summary>
public class TutorialEvent
{
    public int tutorialID;
    public int tutorialStepID;
    public string tutorialEventTypeName = "";

    public TutorialEventSystemType TryGetTutorialEventSystemType() =>
        Enum.GetValues<TutorialEventSystemType>().FirstOrDefault(type => type.ToString() == tutorialEventTypeName);
}
