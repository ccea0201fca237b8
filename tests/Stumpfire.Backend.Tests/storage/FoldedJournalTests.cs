using System.IO.Compression;
using Microsoft.Data.Sqlite;

namespace Stumpfire.Backend.Tests;

/// <summary>
/// A game killed in play, and its save then opened by another program: SQLite folds the journal into the save as that program
/// closes it, and takes the journal away. The save holds what the journal did, and the start asks only about what it lacks.
/// </summary>
public sealed class FoldedJournalTests : IDisposable
{
    private readonly TestBackend backend = new();

    private string Save => backend.SavePath;

    private string Journal => backend.JournalPath;

    public void Dispose() => backend.Dispose();

    /// <summary>
    /// The journal folded in whole asks nothing and keeps every coin; one cut by its last change before it was folded in, or
    /// deleted outright, is asked about, and the question names the career that carrying on keeps.
    /// </summary>
    [Theory]
    [InlineData("whole")]
    [InlineData("cut")]
    [InlineData("deleted")]
    public void AJournalFoldedInByAnotherProgramIsNotCalledLostAndWhatItLacksIsCounted(string fate)
    {
        var player = backend.NewCareer();
        player.FinishTutorial();
        backend.Clock.Advance(TimeSpan.FromHours(2));
        backend.Restart();
        var saved = player.Money;
        player.Play(LeaguePlay.Won);
        player.Earn(3);
        var (before, money) = (new FileInfo(Journal).Length, player.Money);
        backend.Clock.Advance(TimeSpan.FromMinutes(5));
        player.Earn(1);
        var lastChange = backend.Now;

        var files = new[] { Save, Journal, Save + "-session" }.ToDictionary(path => path, File.ReadAllBytes);
        backend.Backend.Dispose();
        foreach (var (path, bytes) in files)
            File.WriteAllBytes(path, bytes);

        if (fate == "cut")
            File.WriteAllBytes(Journal, files[Journal][..(int)before]);
        if (fate == "deleted")
            File.Delete(Journal);
        else
            FoldIn();

        Assert.False(File.Exists(Journal));
        var trouble = backend.RestartAndInspect();
        if (fate == "whole")
        {
            Assert.Null(trouble);
            player.LogIn();
            Assert.Equal(money + 1, player.Money);
            return;
        }

        Assert.NotNull(trouble);
        if (fate == "cut")
        {
            Assert.Equal((SaveTroubleKind.JournalDamaged, true, 1, lastChange), (trouble.Kind, trouble.WasFoldedIn, trouble.LostChanges, trouble.LastChange));
            Assert.Contains("lost the last 1 changes", trouble.Sentence);
        }
        else
        {
            Assert.Equal((SaveTroubleKind.JournalLost, false), (trouble.Kind, trouble.WasFoldedIn));
        }

        Assert.Equal([SaveRemedy.CarryOn], trouble.Remedies);
        var kept = fate == "cut" ? money : saved;
        Assert.Equal(kept, trouble.Kept?.Coins);
        Assert.Contains($"Carrying on keeps {trouble.Kept}", trouble.Sentence);

        trouble.Apply(SaveRemedy.CarryOn);
        Assert.Null(backend.RestartAndInspect());
        player.LogIn();
        Assert.Equal(kept, player.Money);
    }

    /// <summary>
    /// An earlier game's save binds no journal to itself, and its note counts no changes: its journal folded in shows in the
    /// file written since the note, and in the career that it holds, as much as the note says.
    /// </summary>
    [Fact]
    public void AnEarlierGamesJournalFoldedInIsNotCalledLost()
    {
        backend.Backend.Dispose();
        foreach (var file in Directory.GetFiles(backend.Folder))
            File.Delete(file);
        ZipFile.ExtractToDirectory(Path.Combine(AppContext.BaseDirectory, "storage", "earlier-build.zip"), backend.Folder);
        FoldIn();
        Assert.False(File.Exists(Journal));

        backend.Clock.Advance(TimeSpan.FromHours(3));
        Assert.Null(backend.RestartAndInspect());
        backend.Backend.Dispose();
        Assert.Equal(5, CareerSize.Of(Save)!.Value.Matches);
    }

    /// <summary>Opens the save as a shell would, to count its documents, and closes it, which folds the journal in.</summary>
    private void FoldIn()
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Save, Pooling = false }.ToString());
        connection.Open();
        using var count = new SqliteCommand("SELECT count(*) FROM documents", connection);
        Assert.True((long)count.ExecuteScalar()! > 0);
    }

}
