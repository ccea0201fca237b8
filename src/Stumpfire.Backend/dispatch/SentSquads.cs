using System.Collections.Concurrent;
using System.Reflection;

namespace Stumpfire.Backend;

/// <summary>
/// What the game was last sent of each club's cricketers, so that an answer carries only those that changed since. A long
/// career's squad holds hundreds, and answering with all of them made every call cost more the longer the career ran.
/// </summary>
/// <remarks>
/// The game holds what it was last sent only from an answer that reached it, so what an answer sends counts once its call is
/// stored. A squad that is not the one last sent (a new career, or one read afresh after a failed call) goes whole, as does
/// any after a log-in or a reading of the club's own records wholesale.
/// </remarks>
internal sealed class SentSquads
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Places = new();

    private readonly Dictionary<string, Sent> sent = [];
    private readonly Dictionary<string, Sent> sending = [];

    /// <summary>Puts in each of the answer's places for the squad only what the game was not yet sent of it.</summary>
    public object Trim(Account account, object answer)
    {
        if (answer is SquadUserData squad)
            return Trim(account, squad);

        foreach (var place in Places.GetOrAdd(answer.GetType(), PlacesIn))
        {
            if (place.GetValue(answer) is { } part)
                place.SetValue(answer, Trim(account, part));
        }

        return answer;
    }

    /// <summary>The answers of the call under way reached the game.</summary>
    public void Delivered()
    {
        foreach (var (account, squad) in sending)
            sent[account] = squad;
        sending.Clear();
    }

    /// <summary>The call under way failed, so the game was sent nothing.</summary>
    public void Undelivered() => sending.Clear();

    /// <summary>The game reads the account's records afresh.</summary>
    public void Forget(string account)
    {
        sent.Remove(account);
        sending.Remove(account);
    }

    private SquadUserData Trim(Account account, SquadUserData squad)
    {
        // Another place in the call's answers is given what the first was.
        if (sending.TryGetValue(account.Id, out var now) && ReferenceEquals(now.Squad, squad))
            return now.Answer;

        var before = sent.GetValueOrDefault(account.Id) is { } earlier && ReferenceEquals(earlier.Squad, squad) ? earlier : null;

        var cricketers = new Dictionary<int, CricketerSnapshot>(squad.players.Count);
        List<CricketerUserData> changed = [];
        foreach (var player in squad.players)
        {
            if (player is null || !cricketers.TryAdd(player.id, TakenOf(player)))
                return Whole(account, squad);
        }

        var answer = before is not null && changed.Count < squad.players.Count ? squad.WithChangesOnly(changed) : squad;
        sending[account.Id] = new Sent(squad, cricketers, answer);
        return answer;

        CricketerSnapshot TakenOf(CricketerUserData player)
        {
            if (before is not null && before.Cricketers.TryGetValue(player.id, out var taken) && taken.Matches(player))
                return taken;

            changed.Add(player);
            return new CricketerSnapshot(player);
        }
    }

    /// <summary>A squad that repeats a cricketer, or holds a gap, goes whole, and is not counted as sent.</summary>
    private SquadUserData Whole(Account account, SquadUserData squad)
    {
        Forget(account.Id);
        return squad;
    }

    /// <summary>Its places for a squad, and for answers within it, such as a pack opened with a purchase.</summary>
    private static FieldInfo[] PlacesIn(Type answer) =>
    [
        .. answer.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(field =>
            field.FieldType == typeof(SquadUserData)
            || (field.FieldType.Namespace == typeof(OpenPackResult).Namespace && field.FieldType.Name.EndsWith("Result"))),
    ];

    /// <param name="Answer">What the call answered with.</param>
    private sealed record Sent(SquadUserData Squad, Dictionary<int, CricketerSnapshot> Cricketers, SquadUserData Answer);
}
