using System.Globalization;
using Stumpfire.Backend;

namespace Stumpfire.Tools;

/// <summary>
/// The club's own row on every board and the figures of its own profile, read as the player reads them whenever they show,
/// and set against what the save holds: the same ranking that the backend answered the board with, at the moment that it was
/// asked for, since the bots climb with the clock; the books' fans, the career level and the all-time record.
/// </summary>
public static class Standings
{
    public const string BoardRows = "board rows", Profiles = "profiles";

    /// <summary>What is on show now, each with the way to read its figure from the save.</summary>
    /// <param name="taken">By board, when the club's own row on it was asked for; a board missing here is ranked as it stands.</param>
    internal static List<(string Kind, string What, string Shown, Func<Account, string> Saved)> OnShow(
        IReadOnlyDictionary<string, DateTime> taken)
    {
        var shown = new List<(string, string, string, Func<Account, string>)>();
        if (Game.instance.leaderboardManager.isRunning())
            return shown;

        switch (GameDriver.CurrentScreen)
        {
            case ReputationScreen boards:
                AddRow(shown, "monthly", boards.monthlyBoard, LeaderboardStatistics.Monthly, isFans: false, taken);
                AddRow(shown, "weekly", boards.weeklyBoard, LeaderboardStatistics.Weekly, isFans: false, taken);
                AddRow(shown, "hall of fame", boards.hallOfFameBoard, LeaderboardStatistics.HallOfFame, isFans: false, taken);
                break;
            case FansLeaderboardScreen boards:
                AddRow(shown, "popularity", boards.fansBoard, LeaderboardStatistics.Fans, isFans: true, taken);
                break;
        }

        if (UIManager.instance.dialogBoxManager.openDialogs.OfType<UIPlayerProfileDialogBox>().FirstOrDefault() is { } profile
            && Canvas.Shows(profile.Node) && !profile.loadingContainer.Active
            && profile.teamData.teamNameArray.FirstOrDefault()?.PlainText == GameDriver.Club.name)
        {
            AddProfile(shown, profile);
        }

        return shown;
    }

    private static void AddRow(
        List<(string, string, string, Func<Account, string>)> shown, string board, UILeaderboardList list, string statistic,
        bool isFans, IReadOnlyDictionary<string, DateTime> taken)
    {
        var own = list.playerEntry;
        if (!Canvas.Shows(own.Node) || list.loadingContainer.ActiveInTree)
            return;

        DateTime When(Account account) => taken.TryGetValue(statistic, out var time) ? time : account.Now;
        shown.Add((BoardRows, $"the {board} board's place", own.positionLabel.Text,
            account => $"{RowOf(account, statistic, When(account)).Place}"));
        shown.Add((BoardRows, $"the {board} board's figure", own.valueLabel.Text, account =>
            isFans
                ? GameUtility.GetScaledNumberString(RowOf(account, statistic, When(account)).Value)
                : GameUtility.ConvertToNumberWithCommas(RowOf(account, statistic, When(account)).Value)));
    }

    private static void AddProfile(List<(string, string, string, Func<Account, string>)> shown, UIPlayerProfileDialogBox profile)
    {
        var (club, record) = (profile.teamData, profile.allTimeStats);
        if (club.fansLabel is { } fans)
            shown.Add((Profiles, "the profile's fans", fans.Text, account => GameUtility.GetScaledNumberString(new Wallet(account).Fans)));
        if (club.xpLevelLabel is { } level)
            shown.Add((Profiles, "the profile's level", level.Text, account => $"{LevelShownFor(account.Experience.level)}"));
        if (record.matchCountLabel is { } matches)
            shown.Add((Profiles, "the profile's matches", matches.Text, account => Stat(account.Player.allTimeStats.gamesPlayed)));
        if (record.averageAttendanceLabel is { } crowd)
            shown.Add((Profiles, "the profile's crowd", crowd.Text, account => Stat(account.Player.allTimeStats.averageAttendance)));
        if (record.mostAppearancesLabel is { } capped && Canvas.Shows(capped.Node))
            shown.Add((Profiles, "the profile's most appearances", CountIn(capped.Text), account => Stat(MostPlayed(account))));
    }

    /// <summary>The count after the name of the cricketer who has played most, as the record writes it.</summary>
    private static string CountIn(string text) =>
        text.LastIndexOf('(') is var open and >= 0 && text.EndsWith(')') ? text[(open + 1)..^1] : text;

    private static int MostPlayed(Account account) =>
        account.Squad.players.Select(player => player.mPlayed).DefaultIfEmpty().Max();

    /// <summary>The club's place, counted from one, and figure on a board as the backend ranked it at a time.</summary>
    private static (int Place, int Value) RowOf(Account account, string statistic, DateTime time)
    {
        var ranking = Boards.Ranking(account, statistic, time);
        var own = ranking.FindIndex(row => row.Id == account.Id);
        return (own + 1, ranking[own].Value);
    }

    private static int LevelShownFor(int level) =>
        Databases.current.careerXPDatabase.GetEntry(Math.Max(level, 1))?.uiLevel ?? level;

    private static string Stat(int value) => value == 0 ? "-" : value.ToString(CultureInfo.InvariantCulture);
}
