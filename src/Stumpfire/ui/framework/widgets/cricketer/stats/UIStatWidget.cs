/*
 * Draws a current value and a predicted one as two fills of one bar, with the amount and the
 * signed change as text. Build creates the parts that SetupLabel and Setup write to, so it runs
 * first.
 */
using System.Globalization;

namespace Stumpfire.UI;

/// <summary>A stat as it is and as it would be after a change.</summary>
public class UIStatWidget : Component
{
    public Label statLabel = null!, statAmountLabel = null!, statDeltaLabel = null!;
    public Image? predictedBacking;
    public Image currentFill = null!, predictedFill = null!;

    public Node Build() =>
        Column(
                Row(Caption().Flex().As(out statLabel), Strong().As(out statAmountLabel), Caption().As(out statDeltaLabel)),
                FillBar(out predictedFill, Palette.Gain).WithChildren(Shape(Palette.Selected).Stretch().As(out currentFill)))
            .Gap(Space.Tiny).With(this);

    public void SetupLabel(string inStatText) => statLabel.Text = inStatText;

    public void Setup(float inCurrentValue01, float inTargetValue01, float inStatMultiplerForUI)
    {
        var change = inTargetValue01 - inCurrentValue01;
        statAmountLabel.Text = (inCurrentValue01 * inStatMultiplerForUI).ToString("0", CultureInfo.InvariantCulture);
        // The three sections format gains, losses and zero: from 0.5 to 0.62 at a multiplier of
        // 100 gives +12, and a change that rounds to nothing prints a plain 0.
        statDeltaLabel.Text = (change * inStatMultiplerForUI).ToString("+#;-#;0", CultureInfo.InvariantCulture);
        (currentFill.FillAmount, predictedFill.FillAmount) = (inCurrentValue01, inTargetValue01);
        var colour = change >= 0 ? UIColors.instance.statPositiveColor : UIColors.instance.statNegativeColor;
        InterfaceUtility.SetColor(colour, predictedFill, predictedBacking);
    }
}
