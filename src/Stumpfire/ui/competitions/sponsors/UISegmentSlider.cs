/*
 * Shows a value on a bar that thin marks cut into equal parts. Setup has to set the range and the
 * marks before SetValue or SetNormalisedValue places the fill, since both are read against that
 * range.
 */
namespace Stumpfire.UI;

/// <summary>A bar divided into equal segments.</summary>
public class UISegmentSlider : Component
{
    public Slider slider = null!;
    public GridList segmentList = null!;

    public Node Build() =>
        Layers(
                Meter(Palette.Fans, 26).As(out slider),
                Row(Spacer()).Gap(0).Aligned(Align.Start, Align.Stretch)
                    .Listing(out segmentList, () =>
                        Row(Shape(Palette.PanelTop, 0).Width(6)).Aligned(Align.Start, Align.Stretch).Flex()))
            .With(this);

    public void Setup(int inMinValue, int inMaxValue, bool inWholeValues, bool interactable)
    {
        (slider.MinValue, slider.MaxValue) = (inMinValue, inMaxValue);
        (slider.WholeNumbers, slider.Interactable) = (inWholeValues, interactable);
        // Old marks are hidden and then reused. The spacer in the row stands for the first
        // segment, so a range of 0 to 5 needs marks only at 1 to 4. A range of 1 or less gets
        // none.
        segmentList.HideAllEntries();
        for (var division = inMinValue + 1; division < inMaxValue; division++)
            segmentList.GetOrCreateNextItem<Node>().Active = true;
    }

    public void SetValue(float inValue) => slider.Value = inValue;

    public void SetNormalisedValue(float inValue01) => slider.NormalizedValue = inValue01;
}
