/*
 * Passes each tutorial step on to its target entries, which do the drawing, the following of the
 * target and the pressing.
 */
namespace Stumpfire.UI;

/// <summary>Darkens the screen around the control that the tutorial is talking about.</summary>
public class UITutorialMask : Component
{
    public UITutorialMaskTargetEntry[] masks = [];

    public Node Build() => Layers(new UITutorialMaskTargetEntry().Build().Into(ref masks)).With(this);

    public void OnTutorialStepEnter(TutorialActionOpenMask inAction)
    {
        // Entries and mask data are paired by index; an entry without data receives null and hides
        // itself.
        foreach (var (index, mask) in masks.Index())
            mask.OnStepEnter(inAction.masksData.ElementAtOrDefault(index));
    }

    public void OnTutorialStepExit() => Array.ForEach(masks, mask => mask.OnStepExit());

    public void OnUpdate() => Array.ForEach(masks, mask => mask.OnUpdate());
}
