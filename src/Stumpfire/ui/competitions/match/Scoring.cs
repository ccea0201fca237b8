namespace Stumpfire.UI;

/// <summary>The figures of a match, as a scorer would write them.</summary>
public static class Scoring
{
    /// <summary>What stands for a delivery that scored nothing.</summary>
    public const string Dot = "●";

    private const float DotScale = 0.6f;

    /// <summary>A space that never ends a line.</summary>
    private const char KeptSpace = '\u00A0';

    /// <summary>Holds the place of a club's name in a text, whose own spaces are free to end a line.</summary>
    private const string ClubMark = "\uE000";

    /// <summary>"7.4/10" for seven overs and four balls of ten overs.</summary>
    public static string Overs(InningHalfState inInnings) => $"{OversPlayed(inInnings)}/{inInnings.overStates.Length}";

    /// <summary>
    /// A bowler's overs in the balls that count: "3.0" for three, "2.3" for two and three balls, "0.0" before his first,
    /// so that the overs of an innings' bowlers add up to the innings' own, even when it ends inside an over.
    /// </summary>
    public static string BowlerOvers(SimPlayer inBowler)
    {
        var (overs, balls) = Math.DivRem(inBowler.legalBallsBowled, SimData.ballsPerOver);
        return $"{overs}.{balls}";
    }

    /// <summary>Runs given away for each over's worth of balls that count, as "5.67" or "0.50"; "-" before the first such ball.</summary>
    public static string Economy(SimPlayer inBowler) => inBowler.legalBallsBowled > 0
        ? PerOver(inBowler.runsConceded, inBowler.legalBallsBowled).ToString("0.00", Localisation.numberFormatter)
        : "-";

    /// <summary>
    /// A side's runs for each over's worth of balls that count, as "14.57" for 17 off seven balls of which one was a wide;
    /// "" before the first such ball. The table's net run rate keeps its own measure.
    /// </summary>
    public static string RunRate(SimTeam inSide, string inFormat) => inSide.battingState.GetLegalBalls() is > 0 and var balls
        ? PerOver(inSide.runs, balls).ToString(inFormat, Localisation.numberFormatter)
        : "";

    public static int BallsLeft(InningHalfState inInnings) =>
        SimData.ballsPerOver * inInnings.overStates.Length - inInnings.GetLegalBalls();

    public static int RunsNeeded(InningHalfState inChase) => inChase.bowlingTeam.runs - inChase.battingTeam.runs + 1;

    /// <summary>
    /// "Fernhill Badgers won by 4 wickets", which ends a line only next to the club's name, so that it takes two lines at
    /// most.
    /// </summary>
    public static string ResultLine(SimData inMatch, SimTeam inWinner)
    {
        var (text, margin) = inWinner == inMatch.inningSecondHalf.battingTeam
            ? (Texts.ResultWonByWickets, SimData.wicketsPerInning - inWinner.wickets)
            : (Texts.ResultWonByRuns, inWinner.runs - inMatch.GetOpponentTeam(inWinner).runs);
        var around = text.Localise(ClubMark, margin).Split(ClubMark);
        var kept = around.Select(part => part.Trim(' ').Replace(' ', KeptSpace));
        var spaced = around.Select(part => (before: part.StartsWith(' ') ? " " : "", after: part.EndsWith(' ') ? " " : ""));
        return string.Join(RichText.Escape(inWinner.name), kept.Zip(spaced, (part, space) => space.before + part + space.after));
    }

    /// <summary>
    /// A side's score with its innings' overs in the balls that count, set smaller: "87-8 (10 ov.)", "81 all out (8.1 ov.)".
    /// </summary>
    public static string ScoreLine(SimTeam inSide)
    {
        var score = inSide.isBowledOut ? Texts.ScoreAllOut.Localise(inSide.runs) : $"{inSide.runs}-{inSide.wickets}";
        return $"{score}<size=60%> ({Texts.TeamOvers.Localise(OversPlayed(inSide.battingState))})";
    }

    /// <summary>"7.4" for seven overs and four balls, "10" for ten.</summary>
    public static string OversPlayed(InningHalfState inInnings)
    {
        var (overs, balls) = Math.DivRem(inInnings.GetLegalBalls(), SimData.ballsPerOver);
        return balls == 0 ? $"{overs}" : $"{overs}.{balls}";
    }

    public static string ChaseLine(SimData inMatch)
    {
        if (inMatch.state < SimData.MatchState.InningSecondHalf)
            return Texts.ChaseFirstInnings.Localise();

        var chase = inMatch.inningSecondHalf;
        var club = RichText.Escape(chase.battingTeam.name);
        if (RunsNeeded(chase) <= 0)
            return Texts.ChaseWon.Localise(club);

        // A chase that has run out of balls or batters needs nothing more; the line says how it ended.
        if (inMatch.state == SimData.MatchState.Finished || IsSettled(chase))
        {
            return inMatch.GetWinner() is { } winner
                ? Texts.ChaseWon.Localise(RichText.Escape(winner.name))
                : Texts.MatchTied.Localise();
        }

        return Texts.ChaseNeed.Localise(club, RunsNeeded(chase), BallsLeft(chase));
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

    private static float PerOver(int inRuns, int inLegalBalls) => (float)inRuns * SimData.ballsPerOver / inLegalBalls;

    private static bool IsSettled(InningHalfState inChase) => BallsLeft(inChase) <= 0 || inChase.battingTeam.isBowledOut;
}
