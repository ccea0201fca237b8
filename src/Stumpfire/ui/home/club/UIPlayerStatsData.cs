using System.Globalization;

namespace Stumpfire.UI;

/// <summary>A club's results over one period, and the badges that they have earned.</summary>
public partial class UIPlayerStatsData : Component
{
    private const string NoValue = "-";

    private static readonly Achievement?[] Achievements =
    [
        new("cake", Texts.FeatDays, 365, (_, days) => days),
        new("cake", Texts.FeatDays, 730, (_, days) => days),
        new("cake", Texts.FeatDays, 1095, (_, days) => days),
        new("shield-check", Texts.FeatUnbeaten, 10, (stats, _) => stats.longestUnbeatenStreak),
        new("shield-star", Texts.FeatUnbeaten, 20, (stats, _) => stats.longestUnbeatenStreak),
        new("cricket", Texts.FeatRuns, 1000, (stats, _) => stats.goalsScored),
        new("calendar-check", Texts.FeatMatches, 100, (stats, _) => stats.gamesPlayed),
        new("calendar-star", Texts.FeatMatches, 500, (stats, _) => stats.gamesPlayed),
        new("calendar-heart", Texts.FeatMatches, 1000, (stats, _) => stats.gamesPlayed),
        new("medal", Texts.FeatWins, 100, (stats, _) => stats.wins),
        new("crown", Texts.FeatWins, 1000, (stats, _) => stats.wins),
        null,
        new("fire", Texts.FeatBowling, 500, (stats, _) => stats.cleanSheets),
    ];

    public Label? matchCountLabel, winRateLabel, winLabel, drawLabel, lossesLabel;
    public Label? goalsScoredLabel, goalsSufferedLabel, averageAttendanceLabel;
    public Label? longestWinStreakLabel, longestUnbeattenStreakLabel, biggestWinLabel, mostAppearancesLabel;
    public Node? mostAppearancesRow;
    public Image? winsFill, drawsFill, lossesFill;
    public Node?[] achievementContainers = [];

    public static DateTime? FoundingOf(Team inTeam) =>
        (inTeam == Game.instance.player.team ? App.instance.playfabAccountManager.playerProfile : inTeam.playfabProfile)?.Created;

    public static void SetStatText(Label? inLabel, float inValue, string inFormat = "") =>
        inLabel?.Text = inValue == 0 ? NoValue : inValue.ToString(inFormat, CultureInfo.InvariantCulture);

    /// <summary>Names the cricketer with the largest count.</summary>
    public static void SetStatText(Label? inLabel, Dictionary<int, int> inCountsByCricketer, Team inTeam)
    {
        var leader = inTeam.squadManager.cricketers
            .Where(cricketer => inCountsByCricketer.ContainsKey(cricketer.databaseId))
            .MaxBy(cricketer => inCountsByCricketer[cricketer.databaseId]);
        inLabel?.Text = leader is null ? NoValue : $"{leader.lastName} ({inCountsByCricketer[leader.databaseId]})";
    }

    /// <summary>Matches played by each cricketer still in the squad, leaving out those who have not played.</summary>
    private static Dictionary<int, int> AppearancesOf(Team inTeam) =>
        inTeam.squadManager.cricketers.Where(cricketer => cricketer.userData is { mPlayed: > 0 })
            .ToDictionary(cricketer => cricketer.databaseId, cricketer => cricketer.userData!.mPlayed);

    public void Setup(Team inTeam, PlayerUserData.StatType inType)
    {
        var stats = inTeam.data.playerUserData?.GetStats(inType) ?? new PlayerStats();
        if (inTeam != Game.instance.player.team && inTeam.IsBotPlayfabID())
            BotHistory.InventResults(inTeam, stats);

        SetStatText(matchCountLabel, stats.gamesPlayed);
        SetStatText(goalsScoredLabel, stats.goalsScored);
        SetStatText(goalsSufferedLabel, stats.goalsAgainst);
        SetStatText(averageAttendanceLabel, stats.averageAttendance);
        SetStatText(longestWinStreakLabel, stats.longestWinningStreak);
        SetStatText(longestUnbeattenStreakLabel, stats.longestUnbeatenStreak);
        biggestWinLabel?.Text = stats.bestGoalDelta > 0 ? Texts.RecordRunMargin.Localise(stats.bestGoalDelta) : NoValue;
        ShowMostAppearances(inTeam, inType);
        ShowResults(stats);
        ShowAchievements(stats, (TimeManager.UTCNow() - FoundingOf(inTeam))?.Days ?? 0);
    }

    // A cricketer's matches are counted over his whole time at the club and over no shorter period, so a panel of a month, a
    // season or a week leaves the row out rather than show a career's count under its heading.
    private void ShowMostAppearances(Team inTeam, PlayerUserData.StatType inType)
    {
        var isAllTime = inType == PlayerUserData.StatType.AllTime;
        mostAppearancesRow?.Active = isAllTime;
        if (isAllTime)
            SetStatText(mostAppearancesLabel, AppearancesOf(inTeam), inTeam);
    }

    // A club that has played has a win rate, none at all included; one that has not has none yet.
    private void ShowResults(PlayerStats inStats)
    {
        var results = inStats.wins + inStats.draws + inStats.losses;
        float total = Math.Max(results, 1);
        Show(winLabel, winsFill, inStats.wins);
        Show(drawLabel, drawsFill, inStats.draws);
        Show(lossesLabel, lossesFill, inStats.losses);
        winRateLabel?.Text = results == 0 ? NoValue : (inStats.wins / total).ToString("P0", CultureInfo.InvariantCulture);

        void Show(Label? inLabel, Image? inFill, int inCount)
        {
            SetStatText(inLabel, inCount);
            inFill?.FillAmount = inCount / total;
        }
    }

    private void ShowAchievements(PlayerStats inStats, int inAgeInDays)
    {
        foreach (var (badge, achievement) in achievementContainers.Zip(Achievements))
        {
            badge?.Active = achievement is not null && achievement.Measure(inStats, inAgeInDays) >= achievement.Target;
            badge?.Get<TextHelpInfo>()?.OnEnter();
        }
    }

    /// <summary>A badge, earned when its measure of the results and of the club's age in days reaches the target.</summary>
    private sealed record Achievement(string Icon, TextId Description, int Target, Func<PlayerStats, int, int> Measure);
}
