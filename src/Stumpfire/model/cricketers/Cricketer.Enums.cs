/*
 * Fixes the sets of values that describe a cricketer. Where a set ends in Count, that member is no
 * real value: it equals the number of members before it, so a new value must go ahead of it.
 */
namespace Stumpfire.Model;

public partial class Cricketer
{
    public enum Rarity { Common, Great, Rare, Epic, Legendary, Count }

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

    public enum Form { VeryLow, Low, Standard, High, VeryHigh }

    public enum HistoryStat { Count }
}
