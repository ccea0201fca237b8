/*
 * Starts the real program as a process of its own on a temporary data folder, takes something away
 * through the environment, and checks how it refuses: its exit code, its words and what it leaves
 * in the folder. Both tests that do so gather their results first, delete the folder and assert
 * last, so a failed assertion leaves no folder behind. SaveFilesIn, DocumentsIn and LogsIn read
 * the folder back for them. The last theory starts nothing and checks how a chosen path is
 * resolved.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Stumpfire.Backend;
using Stumpfire.Desktop;

namespace Stumpfire.Journeys;

public class StartupTests
{
    /// <summary>Takes things away through the environment, which only works for X11 and Mesa.</summary>
    private sealed class LinuxDesktopTheoryAttribute : TheoryAttribute
    {
        public LinuxDesktopTheoryAttribute()
        {
            // Skip is set while the attribute is built, so xUnit reports the cases as skipped and
            // does not run them.
            if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is null)
                Skip = "It needs a Linux display.";
        }
    }

    [LinuxDesktopTheory]
    [InlineData("DISPLAY", "", "no display")]
    [InlineData("DISPLAY", "", "keinen Bildschirm", Language.German)]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3 が必要", Language.Japanese)]
    [InlineData(DataFolder.Variable, "/dev/null/saves", "/dev/null is not a folder")]
    [InlineData(DataFolder.Variable, "/etc/passwd", "/etc/passwd is not a folder")]
    [InlineData(DataFolder.Variable, "/proc/self", "/proc/self is not a folder")]
    [InlineData("STUMPFIRE_TITLE_ID", "STUMPY", "title_id is \"STUMPY\"")]
    public void AMachineThatLacksSomethingIsToldSoInOneSentence(
        string variable, string value, string complaint, Language? chosen = null)
    {
        var folder = Directory.CreateTempSubdirectory();
        // Written before the program starts, because the complaint is looked for in the chosen
        // language, such as "keinen Bildschirm" for German. Without a choice there is no
        // preferences file.
        if (chosen is not null)
            File.WriteAllText(Path.Combine(folder.FullName, Preferences.FileName), $$"""{"SF_Language":"{{chosen}}"}""");
        var start = new ProcessStartInfo("dotnet", [typeof(DataFolder).Assembly.Location]) { RedirectStandardError = true };
        start.Environment[DataFolder.Variable] = folder.FullName;
        // Set after the data folder, so a case that varies the folder itself, such as
        // /dev/null/saves, replaces the temporary one.
        start.Environment[variable] = value;

        // With a display, this refusal would wait in a window.
        if (variable is DataFolder.Variable or "STUMPFIRE_TITLE_ID")
            start.Environment["DISPLAY"] = start.Environment["WAYLAND_DISPLAY"] = "";

        using var game = Process.Start(start)!;
        // Waited for before its words are read: ReadToEnd returns only once the stream closes, so
        // a program that starts after all must be killed first or the test would hang. Its exit
        // code is then not 1, which fails the test.
        if (!game.WaitForExit(TimeSpan.FromSeconds(60)))
            game.Kill();
        var said = game.StandardError.ReadToEnd();
        game.WaitForExit();
        var left = SaveFilesIn(folder.FullName);
        folder.Delete(recursive: true);

        Assert.Equal(1, game.ExitCode);
        Assert.Contains(complaint, Assert.Single(said.Trim().Split('\n')));
        Assert.Empty(left);
    }

    /// <summary>
    /// A refusal that comes while the save is being opened beside the window closes it again: a career is left as it was, and
    /// a folder that held none is left without one. The logs of the games before are left as they were, however often the
    /// start is refused, but for what each refusal said, which is added at the end of the last game's.
    /// </summary>
    [LinuxDesktopTheory]
    [InlineData(false, "DISPLAY", "")]
    [InlineData(false, "MESA_GL_VERSION_OVERRIDE", "2.1")]
    [InlineData(true, "DISPLAY", "")]
    [InlineData(true, "MESA_GL_VERSION_OVERRIDE", "2.1")]
    public void ARefusedStartLeavesTheSaveAsItFoundIt(bool hasCareer, string variable, string value)
    {
        var folder = Directory.CreateTempSubdirectory();
        string[]? career = null;
        if (hasCareer)
        {
            // The backend is disposed of before the documents are read, since DocumentsIn copies
            // career.db alone and not what an open save keeps beside it.
            using (var backend = EmbeddedBackend.Open(new BackendOptions(folder.FullName, TimeProvider.System, Seed: 1)))
            {
                var login = new LoginCall(new Identity(IdentityKind.Device, "refused"), CreateAccount: true, "tests", []);
                backend.Handle(BackendWire.WriteRequest(new BackendRequest(null, login)));
            }

            career = DocumentsIn(folder.FullName);
            var logs = Directory.CreateDirectory(Path.Combine(folder.FullName, "logs")).FullName;
            File.WriteAllText(Path.Combine(logs, "game.log"), "the last game");
            File.WriteAllText(Path.Combine(logs, "previous.log"), "the game before");
        }

        var exits = new List<int>();
        // Refused twice on the same folder, so that a start that moved the logs along would show
        // in game.log or previous.log below.
        for (var start = 0; start < 2; start++)
        {
            var refused = new ProcessStartInfo("dotnet", [typeof(DataFolder).Assembly.Location]) { RedirectStandardError = true };
            (refused.Environment[DataFolder.Variable], refused.Environment[variable]) = (folder.FullName, value);
            using var game = Process.Start(refused)!;
            // Read to the end before waiting, because a full pipe would block the program and it
            // would never exit.
            game.StandardError.ReadToEnd();
            game.WaitForExit();
            exits.Add(game.ExitCode);
        }
        var left = SaveFilesIn(folder.FullName);
        var kept = hasCareer ? DocumentsIn(folder.FullName) : null;
        var logsLeft = LogsIn(folder.FullName);
        folder.Delete(recursive: true);

        Assert.Equal([1, 1], exits);
        Assert.Equal(hasCareer ? ["career.db"] : [], left);
        Assert.Equal(career, kept);
        // A missing game.log reads as empty text and then fails the count of refusals, while a
        // missing previous.log stays null, which is what a folder without a career must give.
        var (last, before) = (logsLeft.GetValueOrDefault("game.log", ""), logsLeft.GetValueOrDefault("previous.log"));
        Assert.StartsWith(hasCareer ? "the last game" : "", last);
        Assert.Equal(hasCareer ? "the game before" : null, before);
        var refusals = last.Split('\n').Count(line => line.Contains("Warning: The start was refused: ", StringComparison.Ordinal));
        Assert.Equal(2, refusals);
    }

    private static Dictionary<string, string> LogsIn(string folder) =>
        Directory.Exists(Path.Combine(folder, "logs"))
            ? Directory.GetFiles(Path.Combine(folder, "logs")).ToDictionary(log => Path.GetFileName(log), File.ReadAllText)
            : [];

    /// <summary>Read from a copy of a save that was closed, so that reading it leaves nothing beside it.</summary>
    private static string[] DocumentsIn(string folder)
    {
        var copy = Path.GetTempFileName();
        File.Copy(Path.Combine(folder, "career.db"), copy, overwrite: true);
        var documents = new List<string>();
        // Without pooling, leaving the block closes the file itself and not just the connection
        // object, so the copy is no longer open when it is deleted.
        using (var save = new SqliteConnection($"Data Source={copy};Pooling=false"))
        {
            save.Open();
            // Each row becomes one text, sorted by that text, so two readings can be compared item
            // by item. In SQLite a null in any of the four columns makes the whole text null, on
            // which GetString throws.
            using var query = new SqliteCommand("SELECT owner || shelf || key || body FROM documents ORDER BY 1", save);
            using var rows = query.ExecuteReader();
            while (rows.Read())
                documents.Add(rows.GetString(0));
        }

        foreach (var file in Directory.GetFiles(Path.GetDirectoryName(copy)!, Path.GetFileName(copy) + "*"))
            File.Delete(file);
        return [.. documents];
    }

    /// <summary>
    /// The pattern also takes in names that only begin alike, such as career.db-wal, so a lone
    /// career.db in the result shows that nothing was left beside it.
    /// </summary>
    private static string[] SaveFilesIn(string folder) =>
        [.. Directory.GetFiles(folder, "career.db*").Select(Path.GetFileName).Order()!];

    [Theory]
    [InlineData("~", true, "")]
    [InlineData("~/saves/one", true, "saves/one")]
    [InlineData("saves", false, "saves")]
    [InlineData("~saves", false, "~saves")]
    public void A_chosen_data_folder_is_read_as_a_shell_would(string chosen, bool isUnderHome, string path)
    {
        // Only a "~" that stands alone or before a slash means the home folder: "~/saves/one" ends
        // up under it, while "~saves" is an ordinary name under the current folder.
        var start = isUnderHome ? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile) : Environment.CurrentDirectory;
        Assert.Equal(Path.GetFullPath(Path.Join(start, path)), DataFolder.Resolve(chosen));
    }
}
