/*
 * Offers the interface helpers as static members of GameUtility, so that callers need to know only
 * that one name. Each method hands its arguments on, unchanged and in the same order, to the
 * InterfaceUtility method of the same name, where the work and the checks for absent nodes are
 * done. Nothing is stored here. A changed signature there has to be repeated here, and a new
 * helper is reached through GameUtility only once it has a forwarder.
 */
using System.Runtime.CompilerServices;
using static Stumpfire.Rules.Core.GameUtility;

namespace Stumpfire.UI;

// GameUtility's helpers for nodes, labels, buttons and scroll views. GameUtility stands with the rules, which the backend
// shares and which know no node, so these live with the interface and are offered on it from here.
public static class GameUtilityInterface
{
    /// <summary>
    /// The block names a type and no instance, so its members are called on the type itself, as in
    /// GameUtility.SetInteractable(button, false).
    /// </summary>
    extension(GameUtility)
    {
        /// <summary>The animation last started on each slider, which the next one on it stops.</summary>
        public static ConditionalWeakTable<Slider, Routine> mSliderLerpsActive => InterfaceUtility.mSliderLerpsActive;

        // The labels are written at once, again at the end of the frame, and then once per real
        // second. The callback comes one wait after the pass that found no time left, so a timer
        // of 2 seconds calls back after about 3. If the labels are found inactive first, the
        // countdown ends without the callback. The time given to inPredicate can be slightly below
        // zero on the last pass, so the formatter has to cope with that.
        public static void AutoUpdateTimer(TimeSpan inTime, Action? onTimerReachZero, Func<TimeSpan, string> inPredicate, params Label?[]? inLabels) =>
            InterfaceUtility.AutoUpdateTimer(inTime, onTimerReachZero, inPredicate, inLabels);

        // inTimer is the progress to start from, where 1 is the end, and speed is the progress
        // made per second: from 0 at speed 2 the move takes half a second, from 0.5 a quarter.
        // inStart and inTarget are shares of the range. The callback also runs when the slider
        // already stands on its target or is destroyed on the way. The slider must not be null,
        // because it is the key under which the running animation is kept.
        public static void LerpSlider(EasingUtility.Easing easing, float inStart, float inTarget, Slider inSlider, float speed, float inTimer, Action? inCallback = null) =>
            InterfaceUtility.LerpSlider(easing, inStart, inTarget, inSlider, speed, inTimer, inCallback);

        public static void SetInteractable(Control? inControl, bool inValue) =>
            InterfaceUtility.SetInteractable(inControl, inValue);

        public static void SetInteractable(IEnumerable<Control?>? inControls, bool inValue) =>
            InterfaceUtility.SetInteractable(inControls, inValue);

        public static void AddOnClickListener(Button? button, Action? call) =>
            InterfaceUtility.AddOnClickListener(button, call);

        public static void AddOnClickListener(IEnumerable<Button?>? buttons, Action? call) =>
            InterfaceUtility.AddOnClickListener(buttons, call);

        // Delegates match by target and method, so pass the same method or a stored delegate. A
        // lambda written out a second time does not remove the first.
        public static void RemoveOnClickListener(Button? button, Action? call) =>
            InterfaceUtility.RemoveOnClickListener(button, call);

        public static void RemoveOnClickListener(IEnumerable<Button?>? buttons, Action? call) =>
            InterfaceUtility.RemoveOnClickListener(buttons, call);

        public static void RemoveAllOnClickListeners(Button? button) =>
            InterfaceUtility.RemoveAllOnClickListeners(button);

        public static void RemoveAllOnClickListeners(IEnumerable<Button?>? buttons) =>
            InterfaceUtility.RemoveAllOnClickListeners(buttons);

        // The number's type picks the overload: on a slider from 0 to 200, passing 1f fills it to
        // 200, while passing 1 sets it to 1.
        public static void SetSliderOptional(Slider? inSlider, float inValue01) =>
            InterfaceUtility.SetSliderOptional(inSlider, inValue01);

        public static void SetSliderOptional(Slider? inSlider, int inValue) =>
            InterfaceUtility.SetSliderOptional(inSlider, inValue);

        public static void SetSliderOptional(IEnumerable<Slider?>? inSlider, float inValue) =>
            InterfaceUtility.SetSliderOptional(inSlider, inValue);

