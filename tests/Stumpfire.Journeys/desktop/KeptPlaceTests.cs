using System.Text.Json;

namespace Stumpfire.Journeys;

/// <summary>
/// The program started on a folder whose window was kept where no monitor could hold it, as an edited or copied one may be,
/// or in no file at all but a device or a pipe, which it passes over and puts a file of its own in place of at the close.
/// </summary>
public class KeptPlaceTests
{
    /// <summary>The screen of a <see cref="VirtualDesktop"/>.</summary>
    private const int ScreenWidth = 800, ScreenHeight = 1070;

    [VirtualDesktopTheory]
    [InlineData("""{"X":0,"Y":0,"Width":20000,"Height":30000,"IsMaximised":false}""")]
    [InlineData("""{"X":-2000000000,"Y":0,"Width":2100000000,"Height":2100000000,"IsMaximised":false}""")]
    [InlineData(null)]
    [InlineData(SpoiledFileTests.EndlessDevice)]
    [InlineData(SpoiledFileTests.APipe)]
    public void TheGameReachesItsFirstScreenAndKeepsAPlaceOnTheScreenAtTheClose(string? kept)
    {
        using var desktop = new VirtualDesktop();
        var file = Path.Combine(desktop.Folder, "window.json");
        if (kept is null)
            Directory.CreateDirectory(file);
        else
            SpoiledFileTests.Spoil(file, kept);

        var game = desktop.StartGame();
        Assert.True(desktop.AwaitLog(game, "Showing TutorialStageScreen"), desktop.Log);
        VirtualDesktop.AskToEnd(game);
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Equal(0, game.ExitCode);
        if (kept is null)
            return;

        using var place = JsonDocument.Parse(File.ReadAllText(file));
        int Read(string name) => place.RootElement.GetProperty(name).GetInt32();
        var (x, y, width, height) = (Read("X"), Read("Y"), Read("Width"), Read("Height"));
        Assert.True(x >= 0 && y >= 0 && x + width <= ScreenWidth && y + height <= ScreenHeight, $"{x},{y} {width}×{height}");
    }

    private sealed class VirtualDesktopTheoryAttribute : TheoryAttribute
    {
        public VirtualDesktopTheoryAttribute()
        {
            if (!OperatingSystem.IsLinux())
                Skip = "It needs Xvfb.";
        }
    }
}
