/*
 * Describes a match trait as data: an id, the position it belongs to, the text to show and a
 * predicate that decides whether it holds for a given player. The predicate runs afresh whenever
 * isActive is called, so no result is stored here and none can go stale. TraitDatabase creates the
 * entries.
 */
namespace Stumpfire.Match;

/// <summary>A match trait, which the player panel lights up while its condition holds.</summary>
public class TraitData(
    TraitData.Trait inTrait, Cricketer.Position inPosition, string inDescription, Func<SimPlayer, bool> inIsActive)
{
    public enum Trait
    {
        [EnumText("Opening Batter")] OpeningBatter,
        [EnumText("Closing Batter")] ClosingBatter,
        [EnumText("Early Batter")] EarlyBatter,
        [EnumText("Late Batter")] LateBatter,
        [EnumText("Score Setter")] Frontrunner,
        [EnumText("Run Chaser")] Chaser,
        [EnumText("Opening Bowler")] OpeningBowler,
        [EnumText("Closing Bowler")] ClosingBowler,
        [EnumText("Early Bowler")] EarlyBowler,
        [EnumText("Late Bowler")] LateBowler,
        /// <summary>
        /// Labels repeat across positions, so only the enum value identifies a trait, not its text.
        /// </summary>
        [EnumText("Score Setter")] FrontrunnerBowler,
        [EnumText("Run Chaser")] ChaserBowler,
        [EnumText("Score Setter")] FrontrunnerWK,
        [EnumText("Run Chaser")] ChaserWK,
    }

    public Trait trait = inTrait;
    public Cricketer.Position position = inPosition;
    public string description = inDescription;
    public Func<SimPlayer, bool> isActive = inIsActive;
}

/// <summary>A named condition that concerns no particular player.</summary>
public class Trait
{
    public string name = "";
    public Func<bool>? isActive;
}
