using System.Globalization;
using System.Text;

namespace Stumpfire.Basics;

/// <summary>
/// Writes this run's log into the data folder, keeping the last run's beside it. Errors also go to the terminal. Where a
/// pipe or a device stands in the place of either log, which would hold the start up or take the log away, this run keeps
/// none, and the last run's is left as it was.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FolderName = "logs";
    public const string FileName = "game.log";
    public const string PreviousName = "previous.log";

    /// <summary>What the log keeps in the data folder, each a folder or a file.</summary>
    public static readonly (string Place, bool IsFolder)[] Places =
        [(FolderName, true), (Path.Combine(FolderName, FileName), false), (Path.Combine(FolderName, PreviousName), false)];

    /// <summary>
    /// Each line is written at the file's end as it stands, not where this run last wrote: another start that was refused adds
    /// its words to the log that a running copy of the game keeps, and they stay there.
    /// </summary>
    private readonly FileStream? writer;

    public LogFile(string dataFolder)
        : this(dataFolder, turnsOver: true)
    {
    }

    /// <param name="turnsOver">Whether this run's log replaces the last one's, kept beside it, or is added at its end.</param>
    private LogFile(string dataFolder, bool turnsOver)
    {
        try
        {
            var folder = Directory.CreateDirectory(Path.Combine(dataFolder, FolderName)).FullName;
            var file = Path.Combine(folder, FileName);
            var previous = Path.Combine(folder, PreviousName);

            // The last run's log would be turned over into a pipe that stood in its place, and wait on it for good.
            if ((SmallFile.NotAFile(file) ?? SmallFile.NotAFile(previous)) is { } odd)
            {
                Console.Error.WriteLine($"{odd} This run keeps no log.");
            }
            else
            {
                if (turnsOver && File.Exists(file))
                    File.Copy(file, previous, overwrite: true);
                writer = new FileStream(
                    file, turnsOver ? FileMode.Create : FileMode.OpenOrCreate, FileAccess.Write,
                    FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The game cannot write to its data folder, {dataFolder}.", failure)
            {
                Problem = StartupProblem.DataFolder,
                Folder = dataFolder,
            };
        }
        Log.Keep(Write);
    }

    /// <summary>
    /// Adds what was said while no log kept it at the end of the last run's log, for a start that ends before its window:
    /// the last game's log, and the one before it, stay where they were. Where the folder cannot be written, the terminal
    /// had the errors among it.
    /// </summary>
    public static void AddUnkept(string dataFolder)
    {
        try
        {
            new LogFile(dataFolder, turnsOver: false).Dispose();
        }
        catch (StartupException)
        {
            // Nowhere left to keep it.
        }
    }

    public void Dispose()
    {
        Log.StopKeeping(Write);
        if (writer is null)
            return;

        lock (writer)
        {
            try
            {
                writer.Dispose();
            }
            catch (IOException)
            {
                // What a full disk kept from the log is lost with it; closing must not take the game down.
            }
        }
    }

    private void Write(LogEntry entry)
    {
        var time = TimeProvider.System.GetLocalNow().ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var line = $"{time} {entry.Level}: {entry.Message}\n{entry.Stack}".TrimEnd();
        if (entry.Level >= LogLevel.Error)
            Console.Error.WriteLine(line);
        if (writer is null)
            return;

        var bytes = Encoding.UTF8.GetBytes(line + Environment.NewLine);
        try
        {
            lock (writer)
            {
                writer.Seek(0, SeekOrigin.End);
                writer.Write(bytes);
            }
        }
        catch (Exception failure) when (failure is IOException or ObjectDisposedException)
        {
            // A full disk must not take the game down, and there is nowhere left to report it.
        }
    }
}
