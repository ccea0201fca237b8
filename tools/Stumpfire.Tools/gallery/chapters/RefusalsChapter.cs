namespace Stumpfire.Tools;

/// <summary>
/// The windows that the game shows before its save is open, each at the size it opens at on a narrow monitor, at the smallest
/// a player can make it and wide, and the game's own question about a lost key at those sizes too.
/// </summary>
public sealed class RefusalsChapter : IGalleryChapter
{
    /// <summary>The career whose key was lost is the one that the question leads back to, the club behind it.</summary>
    private static string Club => GameDriver.Club.name;

    /// <summary>League 3, 9 of 14 played, 12,480 coins.</summary>
    private static readonly string[] KeyLostStanding = ["3", "9", "14", "12480"];

    /// <summary>The game's own window: the size it opens at, the smallest and a wide one.</summary>
    private static readonly (string Name, Vector2 Size)[] GameSizes =
        [("default", GalleryCommand.WindowSize), ("smallest", StartWindows.Smallest), ("wide", StartWindows.Wide)];

    public void Walk(GameDriver game, Photographer camera)
    {
        foreach (var (name, size) in GameSizes)
        {
            var seen = new Rect(Vector2.Zero, size);
            (game.Host.WindowSize, camera.Seen) = (size, seen);
            camera.Window.Resize(size);
            var question = UIManager.Dialog<UIKeyLostDialogBox>();
            question.Setup(Club, KeyLostStanding, Path.Combine(StartWindows.Folder, "set-aside"), null, null);
            question.Show();
            game.Settle();
            camera.Shoot(name);
            question.Hide();
            game.Settle();
        }

        // The windows of the start have the engine to themselves, as they do before the game is launched.
        var language = Localisation.currentLanguage;
        FrameLoop.Start(game.Host);
        Localisation.OnStart();
        Localisation.SetCurrentLanguage(language, inSave: false);
        foreach (var window in StartWindows.All())
        {
            foreach (var (name, size, seen) in window.Sizes)
            {
                (game.Host.WindowSize, camera.Seen) = (size, seen);
                camera.Window.Resize(size);
                var root = window.Lay();
                Scenes.Persistent.Add(root);
                game.RunFrames(10);
                camera.ShootAs($"RefusalWindow.{window.Name}.{name}");
                root.Destroy();
                game.RunFrames();
            }
        }

        camera.Seen = null;
        camera.Window.Resize(GalleryCommand.WindowSize);
    }
}
