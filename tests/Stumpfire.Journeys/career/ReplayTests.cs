using Microsoft.Data.Sqlite;
using Stumpfire.Backend;

namespace Stumpfire.Journeys;

/// <summary>A seed replays its career, so that a fault met on a busy machine can be met again.</summary>
public sealed class ReplayTests
{
    [Fact]
    public void A_seed_plays_the_same_season_however_late_the_backend_takes_each_call_up()
    {
        var (plain, plainSave) = PlayASeason(lateBackend: false);
        var (late, lateSave) = PlayASeason(lateBackend: true);

        Assert.Equal(plain, late);
        Assert.Equal(plainSave, lateSave);
    }

    /// <summary>
    /// The first season from the tutorial on, and the save's records at its end. A late backend takes each call up only once
    /// the game has gone on to its next frame, or waits for the answer.
    /// </summary>
    private static (SeasonReport Season, List<string> Records) PlayASeason(bool lateBackend)
    {
        using var game = GameDriver.Launch(seed: 2027);
        if (lateBackend)
        {
            var player = Thread.CurrentThread;
            game.BeforeEachCall = () =>
            {
                var sent = game.Host.Clock.GetTimestamp();
                SpinWait.SpinUntil(() =>
                    game.Host.Clock.GetTimestamp() != sent || player.ThreadState.HasFlag(ThreadState.WaitSleepJoin));
            };
        }

        var season = new CareerPlayer(game).PlaySeason();
        game.Stop();
        return (season, RecordsIn(game.Host.DataFolder));
    }

    /// <summary>
    /// Every record of the save but the mailbox, whose devices are named by a token that each run draws afresh.
    /// </summary>
    private static List<string> RecordsIn(string folder)
    {
        using var save = new SqliteConnection($"Data Source={Path.Combine(folder, SaveFile.FileName)};Pooling=false;Mode=ReadOnly");
        save.Open();
        using var reading = new SqliteCommand(
            """
            SELECT owner || '/' || shelf || '/' || key || ' ' || body FROM documents WHERE key <> 'Mailbox'
            UNION ALL SELECT owner || '/' || shelf || '/' || key || ' ' || at || ' ' || ids || ' ' || counts FROM squads
            UNION ALL SELECT owner || '/' || shelf || '/' || key || ' ' || id || ' ' || head || tail FROM cricketers
            ORDER BY 1
            """,
            save);
        using var rows = reading.ExecuteReader();
        List<string> records = [];
        while (rows.Read())
            records.Add(rows.GetString(0));

        return records;
    }
}
