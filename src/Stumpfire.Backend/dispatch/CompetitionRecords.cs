using System.Collections.Concurrent;
using System.Collections.Frozen;
using System.Reflection;

namespace Stumpfire.Backend;

/// <summary>
/// Fills every place that an answer has for one of the club's competition records with the record as the call left it, so
/// that no function can leave one out or send one from before its own changes.
/// </summary>
internal static class CompetitionRecords
{
    private static readonly FrozenDictionary<Type, Func<Account, object?>> Records = new Dictionary<Type, Func<Account, object?>>
    {
        [typeof(LeagueUserData)] = account => account.League,
        [typeof(SuperLeagueCupUserData)] = account => account.SuperLeagueCup,
        [typeof(CupUserData)] = account => account.CareerCup,
        [typeof(VIPLeagueUserData)] = account => account.Records.Get<VIPLeagueUserData>(),
    }.ToFrozenDictionary();

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Places = new();

    /// <summary>The kinds of record that an answer is given wherever it has a place for them.</summary>
    public static IEnumerable<Type> Kinds => Records.Keys;

    public static void Attach(Account account, object answer)
    {
        foreach (var place in Places.GetOrAdd(answer.GetType(), PlacesIn))
            place.SetValue(answer, Records[place.FieldType](account));
    }

    private static FieldInfo[] PlacesIn(Type answer) =>
        [.. answer.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(field => Records.ContainsKey(field.FieldType))];
}
