/*
 * Restarts the game six days on, so that news has gathered, and shoots the list. Each article is
 * then opened by its name and left with Escape, which uncovers the list for the next tap.
 */
namespace Stumpfire.Tools;

/// <summary>A week's news, and two of its articles.</summary>
public sealed class NewsChapter : IGalleryChapter
{
    public void Walk(GameDriver game, Photographer camera)
    {
        game.Restart(TimeSpan.FromDays(6));
        game.CloseDialogs();
        game.Open<NewsScreen>();
        camera.Shoot();
        game.Tap("loadMoreButton");
        foreach (var article in new[] { "pitches", "welcome" })
        {
            game.Tap($"article_{article}");
            game.Settle();
            camera.Shoot(article);
            game.Press(Key.Escape);
        }
    }
}
