using Stumpfire.Backend;

namespace Stumpfire.Tools;

public sealed partial class KillLoop
{
    /// <summary>The copy of the data folder under way, made while the backend writes the call that set it off.</summary>
    private (Task<string> Folder, string Call)? copying;

    /// <summary>Starts of a copy of the data folder that put a question about the save to the player.</summary>
    public int CopiesAsked { get; private set; }

    /// <summary>
    /// Copies the data folder as a player moving the career to another machine might, file by file in an order of chance,
    /// while the game runs on and its backend writes the call just sent.
    /// </summary>
    private void CopyFolder(string call)
    {
        var (from, order) = (game.Host.DataFolder, new Random(random.Next()));
        var to = Directory.CreateTempSubdirectory("stumpfire-copied-").FullName;
        copying = (Task.Run(() =>
        {
            var files = Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories).ToArray();
            order.Shuffle(files);
            foreach (var file in files)
            {
                var target = Path.Combine(to, Path.GetRelativePath(from, file));
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                try
                {
                    CopySlowly(file, target);
                }
                catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
                {
                    // A draft renamed or a file put aside while the copy went on: a copy made by hand misses it too.
                }
            }

            return to;
        }), call);
    }

    /// <summary>
    /// Copies a piece at a time, as to a slow stick, so that the game goes on writing while the folder is copied: a file may
    /// be taken before a change that another, copied later, already tells of.
    /// </summary>
    private static void CopySlowly(string from, string to)
    {
        const int Piece = 16 << 10;
        using var source = new FileStream(from, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var target = File.Create(to);
        var buffer = new byte[Piece];
        for (int read; (read = source.Read(buffer)) > 0;)
        {
            target.Write(buffer, 0, read);
            Thread.Sleep(1);
        }
    }

    /// <summary>Once the copy is made, starts the game's save on it and compares what opens with the copy's newest backup.</summary>
    private void JudgeCopyIfMade(bool waits = false)
    {
        if (copying is not var (made, call) || (!waits && !made.IsCompleted))
            return;

        copying = null;
        var folder = made.Result;
        try
        {
            Kills[Moment.Copied]++;
            Remember($"the data folder copied during {call}");

            var options = new BackendOptions(folder, game.Host.Clock, Seed: 1);
            var backup = SaveCopies.NewestSound(new SaveFolder(folder, game.Host.Clock)) is { } newest ? CareerSize.Of(newest.Path) : null;
            if (EmbeddedBackend.Inspect(options) is not null)
            {
                CopiesAsked++;
                return;
            }

            EmbeddedBackend.Open(options).Dispose();
            if (backup is { } held && CareerSize.Of(Path.Combine(folder, SaveFile.FileName)) is var opened
                && (opened is not { } found || found.IsLessThan(held)))
            {
                LostConfirmations.Add(
                    $"Copied during {call}: the copy's start asked nothing and opened {opened?.ToString() ?? "no save"}, less than its newest backup {held}");
            }
        }
        catch (StartupException refused)
        {
            LostConfirmations.Add($"Copied during {call}: the copy's start was refused: {refused.Message}");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
