/*
 * Defines the state and questions common to the player's competitions, and turns round numbers
 * into play windows. Windows are counted from startTimeUTC in steps of matchPlayWindowInDays, and
 * a match in window n ends when window n + 1 opens. Subclasses supply the fixtures and may shift a
 * round to another window by overriding the two match time methods, which HasWindowClosed then
 * follows. The static countdown serves callers that have no instance and hands each kind to its
 * own class.
 */
namespace Stumpfire.Rules.Career;

/// <summary>One competition that the player is in.</summary>
public abstract class CompetitionDataBase : PlayfabData
{
    public long startTimeUTC;
    public bool hasClaimedRewards;

    /// <summary>The first knockout round whose generated results are still unseen.</summary>
    public int revealedKnockoutRound = -1;

    /// <summary>
    /// A generated group result counts as unseen when its round is at or above this, so -1 leaves
    /// them all unseen.
    /// </summary>
    public int revealedGroupStageRound = -1;
    public int rewardedKnockoutRound = -1;
    public int rewardedGroupStageRound = -1;
    public ScoutingData? scoutingData;

    /// <summary>The shared group that holds the fixtures of an online competition.</summary>
    public string groupID = "";

    public int competitionID;

    protected static DateTime now => RunningGame.UtcNow();

    protected static TimeSpan timeToMidnight => CompetitionCalendar.NextMidnight(now) - now;

    protected static TimeSpan timeToStartingDay =>
        CompetitionCalendar.NextWeekday(now, CompetitionsDesignData.instance.competitionStartingDay) - now;

    /// <summary>
    /// The stored number is read as DateTime ticks of 100 nanoseconds, already in UTC, not as Unix
    /// time.
    /// </summary>
    protected DateTime startTime => new(startTimeUTC, DateTimeKind.Utc);

    /// <summary>
    /// The cup asks the running career; with no career its guard fails and it drops to the last
    /// arm, which gives zero, as for any kind not listed.
    /// </summary>
    public static TimeSpan GetTimeToNewCompetitionInstance(CompetitionsDatabase.Competition inCompetition) => inCompetition switch
    {
        CompetitionsDatabase.Competition.Cup when RunningGame.career is { } career =>
            career.TimeToNewStart(inCompetition) ?? TimeSpan.Zero,
        CompetitionsDatabase.Competition.SuperCup => SuperCupData.GetTimeToNewCompetitionInstance(),
        CompetitionsDatabase.Competition.ChampionsCup => ChampionsCupData.GetTimeToNewCompetitionInstance(),
        CompetitionsDatabase.Competition.EliteLeague => EliteLeagueData.GetTimeToNewCompetitionInstance(),
        CompetitionsDatabase.Competition.SuperLeagueCup => SuperLeagueCupData.GetTimeToNewCompetitionInstance(),
        CompetitionsDatabase.Competition.VIPLeague => VIPLeagueData.GetTimeToNewCompetitionInstance(),
        _ => TimeSpan.Zero,
    };

    public abstract CompetitionsDatabase.Competition GetCompetition();

    public abstract void OnParse();

    public abstract bool IsSetup();

    public abstract bool IsFinishedForPlayer();

    public abstract bool IsFinished();

    public abstract TimeSpan GetTimeToNewStart();

    /// <summary>
    /// A match of round 2 ends when window 3 opens. Without a match the countdown is to the next
    /// start of the competition.
    /// </summary>
    public virtual TimeSpan GetTimeSpanToMatchEnd(MatchData? inMatchData) =>
        inMatchData is null ? GetTimeToNewStart() : TimeToWindow(inMatchData.r + 1);

    public virtual TimeSpan GetTimeSpanToMatchStart(MatchData? inMatchData) =>
        inMatchData is null ? GetTimeToNewStart() : TimeToWindow(inMatchData.r);

    public abstract MatchData? GetPreviousPlayerMatch();

    public abstract int GetCurrentRound();

    public MatchData? GetNextPlayerMatchData() => GetNextPlayerMatchData("");

    public abstract MatchData? GetNextPlayerMatchData(string inOpponentID);

    public abstract int GetNextRoundNumber();

    public abstract int GetMaxRoundNumber();

    public abstract List<MatchData> GetAllMatchesForRound(MatchData inPlayerMatch);

    public abstract List<MatchData> GetAllUnseenMatchResults();

    /// <summary>The player's latest generated result, if it is still unseen.</summary>
    public MatchData? GetUnseenMatchResults() => GetUnseenMatchResults(out _);

    public abstract MatchData? GetUnseenMatchResults(out Dictionary<string, string> playfabIds);

    /// <summary>
    /// The player's earliest generated result still unseen, with the key-to-id map of its stage: results decided while the player
    /// was away are revealed in the order in which they were played.
    /// </summary>
    public abstract MatchData? GetFirstUnseenMatchResult(out Dictionary<string, string> playfabIds);

    public abstract CompetitionsDatabase.Classification GetClassification();

    public abstract string? GetChampion();

    public abstract bool IsNextFixtureToday();

    public abstract bool RequireNewCup();

    /// <summary>
    /// Kinds that read their fixtures from a shared group override this; calling it on any other
    /// kind throws.
    /// </summary>
    public virtual void UpdateSharedData(IGameConnection inConnection) => throw new NotSupportedException($"{GetCompetition()} has no shared data.");

    public abstract bool HasGroupStage();

    public abstract bool IsPlayerInGroupStage();

    public abstract LeagueData? GetPlayerGroupStage();

    /// <summary>A fixture still lacks a result although its window has closed.</summary>
    public abstract bool AnyMatchNeedsSim();

    /// <summary>
    /// The closing moment itself, a remaining time of exactly zero, counts as closed, while a null
    /// match never does.
    /// </summary>
    public bool HasWindowClosed(MatchData? inMatchData) =>
        inMatchData is not null && GetTimeSpanToMatchEnd(inMatchData) <= TimeSpan.Zero;

    /// <summary>The player's generated results in one stage.</summary>
    protected static IEnumerable<MatchData> GeneratedResults(List<MatchData>? inFixtures) =>
        inFixtures?.Where(fixture => fixture.h is { g: true } && fixture.IsPlayerMatch()) ?? [];

    /// <summary>
    /// Turns negative once the window's opening has passed, which callers rely on when they compare
    /// it with zero.
    /// </summary>
    protected TimeSpan TimeToWindow(int inWindow) =>
        CompetitionCalendar.WindowOpens(startTime, CompetitionsDesignData.instance.matchPlayWindowInDays, inWindow) - now;

    /// <summary>
    /// Compares calendar dates, not elapsed time: with one-day windows and a start at 18:00 on the
    /// 3rd, window 2 is today for the whole of the 5th.
    /// </summary>
    protected bool IsWindowToday(int inWindow) =>
        startTime.AddDays(CompetitionsDesignData.instance.matchPlayWindowInDays * inWindow).Date == now.Date;
}
