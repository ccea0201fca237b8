/*
 * Sets the window's size first, then visits the screens and plays a match in it, so every picture
 * is taken at that width.
 */
namespace Stumpfire.Tools;

/// <summary>The main screens in a window that is wider than the canvas.</summary>
public sealed class WideWindowChapter : IGalleryChapter
{
    private static readonly Vector2 Size = new(540, 400);

    public void Walk(GameDriver game, Photographer camera)
    {
        game.Host.WindowSize = Size;
        game.RunFor(1);
        camera.Shoot("wide");
        Visit<SquadScreen>();
        Visit<StoreScreen>();
        Visit<CompetitionScreen>();
        game.Open<HomeScreen>();
        game.StartMatch();
        // Without a match, or out of play, the pattern fails and play goes on; it stops once the
        // inning has at least two legal balls.
        game.PlayMatchUntil(() => SimData.instance is { isInPlay: true } match && match.GetCurrentInning().GetLegalBalls() > 1);
        camera.Shoot("wide");
        game.SkipToResult();
        camera.Shoot("wideResult");

        void Visit<T>() where T : UIScreen
        {
            game.Open<T>();
            camera.Shoot("wide");
        }
    }
}
