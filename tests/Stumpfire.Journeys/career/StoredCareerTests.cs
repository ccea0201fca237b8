/*
 * Puts a stored career in place of the one a freshly launched game has made, then checks that it
 * loads and can be played on. Restore has to stop the game before it swaps the files, and only the
 * later StartAgain makes the game read them. The single test then builds on its own steps: the
 * squad as loaded, a pack that brings in cricketers numbered above the written ones, and a league
 * match whose rivals are compared with everyone the club owns by then.
 */
using System.IO.Compression;

namespace Stumpfire.Journeys;

/// <summary>A career stored by a game whose world was only the written cricketers, and whose club holds every one of them.</summary>
public sealed class StoredCareerTests : IDisposable
{
    private const int WrittenCricketers = 260;

    private static readonly string Fixture =
        Path.Combine(AppContext.BaseDirectory, "fixtures", "saves", "every-cricketer-held");

    private readonly GameDriver game = GameDriver.Launch();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Loads_as_it_was_and_goes_on_with_new_cricketers_in_its_packs_and_none_of_its_own_in_a_rival()
    {
        Restore();
        game.StartAgain();
        game.SkipGreetings();
        game.CloseDialogs();

        var held = Squad.cricketers.Select(member => member.databaseId).Order().ToList();
        // Sorted ids must equal 1 to 260 exactly, so a missing, doubled or extra cricketer fails
        // here.
        Assert.Equal(Enumerable.Range(1, WrittenCricketers), held);
        Assert.All(Squad.cricketers, member => Assert.Equal(member.data.visualID, member.visualDatabaseId));

        game.BuyPack("NormalIAP");
        // The club starts with all 260, so a larger count shows that the pack has delivered.
        game.RunUntil(() => Squad.cricketers.Count > WrittenCricketers);
        Assert.All(Squad.cricketers.Where(member => member.databaseId > WrittenCricketers), newcomer =>
            Assert.False(string.IsNullOrWhiteSpace(newcomer.fullName)));

        game.Open<HomeScreen>();
        game.CloseDialogs();
        // Read after the pack has been opened, so the newcomers count as owned too.
        var owned = Squad.cricketers.Select(member => member.databaseId).ToHashSet();
        game.PlayLeagueMatch(side =>
        {
            var rival = SimData.instance.GetOpponentTeam(side);
            Assert.Equal(11, rival.players.Count);
            Assert.DoesNotContain(rival.players, player => owned.Contains(player.player.databaseId));
        });
    }

    private static SquadManager Squad => GameDriver.Club.squadManager;

    /// <summary>The stored career in place of the new one, a while after it was stored.</summary>
    private void Restore()
    {
        game.Stop();
        var folder = game.Host.DataFolder;
        foreach (var entry in Directory.EnumerateFileSystemEntries(folder))
        {
            if (Directory.Exists(entry))
                Directory.Delete(entry, recursive: true);
            else
                File.Delete(entry);
        }

        Directory.CreateDirectory(Path.Combine(folder, "identities"));
        File.Copy(Path.Combine(Fixture, "identities", "Device.key"), Path.Combine(folder, "identities", "Device.key"));
        File.Copy(Path.Combine(Fixture, "preferences.json"), Path.Combine(folder, "preferences.json"));
        // The end of this block closes career.db, so the whole save is written out before the game
        // starts again.
        using (var packed = new GZipStream(File.OpenRead(Path.Combine(Fixture, "career.db.gz")), CompressionMode.Decompress))
        using (var save = File.Create(Path.Combine(folder, "career.db")))
            packed.CopyTo(save);

        game.Host.Clock.Advance(TimeSpan.FromHours(1));
    }
}