        // The current value comes before the bounds: 30, 0, 120 shows a bar that is a quarter
        // full.
        public static void SetSliderOptional(Slider? inSlider, float inCurrentValue, float inMinValue, float inMaxValue) =>
            InterfaceUtility.SetSliderOptional(inSlider, inCurrentValue, inMinValue, inMaxValue);

        // An image used as a bar has no range of its own, so the share goes straight to its fill
        // amount.
        public static void SetSliderOptional(Image? inSlider, float inValue01) =>
            InterfaceUtility.SetSliderOptional(inSlider, inValue01);

        public static void SetSliderValueAndColorOptional(SliderHLW? inSlider, float inValue01, Color inColor) =>
            InterfaceUtility.SetSliderValueAndColorOptional(inSlider, inValue01, inColor);

        public static void SetTeamData(IEnumerable<UITeamData?>? inTeamData, Team inTeam) =>
            InterfaceUtility.SetTeamData(inTeamData, inTeam);

        public static void SetSpriteOptional(Image? inImage, Sprite? inSprite) =>
            InterfaceUtility.SetSpriteOptional(inImage, inSprite);

        public static void SetSpriteOptional(IEnumerable<Image?>? inImage, Sprite? inSprite) =>
            InterfaceUtility.SetSpriteOptional(inImage, inSprite);

        // With the colour first, the visuals can be listed one by one or passed as a single
        // collection; the overload with the colour last takes a collection only.
        public static void SetColor(Color inColor, params IEnumerable<Visual?>? inVisuals) =>
            InterfaceUtility.SetColor(inColor, inVisuals);

        public static void SetColor(IEnumerable<Visual?>? inVisuals, Color inColor) =>
            InterfaceUtility.SetColor(inVisuals, inColor);

        public static void SetGradient(Gradient? inGradient, params IEnumerable<Image?>? inImages) =>
            InterfaceUtility.SetGradient(inGradient, inImages);

        public static void SetTextOptional(Label? inLabel, string? inText) =>
            InterfaceUtility.SetTextOptional(inLabel, inText);

        // The function runs only if the label is present, so it should not carry side effects that
        // the caller relies on.
        public static void SetTextOptional(Label? inLabel, Func<string> inText) =>
            InterfaceUtility.SetTextOptional(inLabel, inText);

        public static void SetTextOptional(Label? inLabel, TextId inText) =>
            InterfaceUtility.SetTextOptional(inLabel, inText);

        public static void SetTextOptional(Label? inLabel, Enum inText) =>
            InterfaceUtility.SetTextOptional(inLabel, inText);

        // The string is an id to look up, whereas SetTextOptional writes a string to the label as
        // it stands.
        public static void SetOptionalTextLocalise(Label? inLabel, string inLocalisationID) =>
            InterfaceUtility.SetOptionalTextLocalise(inLabel, inLocalisationID);

        public static void SetTextOptional(IEnumerable<Label?>? inLabel, string? inText) =>
            InterfaceUtility.SetTextOptional(inLabel, inText);

        // The function runs once and its result goes to all the labels, so it cannot give them
        // different texts.
        public static void SetTextOptional(IReadOnlyList<Label?>? inLabel, Func<string> inText) =>
            InterfaceUtility.SetTextOptional(inLabel, inText);

        public static void SetTextOptional(IReadOnlyList<Label?>? inLabel, TextId inText) =>
            InterfaceUtility.SetTextOptional(inLabel, inText);

        public static void SetTextOptional(IReadOnlyList<Label?>? inLabel, Enum inText) =>
            InterfaceUtility.SetTextOptional(inLabel, inText);

        public static void SetOptionalTextLocalise(IReadOnlyList<Label?>? inLabels, string inLocalisationID) =>
            InterfaceUtility.SetOptionalTextLocalise(inLabels, inLocalisationID);

        // Shows the reshaped name of the enum member and looks up no translation; SetTextOptional
        // with an enum is the localised way.
        public static void SetOptionalTextEnumValue<T>(Label? inTextField, T inIntValue) where T : Enum =>
            InterfaceUtility.SetOptionalTextEnumValue<T>(inTextField, inIntValue);

        public static void SetOptionalTextEnumValue<T>(IEnumerable<Label?>? inTextField, T inIntValue) where T : Enum =>
            InterfaceUtility.SetOptionalTextEnumValue<T>(inTextField, inIntValue);

        public static string GetPath(Node inNode) =>
            InterfaceUtility.GetPath(inNode);

