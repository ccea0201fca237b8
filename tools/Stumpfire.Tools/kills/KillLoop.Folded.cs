using Microsoft.Data.Sqlite;
using Stumpfire.Backend;

namespace Stumpfire.Tools;

// A copy of the folder as a kill leaves it, whose journal another program then folds into the save: SQLite does so for
// whatever opens the file, a shell that counts its rows among them, and takes the journal away as it closes.
public sealed partial class KillLoop
{
    /// <summary>Starts of a folded copy that put a question to the player, although the save held every change.</summary>
    public List<string> FoldedAsked { get; } = [];

    /// <summary>Folded copies left unjudged: the copy was made while the backend wrote, and its own start asked.</summary>
    public int FoldedUnsettled { get; private set; }

    private void FoldCopy()
    {
        var (from, clock) = (game.Host.DataFolder, game.Host.Clock);
        var (stored, folded) = (CopySave(from), CopySave(from));
        try
        {
            Kills[Moment.Folded]++;
            Remember($"the journal of a copy of the save folded in by another program");

            if (EmbeddedBackend.Inspect(Options(stored, clock)) is not null)
            {
                FoldedUnsettled++;
                return;
            }

            EmbeddedBackend.Open(Options(stored, clock)).Dispose();
            FoldIn(Path.Combine(folded, SaveFile.FileName));
            if (EmbeddedBackend.Inspect(Options(folded, clock)) is { } trouble)
            {
                FoldedAsked.Add($"{Moment.Folded}: the start asked although the save held every change: {trouble.Sentence}");
                return;
            }

            OpenAsStored(Moment.Folded, stored, folded, clock);
        }
        catch (StartupException refused)
        {
            Refused(Moment.Folded, refused);
        }
        finally
        {
            Directory.Delete(stored, recursive: true);
            Directory.Delete(folded, recursive: true);
        }
    }

    /// <summary>Reads the save as a shell would, and closes it, which folds the journal in and takes it away.</summary>
    private static void FoldIn(string save)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = save, Pooling = false }.ToString());
        connection.Open();
        using var count = new SqliteCommand("SELECT count(*) FROM documents", connection);
        count.ExecuteScalar();
    }
}
