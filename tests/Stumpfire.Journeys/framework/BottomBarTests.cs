namespace Stumpfire.Journeys;

/// <summary>The menu of the bottom bar, as a player aims at it.</summary>
public sealed class BottomBarTests : CareerJourney
{
    private static UIBottomBar Bar => UIManager.instance.navigation.bottomBar;

    [Fact]
    public void TheTabsKeepTheirPlacesWhenTheBackButtonComesIn()
    {
        game.Open<HomeScreen>();
        Assert.False(Bar.backButtonContainer.ActiveInTree);
        var onHome = Bar.navigationToggles.Select(tab => tab.Node.WorldRect.Center).ToArray();

        game.Open<CompetitionScreen>();
        game.TapThrough("reputationButton");
        Assert.True(Bar.backButtonContainer.ActiveInTree);
        Assert.Equal(onHome, Bar.navigationToggles.Select(tab => tab.Node.WorldRect.Center));

        // Where the squad tab was on the home screen is where it still is.
        game.TapAt(onHome[Array.FindIndex(Bar.navigationScreens, group => group.screens[0] == UIManager.Screen.SquadScreen)]);
        game.PlayUntil<SquadScreen>();
    }
}
