/*
 * Orders lists of cricketers or of content entries by a chosen mode or by a caller's own
 * comparison. The public sort methods wrap a SortBy overload or the given delegate and hand it to
 * the private Sort, which rewrites the caller's list. A mode that an overload does not handle
 * compares all as equal, which leaves the list as it was.
 */
namespace Stumpfire.Rules.Core;

/// <summary>Sorts cricketers, or their content entries, in place. Those with equal keys keep their order.</summary>
public static class PlayerSortUtility
{
    /// <summary>
    /// Numbering runs on from None at -1, so Position is 0 and Count, at 11, equals the number of
    /// modes between them. A new mode belongs before Count.
    /// </summary>
    public enum SortMode
    {
        None = -1,
        Position,
        OVR,
        Name,
        ExpertiseCount,
        AVGRating,
        Nationality,
        Age,
        ExpiresIn,
        Potential,
        PositionStatus,
        Rarity,
        Count,
    }

    public static void SortPlayers(List<Cricketer> inFootballers, SortMode inSortMode, bool inAscending) =>
        Sort(inFootballers, (a, b) => SortBy(inSortMode, a, b), inAscending);

    public static void SortFootballers(List<PlayerDatabaseEntry> inFootballers, SortMode inSortMode, bool inAscending) =>
        Sort(inFootballers, (a, b) => SortBy(inSortMode, a, b), inAscending);

    public static void SortFootballersCustom(List<Cricketer> inFootballers, Comparison<Cricketer>? inDelegate, bool inAscending)
    {
        // Without a comparison the list stays untouched.
        if (inDelegate is not null)
            Sort(inFootballers, inDelegate, inAscending);
    }

    /// <summary>
    /// Position and rarity live in the content entry, so these two modes pass on to the overload
    /// below, which also copes with a missing entry.
    /// </summary>
    public static int SortBy(SortMode inSortMode, Cricketer inA, Cricketer inB) => inSortMode switch
    {
        SortMode.Position or SortMode.Rarity => SortBy(inSortMode, inA.data, inB.data),
        SortMode.OVR => inA.GetOverallForUI().CompareTo(inB.GetOverallForUI()),
        SortMode.Name => StringComparer.InvariantCulture.Compare(inA.fullName, inB.fullName),
        SortMode.AVGRating when inA.userData is { } a && inB.userData is { } b =>
            a.GetAverageRating().CompareTo(b.GetAverageRating()),
        SortMode.Nationality => inA.country.CompareTo(inB.country),
        SortMode.Age => inA.age.CompareTo(inB.age),
        SortMode.PositionStatus => inA.GetStatusSort().CompareTo(inB.GetStatusSort()),
        _ => 0,
    };

    /// <summary>Absent entries come last.</summary>
    public static int SortBy(SortMode inSortMode, PlayerDatabaseEntry? inA, PlayerDatabaseEntry? inB) => inSortMode switch
    {
        _ when inA is null || inB is null => (inA is null).CompareTo(inB is null),
        SortMode.Position => inA.position.CompareTo(inB.position),
        SortMode.OVR => inA.stats.GetStat01().CompareTo(inB.stats.GetStat01()),
        SortMode.Rarity => inA.rarity.CompareTo(inB.rarity),
        _ => 0,
    };

    /// <summary>
    /// Descending order turns the whole comparison round, so absent entries then come first.
    /// </summary>
    private static void Sort<T>(List<T> inList, Comparison<T> inComparison, bool inAscending)
    {
        var comparer = Comparer<T>.Create(inComparison);
        // LINQ ordering is stable both ways, which List.Sort is not: with A 80, B 90, C 80,
        // ascending gives A, C, B and descending B, A, C. ToList must run before the list is
        // cleared, because the query reads from it lazily.
        var sorted = (inAscending ? inList.Order(comparer) : inList.OrderDescending(comparer)).ToList();
        inList.Clear();
        inList.AddRange(sorted);
    }
}
