/*
 * Declares the fixed choices that describe a cricketer. Where an enum ends in Count, that value
 * equals the number of real members and can size an array, as Position.Count does for maxStats, so
 * new members belong before it.
 */
namespace Stumpfire.Rules.Model;

public partial class Cricketer
{
    public enum Rarity
    {
        [LocalisationID(Texts.Keys.RarityCommon)] Common,
        [LocalisationID(Texts.Keys.RarityGreat)] Great,
        [LocalisationID(Texts.Keys.RarityRare)] Rare,
        [LocalisationID(Texts.Keys.RarityEpic)] Epic,
        [LocalisationID(Texts.Keys.RarityLegendary)] Legendary,
        Count,
    }

    /// <summary>
    /// The values index maxStats, and GetStatsForPosition throws for a position without an arm of
    /// its own.
    /// </summary>
    public enum Position
    {
        [LocalisationID(Texts.Keys.PositionWicketKeeper)] WicketKeeper,
        [LocalisationID(Texts.Keys.PositionBatter)] Batter,
        [LocalisationID(Texts.Keys.PositionBowler)] Bowler,
        [LocalisationID(Texts.Keys.PositionAllRounder)] AllRounder,
        Count,
    }

    public enum MainHand { Left, Right }

    public enum BowlType { Fast, Swing, Spin, Count }

    public enum PowerTrait { Offense, Adaptive, Defense, Count }

    public enum PlayerOrder { Batting, Bowling, Count }

    public enum Fitness { Normal, Tired, Exhausted, Injured, Count }

    public enum Form
    {
        [LocalisationID(Texts.Keys.FormVeryLow)] VeryLow,
        [LocalisationID(Texts.Keys.FormLow)] Low,
        [LocalisationID(Texts.Keys.FormStandard)] Standard,
        [LocalisationID(Texts.Keys.FormHigh)] High,
        [LocalisationID(Texts.Keys.FormVeryHigh)] VeryHigh,
    }

    /// <summary>
    /// With no statistics defined, Count is 0.
    /// </summary>
    public enum HistoryStat { Count }
}
