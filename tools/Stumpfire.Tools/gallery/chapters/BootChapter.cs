/*
 * Photographs the splash screen and what follows it, a page dialog, the loading dialog, then the
 * loading and title screens, in a game begun at its first launch.
 */
namespace Stumpfire.Tools;

/// <summary>The screens before and between play.</summary>
public sealed class BootChapter : IGalleryChapter
{
    public bool StartsInCareer => false;

    public void Walk(GameDriver game, Photographer camera)
    {
        game.RunFor(0.5f);
        camera.ShootAs(nameof(SplashScreen));
        game.RunUntil(() => SplashScreen.hasCompletedSplashSequence);
        camera.Shoot();

        game.SkipTutorial();
        StudioPages.OpenPrivacy();
        game.AwaitDialog<UIPageDialogBox>();
        camera.Shoot();
        // Shoot prefers an open dialog to the screen, so each is closed before the next picture.
        game.CloseDialogs();

        UILoadingDialogBox.ShowDialog();
        game.RunFor(1);
        camera.Shoot();
        UILoadingDialogBox.HideDialog();

        game.Open<LoadingScreen>();
        camera.Shoot();
        game.Open<TitleScreen>();
        camera.Shoot();
    }
}
