/*
 * Photographs the career road at three levels: a new club's, the first dilemma's and one past the
 * end. The level is changed first and the road opened afterwards, so that each picture shows the
 * new level.
 */
namespace Stumpfire.Tools;

/// <summary>The career road from its start to its end, and a dilemma.</summary>
public sealed class CareerRoadChapter : IGalleryChapter
{
    private const int FirstDilemma = 8;
    private const int BeyondTheEnd = 99;

    public void Walk(GameDriver game, Photographer camera)
    {
        game.CloseDialogs();
        ShowRoad(game);
        camera.Shoot("start");

        game.ReachLevel(FirstDilemma, isBarFull: true);
        var road = ShowRoad(game);
        camera.Shoot("ready");
        game.Tap("topLevelClaimButton");
        game.Settle();
        camera.Shoot("dilemma");
        game.Tap("laterButton");
        // The dilemma has to be put off first, since its dialog would otherwise still cover the
        // road ahead.
        road.infiniteScroll.OnWheel(new Vector2(0, 20));
        game.RunFor(1);
        camera.Shoot("ahead");

        game.ReachLevel(BeyondTheEnd, isBarFull: false);
        ShowRoad(game);
        camera.Shoot("end");
    }

    /// <summary>
    /// Passing through the club screen makes the road be left and entered again, even when it is
    /// already showing.
    /// </summary>
    private static CareerRoadScreen ShowRoad(GameDriver game)
    {
        game.Open<ClubScreen>();
        var road = game.Open<CareerRoadScreen>();
        game.RunFor(1);
        return road;
    }
}
