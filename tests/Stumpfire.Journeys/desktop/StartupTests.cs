using System.Diagnostics;
using Stumpfire.Desktop;

namespace Stumpfire.Journeys;

public class StartupTests
{
    /// <summary>Takes things away through the environment, which only works for X11 and Mesa.</summary>
    private sealed class LinuxDesktopTheoryAttribute : TheoryAttribute
    {
        public LinuxDesktopTheoryAttribute()
        {
            if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is null)
                Skip = "It needs a Linux display.";
        }
    }

    [LinuxDesktopTheory]
    [InlineData("DISPLAY", "", "no display")]
    [InlineData("DISPLAY", "", "keinen Bildschirm", Language.German)]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3 が必要", Language.Japanese)]
    [InlineData(DataFolder.Variable, "/dev/null/saves", "cannot write")]
    [InlineData("STUMPFIRE_TITLE_ID", "STUMPY", "title_id is \"STUMPY\"")]
    public void AMachineThatLacksSomethingIsToldSoInOneSentence(
        string variable, string value, string complaint, Language? chosen = null)
    {
        var folder = Directory.CreateTempSubdirectory();
        if (chosen is not null)
            File.WriteAllText(Path.Combine(folder.FullName, Preferences.FileName), $$"""{"SF_Language":"{{chosen}}"}""");
        var start = new ProcessStartInfo("dotnet", [typeof(DataFolder).Assembly.Location]) { RedirectStandardError = true };
        start.Environment[DataFolder.Variable] = folder.FullName;
        start.Environment[variable] = value;

        // With a display, this refusal would wait in a window.
        if (variable is DataFolder.Variable or "STUMPFIRE_TITLE_ID")
            start.Environment["DISPLAY"] = start.Environment["WAYLAND_DISPLAY"] = "";

        using var game = Process.Start(start)!;
        if (!game.WaitForExit(TimeSpan.FromSeconds(60)))
            game.Kill();
        var said = game.StandardError.ReadToEnd();
        game.WaitForExit();
        folder.Delete(recursive: true);

        Assert.Equal(1, game.ExitCode);
        Assert.Contains(complaint, Assert.Single(said.Trim().Split('\n')));
    }

    [Theory]
    [InlineData("~", true, "")]
    [InlineData("~/saves/one", true, "saves/one")]
    [InlineData("saves", false, "saves")]
    [InlineData("~saves", false, "~saves")]
    public void A_chosen_data_folder_is_read_as_a_shell_would(string chosen, bool isUnderHome, string path)
    {
        var start = isUnderHome ? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile) : Environment.CurrentDirectory;
        Assert.Equal(Path.GetFullPath(Path.Join(start, path)), DataFolder.Resolve(chosen));
    }
}
