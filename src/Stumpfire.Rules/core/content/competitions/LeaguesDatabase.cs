/*
 * Describes the tiers of the career ladder and finds them by ID or by their place on it. The order
 * of data matters: the top league of a kind is the last entry of that kind, and one tier down is
 * the entry just before. GetLeague answers an unknown ID with a warning and null, while the
 * searches for a top or penultimate league throw a ContentException. GetPointZone works from a
 * tier's own counts of teams and places.
 */
namespace Stumpfire.Rules.Core;

public enum LeagueFormat { SingleMatch, TwoLegs }

/// <summary>The career ladder, from the lowest tier up: the basic leagues, then the star leagues.</summary>
public class LeaguesDatabase : DatabaseAsset
{
    /// <summary>The zone of a table position, counted from 0. The champion's place is a promotion place too.</summary>
    public static PointZone GetPointZone(int inPosition, LeaguesDatabase.LeagueDatabaseEntry inEntry) =>
        inPosition switch
        {
            < 0 => PointZone.None,
            0 => PointZone.Champion,
            _ when inPosition < inEntry.promotionCount => PointZone.Promotion,
            _ when inPosition < inEntry.promotionCount + inEntry.playoffCount => PointZone.Playoffs,
            _ when inPosition >= inEntry.teamCount - inEntry.relegationCount => PointZone.Relegation,
            _ => PointZone.None,
        };

    public enum PointZone { None, Relegation, Playoffs, Promotion, Champion, Count }

    /// <summary>One tier of the ladder.</summary>
    public class LeagueDatabaseEntry : CompetitionArtwork
    {
        public int ID;
        public string nameID = null!;
        public string subNameID = null!;
        public string descriptionID = null!;
        public int teamCount = 8;
        public float[] teamsWinRate = [];
        public LeagueFormat leagueFormat = LeagueFormat.TwoLegs;
        public int resetCount;
        /// <summary>
        /// Counts the champion's place. With 8 teams, 2 promotion, 3 playoff and 2 relegation
        /// places, GetPointZone makes position 0 champion, 1 promotion, 2 to 4 playoffs, 5 no zone,
        /// and 6 and 7 relegation. Its cases are tried from the top down, so where counts overlap
        /// the better zone wins.
        /// </summary>
        public int promotionCount;
        public int playoffCount;
        public int relegationCount;
        public float seasonsMatchesBuffed01;
        public CompetitionsDatabase.CompetitionReward[] rewards = [];
        public CompetitionsDatabase.CompetitionReward rivalReward = null!;
        public MatchMakingData matchMakingData = null!;
        public bool isSuperStarLeague;

        /// <summary>
        /// A club meets each of the others once, or twice over two legs: 8 teams give 7 or 14
        /// matches.
        /// </summary>
        public int matchesPerSeason => (teamCount - 1) * (leagueFormat == LeagueFormat.TwoLegs ? 2 : 1);

        /// <summary>
        /// Resolved through the current databases at each call, not through the table that holds
        /// this entry.
        /// </summary>
        internal override DatabaseAsset table => Databases.current.leaguesDatabase;

        public string GetName() => Localisation.Localise(nameID);

        public string GetSubName() => Localisation.Localise(subNameID);

        public string GetDescription() => Localisation.Localise(descriptionID);

        /// <summary>The season's prize for a zero-based position; positions past the list share its last prize.</summary>
        public CompetitionsDatabase.CompetitionReward GetSeasonReward(int inPosition) => rewards.AtOrNearest(inPosition);
    }

    /// <summary>How many weak, middling and strong rivals a season draws, and the rating of a cricketer in each.</summary>
    public class MatchMakingData
    {
        public int lowTeamCount;
        public int lowOVR;
        public int normalTeamCount;
        public int normalOVR;
        public int highTeamCount;
        public int highOVR;
    }

    private const string NoBasicLeagues = "Could not find any basic leagues";

    public LeagueDatabaseEntry[] data = [];

    public LeagueDatabaseEntry? GetLeague(int inID)
    {
        var entry = Array.Find(data, league => league.ID == inID);
        if (entry == null)
            Log.Warning($"GetLeague Entry not found. ID:{inID}");

        return entry;
    }

    /// <summary>
    /// Relies on the ladder running upwards, since it takes the last star league in the array.
    /// </summary>
    public LeagueDatabaseEntry GetTopStarLeague() =>
        Array.FindLast(data, league => league.isSuperStarLeague) ?? throw new ContentException("Could not find any star leagues");

    public LeagueDatabaseEntry GetTopBasicLeague() => BelowTopBasicLeague(0);

    public LeagueDatabaseEntry GetPenultimateBasicLeague() => BelowTopBasicLeague(1);

    public List<LeagueDatabaseEntry> GetStarLeagues() => [.. data.Where(league => league.isSuperStarLeague)];

    /// <summary>
    /// Steps count array entries, not basic leagues, so the basic leagues must stand together for
    /// the step down to land on one. With basic leagues at indexes 0 to 4, one step gives index 3.
    /// When there is no basic league the index is -1, and a step below index 0 is negative too;
    /// both find nothing and throw.
    /// </summary>
    private LeagueDatabaseEntry BelowTopBasicLeague(int inSteps) =>
        data.ElementAtOrDefault(Array.FindLastIndex(data, league => !league.isSuperStarLeague) - inSteps)
        ?? throw new ContentException(NoBasicLeagues);
}
