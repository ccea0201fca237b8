/*
 * Builds and fills a row that shows progress towards a target as a meter, as numbers and, once the
 * target is met, as a check mark.
 */
namespace Stumpfire.UI;

/// <summary>The progress towards qualifying for a competition.</summary>
public class UIQualificationSlidersEntry : Component
{
    private const string PointsAffix = "PTS";

    public Slider slider = null!;
    public Label currentValueLabel = null!, maxValueLabel = null!;
    public Node maxedContainer = null!;

    public Node Build() =>
        Row(
                Meter(Palette.Gain).Flex().As(out slider),
                Row(Strong().FontSize(28).As(out currentValueLabel), Caption().As(out maxValueLabel)).Gap(0),
                Icon("check-circle", 36, Palette.Gain).As(out maxedContainer))
            .With(this);

    public void Setup(int inCurrent, int inMax, string inAffix)
    {
        InterfaceUtility.SetSliderOptional(slider, inCurrent, 0, inMax);
        currentValueLabel.Text = $"{inCurrent}";
        // The PTS affix is replaced by the localised short form, and other affixes are printed as
        // given: 7 of 10 with "wins" reads "7" and "/10 wins".
        maxValueLabel.Text = $"/{inMax} {(inAffix == PointsAffix ? Texts.PointsShort.Localise() : inAffix)}";
        maxedContainer.Active = inCurrent >= inMax;
    }
}
