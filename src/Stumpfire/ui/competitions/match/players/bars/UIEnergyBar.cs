/*
 * Drives a player's energy bar from the live match. Setup works out his stance, then sets the
 * arrows, the breakout mark, the colours and two animated fills: his energy now, and where the
 * stance will take it. Send remembers the target of each fill, so repeated calls with the same
 * numbers do not restart the animation.
 */
using Stance = Stumpfire.Rules.Match.SimTeam.Stance;
using static System.FormattableString;

namespace Stumpfire.UI;

/// <summary>A player's energy, the mark from which he can go all out, and where his stance is taking it.</summary>
public partial class UIEnergyBar : Component
{
    private const float PreviewDelaySeconds = 1;

    public Slider fillSlider = null!, fillSliderPreview = null!, separatorSlider = null!;
    public Slider? iconSlider;
    public Label? energyLabel;
    public Node? losingEnergyArrows, gainingEnergyArrowsBold, gainingEnergyArrowsSteady, gainingEnergyArrows, poweredUpIcon;
    public Node[] powerActiveContainers = [], activeContainers = [], lockedContainers = [];
    public Image[] backingsToColor = [];
    public Color activeColor = Palette.Money, normalColor = Palette.Fans;
    /// <summary>
    /// The value each fill was last sent to, which can differ from what the slider shows while it
    /// is still moving.
    /// </summary>
    private float mTarget, mPreviewTarget;

    /// <summary>
    /// Batters in the middle are looked up first, their slot giving the matching stance, then the
    /// bowler. Everybody else counts as Steady unless the bowling side has him all out. No player
    /// or no innings also gives Steady.
    /// </summary>
    public static Stance GetCurrentStance(SimPlayer? inPlayer)
    {
        if (inPlayer == null || LiveMatch.currentInnings is not { battingTeam: var batting, bowlingTeam: var bowling })
            return Stance.Steady;
        if (Array.IndexOf(batting.currentBatters, inPlayer) is >= 0 and var slot)
            return batting.battingStance[slot];
        if (inPlayer == bowling.currentBowler)
            return bowling.bowlingStance;
        return bowling.IsPlayerAllOut(inPlayer) ? Stance.AllOut : Stance.Steady;
    }

    public void Setup(SimPlayer? inPlayer, Cricketer.Position inPosition)
    {
        if (inPlayer == null)
            return;

        var (stance, side) = (GetCurrentStance(inPlayer), inPlayer.team);
        var isActive = inPlayer == (side.IsBatting() ? side.currentBatter : side.currentBowler);
        // The batter at the other end counts as on the field, so he gets an arrow, but he is not
        // active and gets no preview.
        var isOnField = isActive || (side.IsBatting() && inPlayer == side.otherBatter);
        // Indexed by the number of the stance, so the order must follow that enum. An index of -1
        // matches none and hides all four.
        Node?[] arrows = [gainingEnergyArrows, gainingEnergyArrowsSteady, gainingEnergyArrowsBold, losingEnergyArrows];
        InterfaceUtility.SetActive(arrows, true, isOnField ? (int)stance : -1);

        var breakout = inPlayer.energyBreakoutPoint01;
        energyLabel?.Text = Invariant($"{inPlayer.energy01:P0}");
        separatorSlider.Value = breakout;
        // Puts the icon half way between the breakout mark and a full bar: a mark at 0.6 gives
        // 0.8.
        iconSlider?.Value = (breakout + 1) / 2;
        Send(fillSlider, ref mTarget, inPlayer.energy01, 0);
        var preview = inPlayer.energy01 + SimPlayer.GetEnergyChange(stance, inPlayer, null);
        Send(fillSliderPreview, ref mPreviewTarget, preview, PreviewDelaySeconds);
        fillSliderPreview.Node.Active = isActive;

        // Going all out keeps the charged look even when the player is no longer ready to break
        // out, while the fire icon needs the all-out stance itself.
        var isCharged = inPlayer.isReadyToBreakOut || stance == Stance.AllOut;
        InterfaceUtility.SetActive(powerActiveContainers, stance == Stance.AllOut);
        InterfaceUtility.SetActive(activeContainers, isCharged);
        InterfaceUtility.SetActive(lockedContainers, !isCharged);
        InterfaceUtility.SetColor(backingsToColor, isCharged ? activeColor : normalColor);
        poweredUpIcon?.Active = false;
    }

    private static void Send(Slider inBar, ref float ioTarget, float inValue, float inDelay)
    {
        if (ioTarget == inValue)
            return;

        ioTarget = inValue;
        // Starts from what the bar shows now, so a new target in mid-animation carries on from
        // there without a jump.
        InterfaceUtility.LerpSlider(EasingUtility.Easing.OutBounce, inBar.Value, inValue, inBar, 1, -inDelay);
    }
}
