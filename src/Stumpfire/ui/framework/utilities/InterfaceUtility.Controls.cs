/*
 * Changes buttons, toggles, sliders and team cards that may be absent, so that screens need no
 * checks of their own. Single-item methods pass through Present and do nothing when it yields
 * null, while the list methods leave that choice to ForEachPresent. The sliders' colours and fill
 * amounts are handed on to the image helpers of this same class.
 */
using static Stumpfire.Rules.Core.GameUtility;

namespace Stumpfire.UI;

public static partial class InterfaceUtility
{
    public static void SetInteractable(Control? inControl, bool inValue) => Present(inControl)?.Interactable = inValue;

    public static void SetInteractable(IEnumerable<Control?>? inControls, bool inValue) =>
        ForEachPresent(inControls, control => control.Interactable = inValue);

    public static void AddOnClickListener(Button? button, Action? call) => Present(button)?.Clicked += call;

    public static void AddOnClickListener(IEnumerable<Button?>? buttons, Action? call) =>
        ForEachPresent(buttons, button => button.Clicked += call);

    public static void RemoveOnClickListener(Button? button, Action? call) => Present(button)?.Clicked -= call;

    public static void RemoveOnClickListener(IEnumerable<Button?>? buttons, Action? call) =>
        ForEachPresent(buttons, button => button.Clicked -= call);

    public static void RemoveAllOnClickListeners(Button? button) => Present(button)?.ClearListeners();

    /// <summary>
    /// The method group resolves to the overload for one button, so both forms clear listeners in
    /// the same way.
    /// </summary>
    public static void RemoveAllOnClickListeners(IEnumerable<Button?>? buttons) =>
        ForEachPresent(buttons, RemoveAllOnClickListeners);

    public static void AddOnValueChangedListener(Toggle? toggle, Action<bool>? call) => Present(toggle)?.ValueChanged += call;

    public static void RemoveOnValueChangedListener(Toggle? toggle, Action<bool>? call) => Present(toggle)?.ValueChanged -= call;

    public static void RemoveAllOnValueChangedListeners(IEnumerable<Toggle?>? toggles) =>
        ForEachPresent(toggles, toggle => toggle.ClearListeners());

    /// <summary>Switches a toggle without telling one of its listeners; the others hear of it.</summary>
    public static void SetValue(Toggle? toggle, bool inValue, Action<bool>? inEventToIgnore)
    {
        // A toggle that already has the value is left alone, which also keeps its listeners in
        // their order.
        if (!toggle.IsAlive() || toggle.IsOn == inValue)
            return;

        // The listener is taken off only while IsOn changes, then put back. It now stands last, so
        // it is called after the others from then on.
        toggle.ValueChanged -= inEventToIgnore;
        toggle.IsOn = inValue;
        toggle.ValueChanged += inEventToIgnore;
    }

    /// <summary>A float is a share of the slider's range.</summary>
    public static void SetSliderOptional(Slider? inSlider, float inValue01) => Present(inSlider)?.NormalizedValue = inValue01;

    /// <summary>A whole number is the value itself.</summary>
    public static void SetSliderOptional(Slider? inSlider, int inValue) => Present(inSlider)?.Value = inValue;

    public static void SetSliderOptional(IEnumerable<Slider?>? inSlider, float inValue) =>
        ForEachPresent(inSlider, slider => slider.Value = inValue);

    public static void SetSliderOptional(Slider? inSlider, float inCurrentValue, float inMinValue, float inMaxValue)
    {
        // The tuple assigns from left to right, so both bounds are in place before the value.
        // Going from 0–10 to 0–100 with a value of 50, the maximum is already 100 when 50 is
        // written.
        if (inSlider.IsAlive())
            (inSlider.MinValue, inSlider.MaxValue, inSlider.Value) = (inMinValue, inMaxValue, inCurrentValue);
    }

    public static void SetSliderOptional(Image? inSlider, float inValue01) => SetImageFillAmount(inSlider, inValue01);

    public static void SetSliderValueAndColorOptional(SliderHLW? inSlider, float inValue01, Color inColor)
    {
        SetSliderOptional(inSlider, inValue01);
        // An absent slider yields a null visual here, which ForEachPresent passes over.
        SetColor(inColor, Present(inSlider)?.fillImage);
    }

    public static void SetTeamData(IEnumerable<UITeamData?>? inTeamData, Team inTeam) =>
        ForEachPresent(inTeamData, card => card.Setup(inTeam));
}
