namespace Stumpfire.Career;

/// <summary>A player's progress through a tutorial. Times are UTC milliseconds, or -1 while unset.</summary>
public class PlayerTutorialData
{
    public int tutorialID = -1;
    public int stepID = -1;
    public bool complete;
    public long startDateUTCMS = -1;
    public long stepDateUTCMS = -1;
    public long completeDateUTCMS = -1;
}
