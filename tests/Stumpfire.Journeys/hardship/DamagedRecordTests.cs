/*
 * Damages one stored record in the save of a stopped career, starts the game again and checks that
 * the money is unchanged, that the damaged text is set aside and that a league match can still be
 * played. The database is edited only between the stop and the new start.
 */
using Microsoft.Data.Sqlite;

namespace Stumpfire.Journeys;

/// <summary>A stored record that no longer reads starts afresh around the career, its text kept where the player can find it.</summary>
public sealed class DamagedRecordTests : CareerJourney
{
    [Theory]
    [InlineData(nameof(NewsUserData))]
    [InlineData(nameof(LeagueUserData))]
    [InlineData(nameof(StoreUserData))]
    public void The_career_starts_and_plays_on_with_a_fresh_record_in_place_of_a_damaged_one(string record)
    {
        game.EarnMatchPacks(1);
        var money = Game.instance.financesManager.money;
        game.Stop();
        var damaged = CutShort(record);

        game.StartAgain();
        game.CloseDialogs();
        Assert.IsType<HomeScreen>(GameDriver.CurrentScreen);
        Assert.Equal(money, Game.instance.financesManager.money);
        var kept = Directory.GetFiles(Path.Combine(game.Host.DataFolder, "set-aside"), $"*{record}*");
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(kept)));
        game.PlayLeagueMatch();
    }

    private string CutShort(string record)
    {
        var save = Path.Combine(game.Host.DataFolder, "career.db");
        using var connection = new SqliteConnection($"Data Source={save};Pooling=false");
        connection.Open();
        // Keeps the first half of the text, so 101 characters become 50, which leaves the JSON
        // unclosed. RETURNING gives the text as it stands after the cut, which the file set aside
        // must match exactly.
        using var cut = new SqliteCommand(
            "UPDATE documents SET body = substr(body, 1, length(body) / 2) WHERE shelf = 'Records' AND key = $key "
            + "RETURNING body", connection);
        cut.Parameters.AddWithValue("$key", record);
        return (string)cut.ExecuteScalar()!;
    }
}
