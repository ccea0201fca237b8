/*
 * Answers questions about the squad without changing it. Questions about who plays go through
 * starters, which drops the empty places of mStartingEleven, while those about the club as a whole
 * scan mCricketers. Fitness is judged in one place, by IsInjured and IsExhausted, which the counts
 * and CanPlayMatch pass along as predicates. Single-cricketer lookups return null when nobody
 * fits, so callers must expect that.
 */
using static Stumpfire.Rules.Model.Cricketer;
using Stat = Stumpfire.Rules.Model.CricketPlayerStats.Stat;

namespace Stumpfire.Rules.Career;

public partial class SquadManager
{
    /// <summary>The starting eleven without its empty places.</summary>
    private IEnumerable<Cricketer> starters => mStartingEleven.OfType<Cricketer>();

    public bool IsStartingElevenPlayer(int inID) => starters.Any(cricketer => cricketer.databaseId == inID);

    /// <summary>
    /// Null counts as a starter, so GetFootballerSquadList also answers StartingEleven for null.
    /// </summary>
    public bool IsStartingElevenPlayer(Cricketer? inCricketer) =>
        inCricketer == null || IsStartingElevenPlayer(inCricketer.databaseId);

    public SquadList GetFootballerSquadList(Cricketer? inCricketer) =>
        IsStartingElevenPlayer(inCricketer) ? SquadList.StartingEleven : SquadList.Reserves;

    public List<Cricketer> GetStarters(Position inPosition) =>
        [.. starters.Where(cricketer => cricketer.data.position == inPosition)];

    /// <summary>
    /// Only injury stops a match; exhausted starters may play. An eleven with nobody in it passes
    /// too, because Any finds no one.
    /// </summary>
    public bool CanPlayMatch() => !starters.Any(IsInjured);

    public int GetCriticalStartingEleven() => starters.Count(IsExhausted);

    /// <summary>
    /// Fitness holds one value at a time, so nobody is counted twice.
    /// </summary>
    public int GetUnfitFootballerCount() => starters.Count(cricketer => IsExhausted(cricketer) || IsInjured(cricketer));

    public List<Cricketer> GetInjuredFootballers() => mCricketers.FindAll(IsInjured);

    public bool HasInjuredPlayers(Position inPosition) =>
        mCricketers.Exists(cricketer => cricketer.data.position == inPosition && IsInjured(cricketer));

    public void GetPlayerCount(out int wicket, out int allRounder, out int batter, out int bowler) =>
        (wicket, allRounder, batter, bowler) = CountByPosition(mCricketers);

    /// <summary>
    /// Looks for a wicket-keeper with another id. If 7 is the sole keeper, asking for 7 gives true
    /// and asking for 8 gives false. In a squad without a keeper the answer is true for any id.
    /// </summary>
    public bool IsOnlyGKInSquad(int inID) =>
        !mCricketers.Exists(cricketer => cricketer.databaseId != inID && cricketer.data.position == Position.WicketKeeper);

    public bool IsSquadFull() => false;

    public bool IsSquadThin() => false;

    /// <summary>The total of the eleven's shown ratings.</summary>
    public int GetStartingElevenRating() => starters.Sum(cricketer => cricketer.GetOverallForUI());

    /// <summary>
    /// A null condition lets every starter through. MaxBy keeps the first of equals and gives null
    /// when no starter passes.
    /// </summary>
    public Cricketer? GetMaxOVRStartingEleven(Func<Cricketer, bool>? inCondition = null) =>
        starters.Where(cricketer => inCondition?.Invoke(cricketer) ?? true).MaxBy(cricketer => cricketer.GetOverall01());

    /// <summary>The squad's mean of each member's best stat; 0 for an empty squad.</summary>
    public float GetRawSquadOverall() =>
        mCricketers.Select(cricketer => changableStats.Max(stat => cricketer.stats.GetStat01(stat))).DefaultIfEmpty().Average();

    public Cricketer? GetFootballerWithHighestStat(Stat inStat) =>
        mCricketers.MaxBy(cricketer => cricketer.stats.GetStat01(inStat));

    public Cricketer? GetFootballerWithLowestStat(Stat inStat) =>
        mCricketers.MinBy(cricketer => cricketer.stats.GetStat01(inStat));

    public Cricketer? GetRandomFootballer() => AnyOf(mCricketers);

    public Cricketer? GetRandomStartingElevenFootballer() => AnyOf([.. starters]);

    /// <summary>By rarity, the highest upgrade level in the squad.</summary>
    public int[] GetHighestLevelArray()
    {
        // Indexed by the number of the rarity, so Rarity.Count must stay above every real rarity.
        // A rarity that nobody in the squad has keeps level 0.
        var levels = new int[(int)Rarity.Count];
        foreach (var cricketer in mCricketers)
            levels[(int)cricketer.data.rarity] = Math.Max(levels[(int)cricketer.data.rarity], cricketer.upgradeLevel);
        return levels;
    }

    /// <summary>
    /// The order of the hero list decides, not that of the squad. HasCricketer filters first so
    /// that GetCricketer does not log a warning for each hero the club lacks.
    /// </summary>
    public Cricketer? GetTutorialStarPlayer() =>
        GameStartDesignData.instance.tutorialFootballerHeroList.Where(HasCricketer).Select(GetCricketer).FirstOrDefault();

    /// <summary>
    /// A cricketer without user data compares as null and so counts as not injured; IsExhausted
    /// works the same way.
    /// </summary>
    private static bool IsInjured(Cricketer inCricketer) => inCricketer.userData?.fitness == Fitness.Injured;

    private static bool IsExhausted(Cricketer inCricketer) => inCricketer.userData?.fitness == Fitness.Exhausted;

    /// <summary>
    /// The empty list is answered first, since it has no element to index.
    /// </summary>
    private static Cricketer? AnyOf(List<Cricketer> inCricketers) =>
        inCricketers.Count == 0 ? null : inCricketers[RandomUtility.GetRandom(0, inCricketers.Count)];

    internal static (int wicket, int allRounder, int batter, int bowler) CountByPosition(List<Cricketer> inCricketers)
    {
        return (Count(Position.WicketKeeper), Count(Position.AllRounder), Count(Position.Batter), Count(Position.Bowler));

        int Count(Position inPosition) => inCricketers.Count(cricketer => cricketer.data.position == inPosition);
    }
}
