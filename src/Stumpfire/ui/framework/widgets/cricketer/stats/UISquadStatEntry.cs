/*
 * Shows one skill as a name, a number and three overlaid bars. Build creates the labels and
 * sliders, so it comes before Setup. Setup stores its inputs, has CalculateStat work out the
 * values for the mode, and hands them to ShowNumbers and ShowBar.
 */
using static Stumpfire.UI.UIPlayerData;

namespace Stumpfire.UI;

/// <summary>One skill of a cricketer: now, after the next upgrade, or at the top level.</summary>
public class UISquadStatEntry : UIStatRow
{
    private const int ShortNameLength = 3;

    public Slider? slider, nextSlider, maxSlider;

    private float mCurrentStat01, mNextLevelStat01, mMaxLevelStat01;
    private CricketPlayerStats.Stat mStat;

    public Node Build(float inSize = 28) =>
        BuildStack(
            default,
            inSize,
            BareMeter(Palette.Money, inSize * StackBar).As(out maxSlider),
            BareMeter(Palette.Gain, inSize * StackBar).As(out nextSlider),
            BareMeter(Palette.Selected, inSize * StackBar).As(out slider));

    public void Setup(CricketPlayerStats.Stat inStat, Cricketer inPlayer, bool inUseFullStatName, StatMode inStatMode)
    {
        (mStat, mPlayer, mCurrentStatMode) = (inStat, inPlayer, inStatMode);
        CalculateStat();

        statName.Text = inUseFullStatName ? inStat.GetText() : string.Concat(Localisation.Localise(inStat).Take(ShortNameLength));
        // MaxLevel mode shows the top-level number, but the colour still follows the current
        // value.
        ShowNumbers(mCurrentStat01, inStatMode == StatMode.MaxLevel ? mMaxLevelStat01 : mCurrentStat01, mNextLevelStat01);
        ShowBar(slider, mCurrentStat01);
        ShowBar(nextSlider, mNextLevelStat01);
        ShowBar(maxSlider, mMaxLevelStat01);
    }

    /// <summary>
    /// MaxLevel leaves the next-level value as it was, and modes other than NextLevel and MaxLevel
    /// clear both values, so those bars ease to 0.
    /// </summary>
    private void CalculateStat()
    {
        mCurrentStat01 = mPlayer.GetStat01(mStat);
        (mNextLevelStat01, mMaxLevelStat01) = mCurrentStatMode switch
        {
            StatMode.NextLevel => (mPlayer.GetBaseStat01(mStat) + mPlayer.GetUpgradeStat01(mStat, nextLevel), 0),
            StatMode.MaxLevel => (mNextLevelStat01, mPlayer.GetMaxStat01(mStat)),
            _ => (0f, 0f),
        };
    }

    private void ShowBar(Slider? inSlider, float inValue01)
    {
        if (inSlider is null)
            return;

        // Set before the bar's start and end are worked out, since the bar fills relative to this
        // maximum: a value of 0.6 against 0.8 eases to 0.75.
        inSlider.MaxValue = Cricketer.GetMaxStat01(mPlayer.data.position, mStat);
        Animate(inSlider, inShown: true, inSlider.NormalizedValue, Maths.InverseLerp(0, inSlider.MaxValue, inValue01));
    }
}
