using System.Diagnostics;
using Stumpfire.Backend;

namespace Stumpfire.Tools;

// A pipe left among the copies of the save, as a player who makes one there by mistake would leave it.
public sealed partial class KillLoop
{
    /// <summary>Far longer than a start takes, on the busiest machine.</summary>
    private static readonly TimeSpan PipePatience = TimeSpan.FromSeconds(20);

    /// <summary>Late enough after the game's own time that a start makes a copy, and so weighs and prunes the copies it has.</summary>
    private static readonly TimeSpan CopyDue = TimeSpan.FromHours(2);

    /// <summary>Starts of a copy of the folder with a pipe among its copies that waited on it for good.</summary>
    public List<string> WaitedOnPipes { get; } = [];

    /// <summary>
    /// Leaves a pipe among the copies of the folder's copy, stamped as one of them, and starts the copy later on, when a copy
    /// of the save is due. The start must pass the pipe over, ask nothing, and open all that the game had stored.
    /// </summary>
    private void StartBesideAPipe(string stored, string changed, TimeProvider clock)
    {
        var copies = Directory.CreateDirectory(Path.Combine(changed, "backups")).FullName;
        var made = clock.GetUtcNow().UtcDateTime.AddDays(-random.Next(1, 40));
        var pipe = Path.Combine(copies, $"career-{SaveFolder.StampAt(made)}.db");
        File.Delete(pipe);
        using (var making = Process.Start("mkfifo", [pipe]))
            making.WaitForExit();

        var later = new VirtualClock(clock.GetUtcNow() + CopyDue);
        var start = Task.Run(() =>
        {
            if (EmbeddedBackend.Inspect(Options(changed, later)) is { } trouble)
                return trouble.Sentence;

            EmbeddedBackend.Open(Options(changed, later)).Dispose();
            return null;
        });

        if (!start.Wait(PipePatience))
        {
            WaitedOnPipes.Add($"{Total}: the start waited for good on a pipe among the copies, {Path.GetFileName(pipe)}");
            LetGo(pipe, start);
            return;
        }

        if (start.Result is { } asked)
            LostConfirmations.Add($"{Moment.PipeAmongCopies}: the start asked: {asked}");
        else if (Fingerprint(changed) != Fingerprint(stored))
            LostConfirmations.Add($"{Moment.PipeAmongCopies}: the start opened a save that differs from what the game had stored");
    }

    /// <summary>Holds the pipe open both ways, which lets whoever waits on it go on, until the start has ended.</summary>
    private static void LetGo(string pipe, Task start)
    {
        while (!start.IsCompleted)
        {
            using (new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite))
                start.Wait(TimeSpan.FromMilliseconds(200));
        }
    }
}
