using static System.FormattableString;

namespace Stumpfire.UI;

/// <summary>The figures of a match, as a scorer would write them.</summary>
public static class Scoring
{
    /// <summary>What stands for a delivery that scored nothing.</summary>
    public const string Dot = "●";

    private const float DotScale = 0.6f;

    /// <summary>A space that never ends a line.</summary>
    private const char KeptSpace = '\u00A0';

    /// <summary>"7.4/10" for seven overs and four balls of ten overs.</summary>
    public static string Overs(InningHalfState inInnings)
    {
        var (overs, balls) = Math.DivRem(inInnings.GetLegalBalls(), SimData.ballsPerOver);
        return balls == 0 ? $"{overs}/{inInnings.overStates.Length}" : $"{overs}.{balls}/{inInnings.overStates.Length}";
    }

    /// <summary>
    /// A bowler's overs: "3.0" for three, "2.3" for two and three balls, and ".0" before his first ball, so that the
    /// overs of an innings' bowlers add up to the innings' own, even when it ends inside an over.
    /// </summary>
    public static string BowlerOvers(SimPlayer inBowler)
    {
        var (overs, balls) = Math.DivRem(inBowler.legalBallsBowled, SimData.ballsPerOver);
        return balls == 0 ? Invariant($"{overs:.0}") : $"{overs}.{balls}";
    }

    /// <summary>Runs given away for each over's worth of balls that count, as "5.67" or "0.50"; "-" before the first such ball.</summary>
    public static string Economy(SimPlayer inBowler) => inBowler.legalBallsBowled > 0
        ? Invariant($"{(float)inBowler.runsConceded * SimData.ballsPerOver / inBowler.legalBallsBowled:0.00}")
        : "-";

    public static int BallsLeft(InningHalfState inInnings) =>
        SimData.ballsPerOver * inInnings.overStates.Length - inInnings.GetLegalBalls();

    public static int RunsNeeded(InningHalfState inChase) => inChase.bowlingTeam.runs - inChase.battingTeam.runs + 1;

    /// <summary>
    /// "Fernhill Badgers won by 4 wickets", which ends a line only after the club's name, so that it takes two lines at
    /// most.
    /// </summary>
    public static string ResultLine(SimData inMatch, SimTeam inWinner) =>
        $"{RichText.Escape(inWinner.name)} {$"won by {Margin(inMatch, inWinner)}".Replace(' ', KeptSpace)}";

    /// <summary>A chase is won by wickets, even off its last ball; a defence is won by runs.</summary>
    public static string Margin(SimData inMatch, SimTeam inWinner) => inWinner == inMatch.inningSecondHalf.battingTeam
        ? Count(SimData.wicketsPerInning - inWinner.wickets, "wicket")
        : Count(inWinner.runs - inMatch.GetOpponentTeam(inWinner).runs, "run");

    public static string ChaseLine(SimData inMatch)
    {
        if (inMatch.state < SimData.MatchState.InningSecondHalf)
            return "First innings";

        var chase = inMatch.inningSecondHalf;
        var club = RichText.Escape(chase.battingTeam.name);
        if (RunsNeeded(chase) <= 0)
            return $"{club} won!";

        // A chase that has run out of balls or batters needs nothing more; the line says how it ended.
        if (inMatch.state == SimData.MatchState.Finished || IsSettled(chase))
            return inMatch.GetWinner() is { } winner ? $"{RichText.Escape(winner.name)} won!" : Texts.MatchTied.Localise();

        return $"{club} need {RunsNeeded(chase)} runs in {BallsLeft(chase)} balls";
    }

    /// <summary>What stands for a delivery in the row of its over.</summary>
    public static string Mark(BallPlayState inBall) => inBall switch
    {
        { wickets: > 0 } => "W",
        { runs: > 0 } => $"{inBall.runs}",
        _ => Dot,
    };

    /// <summary>
    /// Writes a mark at its size. The dot is set smaller than the figures, since its glyph is as wide as a capital and
    /// would fill a chip that a figure sits in.
    /// </summary>
    public static void ShowMark(Label inLabel, string inMark, float inFontSize) =>
        (inLabel.Text, inLabel.FontSize) = (inMark, inMark == Dot ? inFontSize * DotScale : inFontSize);

    public static string Count(int inNumber, string inThing) => inNumber == 1 ? $"1 {inThing}" : $"{inNumber} {inThing}s";

    private static bool IsSettled(InningHalfState inChase) => BallsLeft(inChase) <= 0 || inChase.battingTeam.isBowledOut;
}
