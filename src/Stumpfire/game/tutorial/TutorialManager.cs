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

    private Action<TutorialEvent>? mOnTutorialEvent;

    public void RegisterTutorialEventListener(Action<TutorialEvent> inListener) => mOnTutorialEvent += inListener;

    public void UnregisterTutorialEventListener(Action<TutorialEvent> inListener) => mOnTutorialEvent -= inListener;

    public void TriggerTutorialEvent(string inEventTypeName)
    {
        if (mIsTutorialActive)
            mOnTutorialEvent?.Invoke(new TutorialEvent { tutorialEventTypeName = inEventTypeName });
    }

    public void OnReload() => mIsTutorialActive = false;

    public void SelectTutorial(bool inTryUseCheckPoint, TutorialData? inTutorialData) => throw new NotImplementedException();
    public void StartTutorial(Action? inTutorialEndAction, Action<string>? inTutorialEventAction) => throw new NotImplementedException();
}
