using System.Runtime.CompilerServices;

namespace Stumpfire.Backend;

/// <summary>
/// Dresses the bot clubs' cricketers. Many clubs field the same records, so each club's cricketers wear looks of their own:
/// the k-th club, in table order, to field a record takes the record's k-th looks after its own. No name or face is then
/// seen at two clubs, nor at the player's, whose cricketers wear their records' own looks.
/// </summary>
internal static class BotLooks
{
    private static readonly ConditionalWeakTable<Databases, Dictionary<(string club, int record), int>> Dealt = [];

    /// <summary>Also mends the squad of a club that was furnished before its cricketers had looks of their own.</summary>
    public static void Dress(Account account, BotClub bot)
    {
        var looks = Dealt.GetValue(account.Tables, Deal);
        foreach (var player in account.Squad.players)
            if (looks.TryGetValue((bot.id, player.id), out var id) && player.visualID != id)
                player.visualID = id;
    }

    /// <summary>A world begun by an older game furnished its clubs in their records' own looks; they change at the next login.</summary>
    [Reaction]
    private static void DressOlderClubs(Account account, LoggedIn _)
    {
        var world = account.World;
        if (world.Shared.Has<Dressed>())
            return;

        foreach (var bot in Bots.All(world).Where(bot => world.Open(new Shelf(bot.id, ShelfKind.Account)).Has<Profile>()))
            Dress(world.FindAccount(bot.id)!, bot);
        if (account.HasCareer && account.League.careerLeagueData?.leagueData is not null)
            OpponentsFile.File(account);
        world.Shared.Set(new Dressed());
    }

    private static Dictionary<(string club, int record), int> Deal(Databases tables)
    {
        var spare = tables.footballerVisualsDatabase.GetClubLooks(tables.playerDatabase)
            .ToDictionary(record => record.Key, record => new Queue<int>(record));

        Dictionary<(string club, int record), int> dealt = [];
        foreach (var bot in tables.botClubsDatabase.data)
            foreach (var record in bot.squad)
                if (spare.GetValueOrDefault(record) is { Count: > 0 } left)
                    dealt.TryAdd((bot.id, record), left.Dequeue());

        return dealt;
    }

    /// <summary>Marks a world whose clubs wear looks of their own.</summary>
    public sealed class Dressed;
}
