using System.Globalization;
using Stumpfire.Backend;
using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.Journeys;

/// <summary>What the boards say of the rivals, and when they close.</summary>
public sealed class RivalBoardTests : IDisposable
{
    private readonly GameDriver game = GameDriver.NewCareer();

    public RivalBoardTests() => game.CloseDialogs();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_rivals_profile_shows_its_fans_on_the_popularity_board_and_a_record_tied_as_rarely_as_its_matches()
    {
        var board = game.Open<FansLeaderboardScreen>().fansBoard;
        game.RunUntil(() => board.grid.Get<UILeaderBoardEntry>(0).IsRunning);
        var rows = Game.instance.leaderboardManager.tables.fansEntries;
        var (matches, ties) = (0, 0);
        foreach (var (index, row) in rows.Index().Where(row => row.Item.PlayFabId != GameDriver.Club.playfabID).Take(6))
        {
            game.Tap(board.grid.Get<UILeaderBoardEntry>(index).viewManagerButton);
            var profile = game.AwaitDialog<UIPlayerProfileDialogBox>();
            game.RunUntil(() => !profile.loadingContainer.Active && profile.teamData.fansLabel!.Text != "-");
            Assert.Equal(GameUtility.GetScaledNumberString(row.StatValue, "0"), profile.teamData.fansLabel!.Text);

            matches += int.Parse(profile.allTimeStats.matchCountLabel!.Text);
            ties += int.TryParse(profile.allTimeStats.drawLabel!.Text, out var tied) ? tied : 0;
            game.CloseDialogs();
        }

        Assert.InRange(ties / (float)matches, 0, 0.04f);
    }

    /// <summary>
    /// The month's board late in a month groups its figures as coins are grouped, and the club at its top, a bot of a high
    /// tier, shows a level of that tier on its profile, not a beginner's.
    /// </summary>
    [Fact]
    public void The_boards_top_club_shows_a_level_of_its_own_tier_and_grouped_figures()
    {
        var now = TimeManager.UTCNow();
        game.Restart(new DateTime(now.Year, now.Month, 1, 12, 0, 0, DateTimeKind.Utc).AddMonths(1).AddDays(27) - now);
        game.CloseDialogs();
        Localisation.SetCurrentLanguage(Language.German, inSave: false);
        var board = game.Open<ReputationScreen>().monthlyBoard;
        game.RunUntil(() => board.grid.Get<UILeaderBoardEntry>(0).IsRunning);
        var (top, row) = (Game.instance.leaderboardManager.tables.reputationEntries[0], board.grid.Get<UILeaderBoardEntry>(0));
        Assert.True(top.StatValue >= 1000);
        Assert.Equal(top.StatValue.ToString("#,##0", CultureInfo.GetCultureInfo("de")), row.valueLabel.Text);

        var bots = BotDesignData.instance;
        var band = bots.botXPLevelBands[bots.botLeagueIds[bots.botIds.IndexOf(top.PlayFabId)]];
        game.Tap(row.viewManagerButton);
        var profile = game.AwaitDialog<UIPlayerProfileDialogBox>();
        game.RunUntil(() => !profile.loadingContainer.Active);
        Assert.True(band.minLevel > 1);
        Assert.InRange(int.Parse(profile.teamData.xpLevelLabel!.Text), band.minLevel, band.maxLevel);
    }

    /// <summary>
    /// Each countdown runs to the end of the backend's period that it names, checked on a month's last day, on the first of
    /// January, on a Monday and on a last day that is also the eve of a Monday, where the screen stays open past midnight.
    /// </summary>
    [Fact]
    public void Each_countdown_runs_to_the_end_of_the_period_that_it_names()
    {
        DateTime[] clocks =
        [
            new(2026, 3, 31, 18, 0, 0, DateTimeKind.Utc),
            new(2027, 1, 1, 4, 6, 0, DateTimeKind.Utc),
            new(2027, 1, 4, 10, 0, 0, DateTimeKind.Utc),
            new(2027, 1, 31, 23, 59, 0, DateTimeKind.Utc),
        ];
        ReputationScreen screen = null!;
        foreach (var clock in clocks)
        {
            game.Restart(clock - TimeManager.UTCNow());
            screen = game.Open<ReputationScreen>();
            game.CloseDialogs();
            ShowsTheBoardsEnds(screen);
        }

        game.RunFor(90);
        Assert.Equal(new DateTime(2027, 2, 1), TimeManager.UTCNow().Date);
        ShowsTheBoardsEnds(screen);
    }

    private void ShowsTheBoardsEnds(ReputationScreen inScreen)
    {
        var now = TimeManager.UTCNow();
        var elite = game.NextStart(Competition.EliteLeague);

        game.Tap(inScreen.monthlyToggle);
        ShowsTimeTo(inScreen.monthlyCountdown, Period.At(LeaderboardStatistics.Monthly, now)!.Value.End);
        ShowsTimeTo(inScreen.eliteCupCountdown, elite);
        game.Tap(inScreen.weeklyToggle);
        ShowsTimeTo(inScreen.weeklyCountdown, Period.At(LeaderboardStatistics.Weekly, now)!.Value.End);
    }

    /// <summary>A countdown is written once a second, so it may be up to a second behind the clock.</summary>
    private static void ShowsTimeTo(Label inCountdown, DateTime inEnd)
    {
        var left = inEnd - TimeManager.UTCNow();
        Assert.Contains(inCountdown.Text, new[] { Amounts.TimeLeft(left), Amounts.TimeLeft(left + TimeSpan.FromSeconds(1)) });
    }
}
