namespace Stumpfire.Tools;

/// <summary>The free shot from first look to claim, then the offer of a premium one.</summary>
public sealed class PrizeShotChapter : IGalleryChapter
{
    public void Walk(GameDriver game, Photographer camera)
    {
        var screen = game.Open<PrizeShotScreen>();
        camera.Shoot();
        game.RunUntil(() => !screen.interactionBlocker.Active);
        camera.Shoot("targets");
        game.Tap("target3");
        game.RunUntil(() => screen.claimButtonContainer.Active);
        camera.Shoot("hit");
        game.Tap("claimButton");
        game.RunUntil(() => screen.premiumButtonContainer.Active);
        game.Settle();
        camera.Shoot("premium");
        game.Tap("viewOddsURLButton");
        game.Settle();
        camera.Shoot("odds");
        game.CloseDialogs();
    }
}
