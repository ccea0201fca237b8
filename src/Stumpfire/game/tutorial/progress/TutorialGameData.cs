namespace Stumpfire.Career;

/// <summary>How far the player is through the stages and through the series of friendlies that follows them.</summary>
public static class TutorialGameData
{
    public static int StageIndex;

    /// <summary>The last match of the series that has been played; -1 before the first.</summary>
    public static int SeriesMatchIndex = -1;

    private static List<MatchData>? seriesMatchData;

    static TutorialGameData() => FrameLoop.Stopped += Reset;

    public static List<MatchData> SeriesMatchData => seriesMatchData ??= CreateTutorialSeriesMatchData();

    public static MatchData? GetNextMatchData() => SeriesMatchData.ElementAtOrDefault(SeriesMatchIndex + 1);

    public static void Reset() => (StageIndex, SeriesMatchIndex, seriesMatchData) = (0, -1, null);

    /// <summary>
    /// One match for each reward, each against another club of the lowest league. The draw follows the player's id, so that a
    /// player who quits and comes back meets the clubs and pitches that the home screen showed before.
    /// </summary>
    private static List<MatchData> CreateTutorialSeriesMatchData()
    {
        SeriesMatchIndex = -1;
        var bots = BotDesignData.instance;
        var player = App.instance.playfabAccountManager.clientPlayfabID;
        var random = new RandomGenerator(player.GetStableHash());
        var botIDs = bots.botIds.Take(bots.botLeagueIds.Count(league => league == 0)).ToList();
        botIDs.Shuffle(random);
        return [.. botIDs.Take(DesignData.instance.tutorial_matchRewards.Length).Select(CreateMatch)];

        MatchData CreateMatch(string inOpponent, int inRound)
        {
            App.instance.teamCacheManager.RequestTeam(inOpponent, null);
            return new MatchData
            {
                x = player,
                y = inOpponent,
                r = inRound,
                p = Enum.GetValues<Pitch.PitchType>().GetRandomElement(random),
            };
        }
    }
}
