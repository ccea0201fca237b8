/*
 * Lights up one target and stands in for it: OnStepEnter applies the step's settings, finds the
 * control to press and places the light. OnUpdate then keeps the light on a target that moves, and
 * a tap on the fake button completes the step and presses the real control. OnStepExit lets go of
 * that control.
 */
namespace Stumpfire.UI;

/// <summary>The light on one control, with a button over it that clicks the real one.</summary>
public partial class UITutorialMaskTargetEntry : TutorialOverlay
{
    private const float Mirrored = -1;

    public Node[] editableSceneRects = [];
    public Node[] autoSizingRects = [];
    public Node mask = null!;
    public Node container = null!;
    public Button fakeButton = null!;
    public Node pressContainer = null!;
    public Node highlightContainer = null!;
    public Node touchContainer = null!;
    public Node buttonContainer = null!;

    private TutorialMaskData? mMaskData;
    private Control? mControlOnScreenToPress;

    public void OnStepEnter(TutorialMaskData? inSettings)
    {
        mMaskData = inSettings;
        // Null settings hide the entry, and with mMaskData null both OnUpdate and OnFakeButton do
        // nothing.
        mask.Active = container.Active = inSettings is not null;
        if (inSettings is null)
            return;

        pressContainer.Active = inSettings.pressedEnabled;
        highlightContainer.Active = inSettings.highlightEnabled;
        // The hand invites a tap, so it appears only if there is also a button to take it.
        touchContainer.Active = inSettings.touchEnabled && inSettings.buttonEnabled;
        buttonContainer.Active = inSettings.buttonEnabled;
        touchContainer.LocalScale = new Vector3(
            inSettings.touchInvertY ? Mirrored : 1, inSettings.touchInvertX ? Mirrored : 1, 1);
        // Enter pairs rectangles with layouts up to the shorter list, so an empty
        // editableSceneRects applies no stored layout and the target alone decides the place.
        Enter(
            inSettings.useSceneTargetable ? editableSceneRects : editableRects,
            inSettings.GetRectsData(),
            inSettings.swapSprites ? inSettings.sprites : []);
        TrySetSelectablePressEvent(inSettings.TryGetTarget());
        // Places the light at once instead of leaving it at its old spot until the next update.
        OnUpdate();
    }

    public void OnStepExit() => mControlOnScreenToPress = null;

    public void OnUpdate() => TryUpdateDimensionsToMatchTarget();

    /// <summary>Presses the real control as a tap on it would; a control that a tap could not press holds the step.</summary>
    public void OnFakeButton()
    {
        // Without a control the last comparison is null != false, which is true, so a step that
        // has nothing to press can still be completed by a tap.
        if (isListening && mMaskData?.IsComplete() == false && mControlOnScreenToPress?.IsInteractable() != false)
        {
            // Marked before the press, so that handlers run by the press already find the step
            // complete.
            mMaskData.MarkComplete();
            InvokeSelectable();
        }
    }

    private void TrySetSelectablePressEvent(Node? inTarget)
    {
        mControlOnScreenToPress = inTarget?.Get<Control>();
        // A target without a control is allowed; any control that InvokeSelectable cannot press
        // fails here, when the step begins, rather than at the tap.
        if (mControlOnScreenToPress is not (null or Button or Toggle))
        {
            throw new NotSupportedException(
                "UITutorialMaskTargetEntry - Target Selectable type is not supported - "
                + $"{mControlOnScreenToPress.GetType().Name}");
        }
    }

    private void TryUpdateDimensionsToMatchTarget()
    {
        if (mMaskData is { useSceneTargetable: true })
        {
            Array.ForEach(autoSizingRects, rect =>
                TutorialGameUtility.CopyTransformWithOffset(mMaskData.TryGetTarget(), rect, mMaskData.padding));
        }
    }

    private void InvokeSelectable()
    {
        (mControlOnScreenToPress as Button)?.Click();
        // An off toggle turns on. One that is on turns off, unless its group forbids having none
        // selected, in which case it stays on; without a group it turns off.
        if (mControlOnScreenToPress is Toggle toggle)
            toggle.IsOn = !toggle.IsOn || toggle.Group is { AllowNone: false };
    }
}
