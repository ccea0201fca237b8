namespace Stumpfire.Career;

/// <summary>Runs the scripted tutorials.</summary>
public partial class TutorialManager : BaseGameManager
{
    public bool mIsTutorialActive;
}
