namespace Stumpfire.Rules.Core;

// Queries over a competition's fixtures. A result is unseen when the backend played the player's match for them.
public static partial class ExtensionMethodsUtility
{
    /// <summary>The player's first open match, against the given opponent if there is one.</summary>
    public static MatchData? GetNextMatchData(this List<MatchData> inData, string? inOpponentID = "") =>
        inData.PlayerMatches().FirstOrDefault(match =>
            !match.IsMatchComplete() && (string.IsNullOrEmpty(inOpponentID) || match.GetOpponentID() == inOpponentID));

    public static MatchData? GetUnseenMatchResult(this List<MatchData> inData) => inData.UnseenResults().LastOrDefault();

    public static List<MatchData> GetUnseenMatchResults(this List<MatchData> inData, int inRoundRevelead) =>
        [.. inData.UnseenResults().Where(match => match.r >= inRoundRevelead)];

    public static MatchData? GetPlayerMatchData(this List<MatchData> inData, int inRound) =>
        inData.PlayerMatches().FirstOrDefault(match => match.r == inRound);

    /// <summary>The player's match of the highest round, played or not.</summary>
    public static MatchData? GetLastPlayerMatch(this List<MatchData> inData) => inData.PlayerMatches().MaxBy(match => match.r);

    public static MatchData? GetPreviousPlayerMatch(this List<MatchData> inData) =>
        inData.PlayerMatches().Where(match => match.IsMatchComplete()).MaxBy(match => match.r);

    public static int GetMaxRound(this List<MatchData> inData) =>
        inData.Aggregate(0, (highest, match) => Math.Max(highest, match.r));

    public static bool HasMatchesPlayed(this List<MatchData> inData) => inData.Exists(match => match.IsMatchComplete());

    public static bool HasPlayerMatches(this List<MatchData> inData) => inData.PlayerMatches().Any();

    public static TrainingJob? GetTrainingJob(this IEnumerable<TrainingJob?> inData, Cricketer inFootballer) =>
        inData.FirstOrDefault(job => job?.footballerId == inFootballer.databaseId);

    /// <summary>Whether every one of these positions is among the others.</summary>
    public static bool PositionMatches(this List<Cricketer.Position> inData, List<Cricketer.Position> inComparison) =>
        inData.TrueForAll(inComparison.Contains);

    private static IEnumerable<MatchData> PlayerMatches(this List<MatchData> inData) =>
        inData.Where(match => match.IsPlayerMatch());

    private static IEnumerable<MatchData> UnseenResults(this List<MatchData> inData) =>
        inData.PlayerMatches().Where(match => match.h is { g: true });
}
