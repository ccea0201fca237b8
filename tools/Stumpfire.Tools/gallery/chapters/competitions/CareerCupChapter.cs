using static Stumpfire.Core.CompetitionsDatabase;

namespace Stumpfire.Tools;

/// <summary>The daily career cup: its card through a cup's life, its bracket, its reveal and its prize.</summary>
public sealed class CareerCupChapter : IGalleryChapter
{
    public void Walk(GameDriver game, Photographer camera)
    {
        camera.Shoot("career-home");
        var card = game.OpenCard(Competition.Cup);
        camera.Shoot("career-today");
        game.Tap(card.viewDrawButtons[0]);
        game.Settle();
        camera.Shoot("career");
        game.ComeBackAfter(TimeSpan.FromDays(1));
        camera.Shoot("career-results");
        card = game.OpenCard(Competition.Cup);
        camera.Shoot("career-result");
    }
}