        public static void SetOptionalTextIntValue(Label? inTextField, int inIntValue) =>
            InterfaceUtility.SetOptionalTextIntValue(inTextField, inIntValue);

        public static void SetOptionalTextIntValue(IEnumerable<Label?>? inTextField, int inIntValue) =>
            InterfaceUtility.SetOptionalTextIntValue(inTextField, inIntValue);

        public static void SetOptionalTextFraction(Label? inTextField, int value, int max) =>
            InterfaceUtility.SetOptionalTextFraction(inTextField, value, max);

        public static void SetOptionalTextFraction(IEnumerable<Label?>? inTextFields, int value, int max) =>
            InterfaceUtility.SetOptionalTextFraction(inTextFields, value, max);

        // Zero and negative numbers leave the old text standing, so a label that is reused has to
        // be cleared by the caller.
        public static void SetOptionalTextOrdinal(Label? inTextField, int inIntValue) =>
            InterfaceUtility.SetOptionalTextOrdinal(inTextField, inIntValue);

        // Unlike the optional setters, this one needs a label that exists.
        public static void SetFormLabel(Label formLabel, float form) =>
            InterfaceUtility.SetFormLabel(formLabel, form);

        public static Vector2 GetScrollRectTargetPosition(Node target, ScrollView inScrollRect, AnchorType inAnchorType, AnchorLocation inLocation) =>
            InterfaceUtility.GetScrollRectTargetPosition(target, inScrollRect, inAnchorType, inLocation);

        public static void CenterScrollOnEntry(ScrollView inScrollRect, int inEntryIndex, int inEntryCount, bool inIsVertical) =>
            InterfaceUtility.CenterScrollOnEntry(inScrollRect, inEntryIndex, inEntryCount, inIsVertical);

        // A bare null fits several of these overloads, so such a call compiles only when the null
        // is cast to the type that is meant.
        public static void SetActive(Node? inNode, bool inValue) =>
            InterfaceUtility.SetActive(inNode, inValue);

        public static void SetActive(Component? inComponent, bool inValue) =>
            InterfaceUtility.SetActive(inComponent, inValue);

        public static void SetActive(IEnumerable<Node?>? inNodes, bool inValue) =>
            InterfaceUtility.SetActive(inNodes, inValue);

        public static void SetActive(IEnumerable<Component?>? inComponents, bool inValue) =>
            InterfaceUtility.SetActive(inComponents, inValue);

        public static void SetActive(IReadOnlyList<Node?>? inNodes, bool inValue, int inIndex) =>
            InterfaceUtility.SetActive(inNodes, inValue, inIndex);

        public static void SetActive(IEnumerable<Node?[]>? inGroups, bool inValue, int inIndex) =>
            InterfaceUtility.SetActive(inGroups, inValue, inIndex);

        // Here the list itself is declared as required, although its entries may be null; the list
        // overloads for nodes accept a null list as well.
        public static void SetActive(IEnumerable<Component?> inComponents, bool inValue, int inIndex) =>
            InterfaceUtility.SetActive(inComponents, inValue, inIndex);

        public static void SetUIActive(Node? inNode, bool inValue) =>
            InterfaceUtility.SetUIActive(inNode, inValue);

        public static void SetUIActive(Component? inComponent, bool inValue) =>
            InterfaceUtility.SetUIActive(inComponent, inValue);

        public static void SetUIActive(IEnumerable<Node?>? inNodes, bool inValue) =>
            InterfaceUtility.SetUIActive(inNodes, inValue);

        public static void SetUIActive(IEnumerable<Component?>? inComponents, bool inValue) =>
            InterfaceUtility.SetUIActive(inComponents, inValue);

        public static void SetUIActive(IEnumerable<Node?>? inNodes, bool inValue, int inIndex) =>
            InterfaceUtility.SetUIActive(inNodes, inValue, inIndex);

        public static void SetAnimatorEnabled(Animator? inAnimator, bool inValue) =>
            InterfaceUtility.SetAnimatorEnabled(inAnimator, inValue);

        public static void SetCanvasGroupAlpha(NodeGroup? canvas_group, float alpha) =>
            InterfaceUtility.SetCanvasGroupAlpha(canvas_group, alpha);

        public static void SetCanvasGroupAlpha(IEnumerable<NodeGroup?>? canvas_groups, float alpha) =>
            InterfaceUtility.SetCanvasGroupAlpha(canvas_groups, alpha);
    }
}
