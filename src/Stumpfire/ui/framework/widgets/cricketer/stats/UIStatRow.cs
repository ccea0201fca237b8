using static Stumpfire.Core.GameUtility;
using static Stumpfire.UI.UIPlayerData;

namespace Stumpfire.UI;

/// <summary>What the rows of skills and of energy share: a name, a number, what an upgrade adds, and bars.</summary>
public abstract class UIStatRow : Component
{
    public Label statName = null!, statValue = null!, statChange = null!;
    public Image? statBacking;
    public Node statChangeContainer = null!;
    public bool colorStatValueWithBackingColor = true;

    protected Cricketer mPlayer = null!;
    protected StatMode mCurrentStatMode;

    /// <summary>The level that an upgrade would lead to.</summary>
    protected int nextLevel => mPlayer.upgradeLevel + 1;

    protected static void Animate(Slider? inSlider, bool inShown, float inFrom, float inTo)
    {
        SetActive(inSlider, inShown);
        if (inSlider is not null)
            LerpSlider(EasingUtility.Easing.OutCubic, inFrom, inTo, inSlider, speed: 1, inTimer: 0);
    }

    /// <summary>A bar without a track, so that several can lie on one.</summary>
    protected static Node BareMeter(Color inColor, float inSize) => Meter(inColor, inSize * 0.6f).Tinted(Color.Clear);

    protected Node BuildRow(Words inName, float inSize, params Node[] inBars) =>
        Row(
                Caption(inName).FontSize(inSize).Width(inSize * 4.6f).As(out statName),
                Layers(inBars).Backed(Surface.Flat(Palette.PanelTop), Space.Round).Flex(),
                Score().FontSize(inSize * 1.15f).RightAligned().MinWidth(inSize * 1.6f).As(out statValue),
                Strong().FontSize(inSize).Tinted(Palette.Gain).Hidden().As(out statChange).As(out statChangeContainer))
            .Gap(Space.Tiny).With(this);

    protected void ShowNumbers(float inCurrent01, float inShown01, float inNext01)
    {
        var colour = UIColors.instance.statisticQualityGradient.Evaluate(inCurrent01);
        SetColor(colour, statBacking, colorStatValueWithBackingColor ? statValue : null);

        var gain = ForUI(inNext01) - ForUI(inShown01);
        SetOptionalTextIntValue(statValue, ForUI(inShown01));
        statChangeContainer.Active = mCurrentStatMode == StatMode.NextLevel && gain != 0;
        statChange.Text = $"+{gain}";
    }

    private static int ForUI(float inValue01) => Maths.RoundToInt(inValue01 * PlayersDesignData.instance.statUIScale);
}
