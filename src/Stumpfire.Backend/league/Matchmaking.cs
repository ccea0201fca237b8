using static Stumpfire.Rules.Core.LeaguesDatabase;

namespace Stumpfire.Backend;

/// <summary>Chooses the bots that a club meets.</summary>
internal static class Matchmaking
{
    private const int ElevenCount = 11;

    /// <summary>How far from the wanted strength chance may take a choice, so that no two draws are alike.</summary>
    private const float LeagueSpread = 30;

    private const float CupSpread = 120;

    /// <summary>The tier's mix of weak, middling and strong clubs, from its own bots where there are enough.</summary>
    public static List<BotClub> ForLeague(GameWorld world, LeagueDatabaseEntry tier, List<string> staying, List<string> gone)
    {
        var mix = tier.matchMakingData;
        List<int> wanted =
        [
            .. Enumerable.Repeat(mix.lowOVR * ElevenCount, mix.lowTeamCount),
            .. Enumerable.Repeat(mix.normalOVR * ElevenCount, mix.normalTeamCount),
            .. Enumerable.Repeat(mix.highOVR * ElevenCount, mix.highTeamCount),
        ];
        var free = Bots.Pool(world).Where(bot => Math.Abs(bot.leagueID - tier.ID) <= 1 && !gone.Contains(bot.id))
            .ToDictionary(bot => bot, bot => Strength.Of(world, bot));

        var chosen = free.Keys.Where(bot => staying.Contains(bot.id)).ToList();
        foreach (var bot in chosen)
        {
            free.Remove(bot, out var strength);
            wanted.Remove(wanted.MinBy(target => Math.Abs(target - strength)));
        }

        foreach (var target in wanted)
        {
            var bot = free.MinBy(club => (club.Key.leagueID != tier.ID, Distance(world, club.Value, target, LeagueSpread))).Key;
            free.Remove(bot);
            chosen.Add(bot);
        }
        return chosen;
    }

    /// <summary>Clubs of about the player's strength.</summary>
    public static IEnumerable<string> ForCup(Account account, IEnumerable<BotClub> pool)
    {
        var strength = Strength.Of(account);
        return pool.OrderBy(bot => Distance(account.World, Strength.Of(account.World, bot), strength, CupSpread)).Select(
            bot => bot.id);
    }

    /// <summary>Bots of the club's own tier and of the tiers nearest it, the nearer first, in no order within a tier.</summary>
    public static IEnumerable<string> ForCareerCup(Account account)
    {
        var tier = Seasons.Current(account).leagueID;
        return Bots.Pool(account.World).OrderBy(bot => Math.Abs(bot.leagueID - tier) + account.Random.Range(0f, 1f))
            .Select(bot => bot.id);
    }

    private static float Distance(GameWorld world, float strength, float target, float spread) =>
        Math.Abs(strength - target) + world.Random.Range(0f, spread);
}
