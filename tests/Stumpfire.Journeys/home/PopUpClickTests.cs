namespace Stumpfire.Journeys;

/// <summary>A pop-up's buttons answer the first click, even while the pop-up is still easing in.</summary>
public sealed class PopUpClickTests : CareerJourney
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheDailyRewardsCloseAtTheFirstClickOnTheirXWhileTheyEaseIn(int framesIn)
    {
        var home = (HomeScreen)GameDriver.CurrentScreen!;
        var claimed = false;
        Game.instance.freeRewardManager.RequestDailyLoginReward(false, () => claimed = true, null);
        game.RunUntil(() => claimed);
        game.Settle();

        var popup = home.dailyLoginRewardWidget;
        popup.SetupOnHomeScreenButton();
        game.RunFrames(framesIn);
        var close = popup.closeButtons[0].Node;
        var seenAt = close.WorldRect.Center;
        Input.MovePointer(seenAt);
        game.SetPointerDown(true);
        game.RunFrames(3);
        Assert.False(close.ContainsScreenPoint(seenAt)); // it has grown from under the pointer
        game.SetPointerDown(false);
        Assert.False(popup.Node.Active);
    }
}
