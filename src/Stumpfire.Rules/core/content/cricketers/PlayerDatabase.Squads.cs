/*
 * Draws random squads from the table and turns the entries into Cricketer objects. The static
 * GetRandomSquad overloads choose the table and the settings, then call DrawStarterSquad or
 * DrawEleven, which picks one entry for each place in a fixed list. Both leave out those already
 * chosen, and both may settle for a cricketer of another position rather than search on, so a
 * squad can differ from its list of places.
 */
using static Stumpfire.Rules.Model.Cricketer.Position;

namespace Stumpfire.Rules.Core;

public partial class PlayerDatabase
{
    /// <summary>
    /// Serves both as the half-width of the first rating band and as the step by which later bands
    /// widen.
    /// </summary>
    private const int RatingRange = 5;

    private static readonly Cricketer.Position[] StarterPlaces =
        [WicketKeeper, AllRounder, Bowler, Bowler, Batter, Batter, Batter];

    /// <summary>
    /// The length also divides the bench total in GetRandomSquad, so adding a place lowers the
    /// bench target.
    /// </summary>
    private static readonly Cricketer.Position[] LevelledPlaces =
        [AllRounder, Bowler, Bowler, Bowler, Bowler, Batter, Batter, Batter, Batter, Batter, WicketKeeper];

    /// <summary>Seven new cricketers of the rarities that a career starts with.</summary>
    public static List<Cricketer> GetRandomSquad(TeamUserData? inTeamUserData)
    {
        // Without a running app the table is read from its asset, and the current one serves only
        // if that asset is missing.
        var table = RunningGame.app != null ? Databases.current.playerDatabase : LoadWithoutApp("Databases/FootballerDatabase");
        var entries = table.DrawStarterSquad(GameStartDesignData.instance.initialSquadRarityCount, RandomUtility.rng);
        return entries.ConvertAll(entry => new Cricketer(entry));
    }

    /// <summary>An eleven upgraded until its ratings add up to about <paramref name="desiredOVR"/>.</summary>
    public static List<Cricketer> GetRandomSquad(TeamUserData? inTeamUserData, int desiredOVR, int benchDesiredOVR)
    {
        var table = Databases.current.playerDatabase;
        // Whole-number division drops the remainder: a total of 700 over a count of 11 aims at 63
        // each.
        var target = desiredOVR / DesignData.instance.startingElevenCount;
        var benchTarget = benchDesiredOVR / LevelledPlaces.Length;
        var entries = table.DrawEleven(target, benchTarget, PlayersDesignData.instance.statUIScale, RandomUtility.rng);
        return entries.ConvertAll(entry => UpgradedTo(target, entry));
    }

    /// <param name="inRarityCounts">The places open to each rarity; rarer cricketers than it lists are left out.</param>
    public List<PlayerDatabaseEntry> DrawStarterSquad(int[] inRarityCounts, RandomGenerator inRandom)
    {
        // Copied because the counts are used up below, and GetRandomSquad passes in the array of
        // the shared design data.
        int[] budget = [.. inRarityCounts];
        var pool = data.Where(entry => (int)entry.rarity < budget.Length).ToList();
        // Each place takes one cricketer out of the pool, so this check also keeps the pool from
        // running empty in the loop.
        if (pool.Count < StarterPlaces.Length)
            throw new ContentException(
                $"A starter squad needs {StarterPlaces.Length} cricketers, and {pool.Count} are common enough.");

        List<PlayerDatabaseEntry> squad = [];
        foreach (var place in StarterPlaces)
        {
            var taken = DrawUntilFitOrRepeat(pool, entry => entry.position == place && budget[(int)entry.rarity] != 0, inRandom);
            budget[(int)taken.rarity]--;
            pool.Remove(taken);
            squad.Add(taken);
        }

        return squad;
    }

    /// <summary>
    /// Fills each place with a cricketer rated near the bench target, or failing that ever further from the target.
    /// </summary>
    public List<PlayerDatabaseEntry> DrawEleven(int inTarget, int inBenchTarget, int inRatingScale, RandomGenerator inRandom)
    {
        List<PlayerDatabaseEntry> squad = [];
        foreach (var place in LevelledPlaces)
        {
            var available = data.Except(squad).ToList();
            // FindAll makes a new list for each band, so DrawForPlace can strike entries off it
            // while the available list keeps its full count.
            squad.Add(DrawForPlace(place, available, inRandom, widening => available.FindAll(entry =>
            {
                var rating = (int)(entry.stats.GetStat01() * inRatingScale);
                // With a bench target of 50 and a target of 60, the bands run from 45 to 55, then
                // 50 to 70, then 45 to 75.
                return Math.Abs(rating - (widening == 0 ? inBenchTarget : inTarget)) <= RatingRange + widening;
            })));
        }

        return squad;
    }

    /// <summary>
    /// Misfits stay in the pool, and the first one to come up again is taken. Each draw is either
    /// new or the last, so the search ends after at most one draw more than the pool holds.
    /// </summary>
    private static PlayerDatabaseEntry DrawUntilFitOrRepeat(
        List<PlayerDatabaseEntry> inPool, Predicate<PlayerDatabaseEntry> inFits, RandomGenerator inRandom)
    {
        HashSet<PlayerDatabaseEntry> seen = [];
        while (true)
        {
            var drawn = inPool.GetRandomElement(inRandom);
            if (!seen.Add(drawn) || inFits(drawn))
                return drawn;
        }
    }

    /// <summary>
    /// Tries a whole band in random order before asking for a wider one. If the last reject from a
    /// band of 45 to 55 is rated 47, a next band of 50 to 70 lacks him, and he is returned in spite
    /// of his position.
    /// </summary>
    private static PlayerDatabaseEntry DrawForPlace(
        Cricketer.Position inPlace, List<PlayerDatabaseEntry> inAvailable, RandomGenerator inRandom,
        Func<int, List<PlayerDatabaseEntry>> inCandidatesAtWidening)
    {
        PlayerDatabaseEntry? drawn = null;
        for (var widening = 0; ; widening += RatingRange)
        {
            var tried = inCandidatesAtWidening(widening);
            // Counted before anything is struck off below; otherwise a full band would look
            // partial and the loop would not reach its exception.
            var isWholeTable = widening > 0 && tried.Count == inAvailable.Count;

            // The last reject is taken after all when the new band has no room for it.
            if (drawn != null && !tried.Remove(drawn))
                return drawn;

            while (tried.Count > 0)
            {
                drawn = tried.GetRandomElement(inRandom);
                if (drawn.position == inPlace)
                    return drawn;

                tried.Remove(drawn);
            }

            if (isWholeTable)
                throw new ContentException($"No cricketer is left to play as {inPlace}.");
        }
    }

    /// <summary>
    /// The rating is read from the cricketer and not from the record, so he is set up again after
    /// each level. One who is already good enough keeps his level, and one who reaches his top
    /// level may end short of the rating.
    /// </summary>
    private static Cricketer UpgradedTo(int inRating, PlayerDatabaseEntry inEntry)
    {
        var cricketer = new Cricketer(inEntry);
        var record = new CricketerUserData { id = inEntry.id };
        cricketer.SetupFromUserData(record);
        while (cricketer.GetOverallForUI() < inRating && !cricketer.IsMaxUpgrade())
        {
            record.uLvl++;
            cricketer.SetupFromUserData(record);
        }

        return cricketer;
    }

    private static PlayerDatabase LoadWithoutApp(string inPath) =>
        ContentReader.Load<PlayerDatabase>(inPath) ?? Databases.current.playerDatabase;
}
