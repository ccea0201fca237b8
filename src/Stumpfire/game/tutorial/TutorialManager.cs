namespace Stumpfire.Career;

/// <summary>Runs the scripted tutorials.</summary>
public partial class TutorialManager : BaseGameManager
{
    public bool mIsTutorialActive;

    public override void OnStart()
    {
        base.OnStart();
        isReady = true;
    }

    public void OnReload() => mIsTutorialActive = false;

    public void SelectTutorial(bool inTryUseCheckPoint, TutorialData? inTutorialData) => throw new NotImplementedException();
    public void StartTutorial(Action? inTutorialEndAction, Action<string>? inTutorialEventAction) => throw new NotImplementedException();
}
