/*
 * Writes a stat beside its maximum and draws their ratio as a bar, coloured from the quality
 * gradient. Build creates the labels and the fill; a slider is served only where one has been
 * assigned.
 */
using System.Globalization;

namespace Stumpfire.UI;

/// <summary>A stat of a club against the most that it could be.</summary>
public class UITeamStatEntry : Component
{
    public Label? statName, statValue, maxStatValue;
    public Slider? slider;
    public Image? fill;

    public Node Build() =>
        Column(
                Row(Caption().Flex().As(out statName), Strong().As(out statValue), Caption().As(out maxStatValue)).Gap(4),
                FillBar(out fill, Palette.Gain))
            .Gap(Space.Tiny).With(this);

    public void Setup(float inStatValue, float inMaxStatValue, string inStatName, float teamTacticMaximumValue)
    {
        statName?.Text = inStatName;
        statValue?.Text = inStatValue.ToString("0", CultureInfo.InvariantCulture);
        maxStatValue?.Text = "/" + inMaxStatValue.ToString("0", CultureInfo.InvariantCulture);

        // A stat of 60 with a maximum of 80 gives 0.75, which sets both length and colour.
        var share = Maths.InverseLerp(0, inMaxStatValue, inStatValue);
        var colour = UIColors.instance.statisticQualityGradient.Evaluate(share);
        fill?.FillAmount = share;
        fill?.Color = colour;
        if (slider is null)
            return;

        // The track's own width shows the maximum: 80 against a tactic maximum of 100 ends it at
        // 0.8 of the parent. The zero size delta leaves the anchors alone to decide the width.
        slider.Node.AnchorMax = slider.Node.AnchorMax with { X = inMaxStatValue / teamTacticMaximumValue };
        slider.Node.SizeDelta = slider.Node.SizeDelta with { X = 0 };
        slider.NormalizedValue = share;
        slider.FillNode?.Tinted(colour);
    }

    /// <summary>Clubs have no numbered stats in cricket, so the row stays as it is.</summary>
    public void Setup(int inStat, Team inTeam)
    {
    }
}
