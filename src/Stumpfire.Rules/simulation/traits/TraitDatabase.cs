/*
 * Pairs each trait with a position, a description and a test of the innings being played. The
 * tests ignore the player they are given and ask SimData for the current innings on every call, so
 * their answers follow the match without any refresh. The table itself is built on the first use
 * of instance and then shared.
 */
using static Stumpfire.Rules.Match.TraitData.Trait;
using static Stumpfire.Rules.Model.Cricketer.Position;

namespace Stumpfire.Rules.Match;

/// <summary>The match traits, by the trait id of a cricketer's content record.</summary>
public class TraitDatabase
{
    /// <summary>
    /// Splits an innings without gap or overlap: over indexes 0 to 4 are early, 5 and up are late.
    /// </summary>
    private const int EarlyOvers = 5;

    private static TraitDatabase? mInstance;

    /// <summary>
    /// Stands in the order of the Trait enum, so a trait's number is also its index here: Chaser is
    /// 5 in both. Keep the two in step.
    /// </summary>
    public readonly TraitData[] data =
    [
        new(OpeningBatter, Batter, Texts.TraitAboutOpeningBatter, InOpeningOver),
        new(ClosingBatter, Batter, Texts.TraitAboutClosingBatter, InFinalOver),
        new(EarlyBatter, Batter, Texts.TraitAboutEarlyBatter, InEarlyOvers),
        new(LateBatter, Batter, Texts.TraitAboutLateBatter, InLateOvers),
        new(Frontrunner, Batter, Texts.TraitAboutFrontrunnerBatter, InFirstInnings),
        new(Chaser, Batter, Texts.TraitAboutChaserBatter, InSecondInnings),
        new(OpeningBowler, Bowler, Texts.TraitAboutOpeningBowler, InOpeningOver),
        new(ClosingBowler, Bowler, Texts.TraitAboutClosingBowler, InFinalOver),
        new(EarlyBowler, Bowler, Texts.TraitAboutEarlyBowler, InEarlyOvers),
        new(LateBowler, Bowler, Texts.TraitAboutLateBowler, InLateOvers),
        new(FrontrunnerBowler, Bowler, Texts.TraitAboutFrontrunnerBowler, InFirstInnings),
        new(ChaserBowler, Bowler, Texts.TraitAboutChaserBowler, InSecondInnings),
        new(FrontrunnerWK, WicketKeeper, Texts.TraitAboutFrontrunnerKeeper, InFirstInnings),
        new(ChaserWK, WicketKeeper, Texts.TraitAboutChaserKeeper, InSecondInnings),
    ];

    public static TraitDatabase instance => mInstance ??= new TraitDatabase();

    private static InningHalfState innings => SimData.instance.GetCurrentInning();

    private static bool InOpeningOver(SimPlayer _) => innings.currentOverIndex <= 0;

    /// <summary>
    /// Over indexes start at zero, so an innings of 20 overs has its final one at 19.
    /// </summary>
    private static bool InFinalOver(SimPlayer _) => innings.currentOverIndex >= SimData.oversPerInning - 1;

    private static bool InEarlyOvers(SimPlayer _) => innings.currentOverIndex < EarlyOvers;

    private static bool InLateOvers(SimPlayer _) => innings.currentOverIndex >= EarlyOvers;

    private static bool InFirstInnings(SimPlayer _) => innings == SimData.instance.inningFirstHalf;

    private static bool InSecondInnings(SimPlayer _) => innings == SimData.instance.inningSecondHalf;
}
