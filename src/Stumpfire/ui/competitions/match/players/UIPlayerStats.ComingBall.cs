/*
 * Shows the stance of a cricketer and the odds of the next ball. ShowComingBall finds his role in
 * the innings, switches the stance chips and, if there are labels for it, gets a DeliveryOdds for
 * ShowChances to print. Each card builds only some of the labels, so a missing one is skipped.
 * Grading depends on the side: a figure that is good for the batter is bad for the bowler.
 */
namespace Stumpfire.UI;

// His stance, and what the next delivery is likely to bring.
public partial class UIPlayerStats
{
    // From where a figure is middling and from where it is high.
    private static readonly (float middling, float high) RunRateBands = (7, 9);
    /// <summary>
    /// These are shares of 1, so a wicket chance of 0.03 is middling and 0.04 is already high.
    /// </summary>
    private static readonly (float middling, float high) WicketBands = (0.02f, 0.04f), MistakeBands = (0.04f, 0.07f);

    /// <summary>By stance.</summary>
    public Node[] battingStance = [], bowlingStance = [];

    public Label? chanceOf0to3RunsLabel, chanceOf4BoundaryLabel, chanceOf6BoundaryLabel, chanceOfWicketLabel;
    public Label? expectedRunRate, mistakesLabel, debugInfoLabel;

    /// <summary>
    /// Lets ShowComingBall skip working out the odds when none of these five labels was built.
    /// </summary>
    private bool showsChances =>
        (chanceOf0to3RunsLabel ?? chanceOf4BoundaryLabel ?? chanceOf6BoundaryLabel) != null
        || (chanceOfWicketLabel ?? expectedRunRate) != null;

    private static void ShowGraded(
        Label? inLabel, string inText, float inValue, (float middling, float high) inBands, bool inHighIsGood)
    {
        var isMiddling = inValue >= inBands.middling && inValue < inBands.high;
        // The comparison with the band comes first, then its result is matched with inHighIsGood.
        // A run rate of 9.5 is high and so good for a batter; 5 is not high, which is bad for him
        // but good for a bowler.
        var isGood = inValue >= inBands.high == inHighIsGood;
        inLabel?.Text = inText;
        inLabel?.Color = isMiddling ? colors.statNeutralColor : isGood ? colors.statPositiveColor : colors.statNegativeColor;
    }

    /// <summary>
    /// The percent sign in the format multiplies by 100, so 0.125 becomes 12.5%.
    /// </summary>
    private static string Percentage(float inChance01) => inChance01.ToString("0.0%", Localisation.numberFormatter);

    private static string DescribeOpponent(SimTeam inBatting, SimTeam inBowling) => inBatting.isPlayerTeam
        ? $"Opponent stance: {inBowling.bowlingStance}\nOpponent Field: {inBowling.fieldSetup}"
        : $"Opponent stance: {inBatting.battingStance[inBatting.currentBatterIndex]}\n"
            + $"Opponent hold strike: {inBatting.holdStrike[inBatting.currentBatterIndex]}";

    private void ShowComingBall(SimPlayer inPlayer, Cricketer.Position inPosition, InningHalfState inInnings)
    {
        var (batting, bowling) = (inInnings.battingTeam, inInnings.bowlingTeam);
        // This is -1 for anyone who is not batting now, such as the bowler. No batting stance is
        // then shown, and the odds are those of the batter on strike.
        var slot = Array.IndexOf(batting.currentBatters, inPlayer);
        InterfaceUtility.SetActive(battingStance, true, slot < 0 ? -1 : (int)batting.battingStance[slot]);
        InterfaceUtility.SetActive(bowlingStance, true, inPlayer == bowling.currentBowler ? (int)bowling.bowlingStance : -1);
        debugInfoLabel?.Text = DescribeOpponent(batting, bowling);
        if (showsChances)
            ShowChances(
                DeliveryOdds.Of(inInnings, slot < 0 ? batting.currentBatterIndex : slot),
                inPosition != Cricketer.Position.Bowler);
    }

    private void ShowChances(DeliveryOdds inOdds, bool inIsBatter)
    {
        // All that is neither a boundary nor a wicket, wides and no-balls included. Chances of
        // 0.1, 0.05 and 0.05 leave 0.8, shown as 80.0%.
        chanceOf0to3RunsLabel?.Text = Percentage(1 - inOdds.four - inOdds.six - inOdds.wicket);
        chanceOf4BoundaryLabel?.Text = Percentage(inOdds.four);
        chanceOf6BoundaryLabel?.Text = Percentage(inOdds.six);
        ShowGraded(expectedRunRate, inOdds.runRate.ToString("0.0", Localisation.numberFormatter), inOdds.runRate, RunRateBands, inHighIsGood: inIsBatter);
        ShowGraded(chanceOfWicketLabel, Percentage(inOdds.wicket), inOdds.wicket, WicketBands, inHighIsGood: !inIsBatter);
        // Wides and no-balls help the batting side, so a high figure is good for a batter.
        ShowGraded(mistakesLabel, Percentage(inOdds.mistake), inOdds.mistake, MistakeBands, inHighIsGood: inIsBatter);
    }
}
