namespace Stumpfire.Tools;

/// <summary>The hub, from a new club's first day to its first season's end.</summary>
public sealed class HomeChapter : IGalleryChapter
{
    public void Walk(GameDriver game, Photographer camera)
    {
        game.RunFor(1);
        camera.Shoot();
        game.Tap("matchPreparation");
        game.Settle();
        camera.Shoot("preparation");
        game.Tap("matchPreparation");
        game.Tap("dailyLoginRewardButton");
        game.Settle();
        camera.Shoot("daily");
    }
}
