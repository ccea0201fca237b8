/*
 * Shows a cricketer's energy as a number with overlaid bars, plus one bar for the power mode
 * point. Build has to run first, because it creates the labels and sliders that Setup writes to.
 * Setup stores the player and mode in the base class, lets CalculateStat refill the cached values,
 * then passes them to ShowNumbers and to both Bars.
 */
using static Stumpfire.UI.UIPlayerData;

namespace Stumpfire.UI;

/// <summary>The energy that a cricketer starts a match with, and the point from which they can go all out.</summary>
public class UISquadEnergyStatEntry : UIStatRow
{
    /// <summary>
    /// Build gives powerModeBar only its slider, so its nextSlider and maxSlider stay null and
    /// Animate skips their easing.
    /// </summary>
    public Bars energyBar = new(), powerModeBar = new();

    private float mCurrentEnergy01, mNextLevelEnergy01, mMaxLevelEnergy01;
    private float mCurrentPowerMode01, mNextLevelPowerMode01, mMaxLevelPowerMode01;

    public Node Build(float inSize = 28) =>
        BuildRow(
            Texts.CardEnergy,
            inSize,
            BareMeter(Palette.Outline, inSize * RowBar).As(out powerModeBar.slider),
            BareMeter(Palette.Warning, inSize * RowBar).As(out energyBar.maxSlider),
            BareMeter(Palette.Gain, inSize * RowBar).As(out energyBar.nextSlider),
            BareMeter(Palette.Money, inSize * RowBar).As(out energyBar.slider));

    public void Setup(Cricketer inPlayer, StatMode inStatMode)
    {
        (mPlayer, mCurrentStatMode) = (inPlayer, inStatMode);
        CalculateStat();

        var (showsNext, showsMax) = (inPlayer.CanUpgrade(), inStatMode == StatMode.MaxLevel);
        // Current energy is passed twice, so the number stays at the current value even in
        // MaxLevel mode, and the gain is measured from it.
        ShowNumbers(mCurrentEnergy01, mCurrentEnergy01, mNextLevelEnergy01);
        energyBar.SetValues(mCurrentEnergy01, mNextLevelEnergy01, mMaxLevelEnergy01, showsNext, showsMax);
        powerModeBar.SetValues(mCurrentPowerMode01, mNextLevelPowerMode01, mMaxLevelPowerMode01, showsNext, showsMax);
    }

    private void CalculateStat()
    {
        (mCurrentEnergy01, mCurrentPowerMode01) = (mPlayer.GetEnergy01(), mPlayer.GetPowerMode01());
        if (mCurrentStatMode == StatMode.MaxLevel)
        {
            (mMaxLevelEnergy01, mMaxLevelPowerMode01) = (mPlayer.GetMaxEnergy01(), mPlayer.GetMaxLevelPowerMode01());
            return;
        }

        var isNext = mCurrentStatMode == StatMode.NextLevel;
        // nextLevel is read from mPlayer, so Setup must store the player before this runs.
        mNextLevelEnergy01 = isNext ? mPlayer.data.startingEnergy + mPlayer.GetUpgradeEnergy01(nextLevel) : 0;
        mNextLevelPowerMode01 = isNext ? mPlayer.data.powerModePoint + mPlayer.GetUpgradePowerMode01(nextLevel) : 0;
        mMaxLevelEnergy01 = mMaxLevelPowerMode01 = 0;
    }

    /// <summary>One value now, at the next level and at the top level.</summary>
    public class Bars
    {
        public Slider? slider, nextSlider, maxSlider;

        public void SetValues(float inCurrent, float inNext, float inMax, bool nextActive, bool maxActive)
        {
            // Read once before any easing starts, so all three bars set off from where the current
            // bar stands; without that slider they start at 0.
            var from = slider?.NormalizedValue ?? 0;
            Animate(slider, inShown: true, from, inCurrent);
            Animate(nextSlider, nextActive, from, inNext);
            Animate(maxSlider, maxActive, from, inMax);
        }
    }
}
