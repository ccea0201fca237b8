using System.Text.Json.Serialization;

namespace Stumpfire.Career;

/// <summary>One thing that a step does or waits for. The script names its kind under "do".</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "do")]
[JsonDerivedType(typeof(TutorialActionActivateObjects), "activate")]
[JsonDerivedType(typeof(TutorialActionOpenMask), "mask")]
[JsonDerivedType(typeof(TutorialActionOpenPopup), "popup")]
[JsonDerivedType(typeof(TutorialActionOpenScreen), "openScreen")]
[JsonDerivedType(typeof(TutorialActionTriggerTutorialEvent), "raise")]
[JsonDerivedType(typeof(TutorialActionWaitDialogBoxClose), "awaitDialogs")]
[JsonDerivedType(typeof(TutorialActionWaitTime), "pause")]
[JsonDerivedType(typeof(TutorialActionWaitTutorialEvent), "await")]
[JsonDerivedType(typeof(TutorialActionWaitXTutorialEvents), "awaitMany")]
public interface ITutorialAction
{
    void OnStepEnter(TutorialData inTutorial, TutorialStep inStep) { }

    void OnStepExit(TutorialData inTutorial, TutorialStep inStep) { }

    /// <summary>Called every frame of the step. True while the action is done.</summary>
    bool Run(TutorialData inTutorial, TutorialStep inStep);
}
