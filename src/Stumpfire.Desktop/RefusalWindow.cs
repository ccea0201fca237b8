using static Stumpfire.UI.Layouts;

namespace Stumpfire.Desktop;

/// <summary>Says why the game will not start, for a player who did not start it from a terminal.</summary>
internal sealed class RefusalWindow : Component
{
    /// <summary>The canvas is 1920 units high in any window, so in this small one everything is built larger.</summary>
    private const float Enlargement = 2.6f;

    private const float WarningSize = 130;

    private static readonly Vector2 WindowSize = new(640, 480);

    /// <summary>In canvas units before the enlargement, with room for a few lines of explanation.</summary>
    private static readonly Vector2 NoticeSize = new(860, 700);

    private static bool HasDisplay =>
        !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };

    /// <summary>Returns when the player has closed it, or at once where no window can be opened.</summary>
    public static void Show(string sentence)
    {
        if (!HasDisplay)
            return;

        // The real data folder is another copy's, or is the trouble itself.
        DirectoryInfo? scratch = null;
        try
        {
            scratch = Directory.CreateTempSubdirectory("stumpfire");
            using var window = new WindowHost("Stumpfire", scratch.FullName, WindowSize) { Background = Palette.Ground };
            Localisation.OnStart();
            Scenes.Persistent.Add(new RefusalWindow().Build(sentence));
            window.Run();
        }
        catch (Exception failure) when (failure is StartupException or IOException or UnauthorizedAccessException)
        {
            // The terminal has the sentence already.
        }

        scratch?.Delete(recursive: true);
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape) || Input.WasPressed(Key.Enter))
            Host.Current.Quit();
    }

    private Node Build(string sentence)
    {
        var notice = Column(
                Row(Icon("warning", WarningSize, Palette.Warning)).Centred(),
                Paragraph().Set<Label>(label => (label.ReadsTags, label.Text) = (false, sentence)),
                PrimaryButton(Texts.Ok).OnTap(Host.Current.Quit))
            .Gap(Space.Large).Aligned(Align.Stretch, Align.Center);
        (notice.Size, notice.LocalScale) = (NoticeSize, new Vector3(Enlargement));
        return new Node().With(new Canvas { FillsWindow = true }).With(this).WithChildren(notice);
    }
}
