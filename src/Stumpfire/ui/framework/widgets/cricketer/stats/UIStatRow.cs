using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.UI.UIPlayerData;

namespace Stumpfire.UI;

/// <summary>What the rows of skills and of energy share: a name, a number, what an upgrade adds, and bars.</summary>
public abstract class UIStatRow : Component
{
    /// <summary>How thick the bars are against the text, beside it in a row and under it in a stack.</summary>
    protected const float RowBar = 0.6f, StackBar = 0.35f;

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
    protected static Node BareMeter(Color inColor, float inHeight) => Meter(inColor, inHeight).Tinted(Color.Clear);

    protected Node BuildRow(Words inName, float inSize, params Node[] inBars) =>
        Row(
                Caption(inName).FontSize(inSize).Width(inSize * 4.6f).As(out statName),
                Bars(inBars).Flex(),
                Number(inSize).MinWidth(inSize * 1.6f),
                Change(inSize))
            .Gap(Space.Tiny).With(this);

    /// <summary>The name and the numbers over the bars, so that a long name has the whole width of a narrow card.</summary>
    protected Node BuildStack(Words inName, float inSize, params Node[] inBars) =>
        Column(
                Row(Caption(inName).FontSize(inSize).Flex().As(out statName), Number(inSize), Change(inSize)).Gap(Space.Tiny),
                Bars(inBars))
            .Gap(2).With(this);

    private static Node Bars(Node[] inBars) => Layers(inBars).Backed(Surface.Flat(Palette.PanelTop), Space.Round);

    private Node Number(float inSize) => Score().FontSize(inSize * 1.15f).RightAligned().As(out statValue);

    private Node Change(float inSize) =>
        Strong().FontSize(inSize).Tinted(Palette.Gain).Hidden().As(out statChange).As(out statChangeContainer);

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
