/*
 * Holds the table of match traits and the conditions that light them up. The table is built on the
 * first use of instance and kept from then on. Its predicates ignore the player they are given and
 * read the innings in progress from SimData, so a trait's answer changes as overs and innings pass
 * without the table being touched.
 */
using static Stumpfire.Match.TraitData.Trait;
using static Stumpfire.Model.Cricketer.Position;

namespace Stumpfire.Match;

/// <summary>The match traits, by the trait id of a cricketer's content record.</summary>
public class TraitDatabase
{
    private const int EarlyOvers = 5;

    private static TraitDatabase? mInstance;

    /// <summary>
    /// Entries stand in the order of the Trait enum, so an entry's index equals its enum value; a
    /// new trait must go into the same place in both.
    /// </summary>
    public readonly TraitData[] data =
    [
        new(OpeningBatter, Batter, "+5% Batting in the opening over", InOpeningOver),
        new(ClosingBatter, Batter, "+5% Batting in the final over", InFinalOver),
        new(EarlyBatter, Batter, "+5% Batting in the first 5 overs", InEarlyOvers),
        new(LateBatter, Batter, "+5% Batting in the last 5 overs", InLateOvers),
        new(Frontrunner, Batter, "+5% Batting in the 1st innings", InFirstInnings),
        new(Chaser, Batter, "+5% Batting in the 2nd innings", InSecondInnings),
        new(OpeningBowler, Bowler, "+5% Bowling in the opening over", InOpeningOver),
        new(ClosingBowler, Bowler, "+5% Bowling in the final over", InFinalOver),
        new(EarlyBowler, Bowler, "+5% Bowling in the first 5 overs", InEarlyOvers),
        new(LateBowler, Bowler, "+5% Bowling in the last 5 overs", InLateOvers),
        new(FrontrunnerBowler, Bowler, "+5% Bowling in the 1st innings", InFirstInnings),
        new(ChaserBowler, Bowler, "+5% Bowling in the 2nd innings", InSecondInnings),
        new(FrontrunnerWK, WicketKeeper, "+5% OVR when team is bowling in the 1st innings", InFirstInnings),
        new(ChaserWK, WicketKeeper, "+5% OVR when team is bowling in the 2nd innings", InSecondInnings),
    ];

    public static TraitDatabase instance => mInstance ??= new TraitDatabase();

    /// <summary>
    /// Fetched again on each access, so the predicates follow the change of innings.
    /// </summary>
    private static InningHalfState innings => SimData.instance.GetCurrentInning();

    private static bool InOpeningOver(SimPlayer _) => innings.currentOverIndex <= 0;

    /// <summary>
    /// Over indices start at 0, so with 10 overs an innings the final one has index 9.
    /// </summary>
    private static bool InFinalOver(SimPlayer _) => innings.currentOverIndex >= SimData.oversPerInning - 1;

    private static bool InEarlyOvers(SimPlayer _) => innings.currentOverIndex < EarlyOvers;

    /// <summary>
    /// The exact complement of InEarlyOvers: index 4 is still early, index 5 is already late.
    /// </summary>
    private static bool InLateOvers(SimPlayer _) => innings.currentOverIndex >= EarlyOvers;

    private static bool InFirstInnings(SimPlayer _) => innings == SimData.instance.inningFirstHalf;

    private static bool InSecondInnings(SimPlayer _) => innings == SimData.instance.inningSecondHalf;
}
