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

        // A big squad is looked over in every call, so while its order stands each cricketer is compared with the one sent in
        // his place, with no lookup by id.
        var players = squad.players;
        var (ids, taken) = (new int[players.Count], new CricketerSnapshot[players.Count]);
        var (isInOrder, isPastSent) = (before is not null, false);
        Dictionary<int, CricketerSnapshot>? sentById = null;
        HashSet<int>? seen = null;
        List<CricketerUserData> changed = [];
        for (var place = 0; place < players.Count; place++)
        {
            if (players[place] is not { } player)
                return Whole(account, squad);

            // A squad sent had no cricketer twice, so one in the order sent repeats nobody before him.
            ids[place] = player.id;
            isPastSent = isPastSent || (isInOrder && place == before!.Ids.Length);
            isInOrder = isInOrder && place < before!.Ids.Length && before.Ids[place] == player.id;
            if (!isInOrder && !(seen ??= [.. ids[..place]]).Add(player.id))
                return Whole(account, squad);

            // Past the end of the order sent, with all of it in order before him, a cricketer was not sent at all.
            var was = before is null || isPastSent ? null
                : isInOrder ? before.Cricketers[place]
                : (sentById ??= before.ById()).GetValueOrDefault(player.id);
            if (was is not null && was.Matches(player))
            {
                taken[place] = was;
                continue;
            }

            changed.Add(player);
            taken[place] = new CricketerSnapshot(player);
        }

        var answer = before is not null && changed.Count < players.Count ? squad.WithChangesOnly(changed) : squad;
        sending[account.Id] = new Sent(squad, ids, taken, answer);
        return answer;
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

    /// <param name="Ids">The squad's ids in its order.</param>
    /// <param name="Cricketers">What was sent of the cricketer in each place.</param>
    /// <param name="Answer">What the call answered with.</param>
    private sealed record Sent(SquadUserData Squad, int[] Ids, CricketerSnapshot[] Cricketers, SquadUserData Answer)
    {
        public Dictionary<int, CricketerSnapshot> ById()
        {
            var byId = new Dictionary<int, CricketerSnapshot>(Ids.Length);
            for (var place = 0; place < Ids.Length; place++)
                byId[Ids[place]] = Cricketers[place];

            return byId;
        }
    }
}
