/*
 * Plays the match of a new career and compares the match screen's widgets with the simulation's
 * own state while play goes on. Match, Side and Screen look up the current instances at each use,
 * so the tests read them only after StartMatch. Each test first shapes the match, with fixed overs
 * or a shortened innings, and PlayMatchUntil then carries it to the moment to be checked.
 */
namespace Stumpfire.Journeys;

using static Stumpfire.Match.BallPlayState.Outcome;
using MatchState = Stumpfire.Match.SimData.MatchState;
using Banner = Stumpfire.UI.UIMatchNotification.NotificationType;

/// <summary>What the match screen shows and offers from moment to moment, against what the match holds.</summary>
public sealed class MatchMomentTests
{
    private static SimData Match => SimData.instance;
    private static SimTeam Side => Match.GetPlayerTeam();
    private static MatchScreen Screen => MatchScreen.instance;

    /// <summary>An over that ends on a three would otherwise be counted up on the scoreboard behind the banner that tells it.</summary>
    [Fact]
    public void TheEndOfAnOversBannerAndTheScoreboardShowTheSameTotalFromItsFirstFrame()
    {
        using var game = GameDriver.NewCareer();
        game.StartMatch();
        game.FixOvers(SingleRun, TripleRun);
        var banner = Screen.matchNotification;
        // Counts the looks at which the banner's runs equal the batting side's real total. The
        // asserts below sit inside the polled condition, so without this count a banner that never
        // appeared would pass.
        var overs = 0;

        game.PlayMatchUntil(() =>
        {
            if (Match.isInPlay && banner.outcomeContainers[(int)Banner.OverComplete].ActiveInTree)
            {
                var batting = Array.IndexOf(Match.mTeams, Match.GetTeam(true));
                var board = Screen.teamEntries[batting];
                Assert.Equal(banner.teamEntry.runsLabel!.Text, board.runsLerp!.label.Text);
                Assert.Equal(banner.teamEntry.wicketsLabel!.Text, board.wicketsLabel!.Text);
                Assert.Equal(banner.teamEntry.runsLabel.Text, Screen.chaseBars[batting].valueText.label.Text);
                overs += banner.teamEntry.runsLabel.Text == $"{Match.GetTeam(true).runs}" ? 1 : 0;
            }

            return Match.state > MatchState.CoinFlip && Match.GetCurrentInning().currentOverIndex >= 2;
        });

        Assert.True(overs > 0);
    }

    [Fact]
    public void TheBowlersAllOutIsOfferedOnlyWhileThereIsABallToBowl()
    {
        using var game = GameDriver.NewCareer();
        game.StartMatch();
        SimData.oversPerInning = 1;
        var allOut = Screen.bowlerStancePicker.allOutButton;
        game.PlayMatchUntil(() => Match.state == MatchState.InningSecondHalf);
        Side.ForceEnergyBar(true);
        // Stopping at Finished as well lets a button that never lights fail the next assert.
        game.PlayMatchUntil(() => allOut.Interactable || Match.state == MatchState.Finished);
        Assert.True(allOut.Interactable);

        game.PlayMatchUntil(() => Match.state == MatchState.Finished);
        // The bar is filled again so that missing energy cannot be what keeps the button dark.
        Side.ForceEnergyBar(true);
        game.RunFrames(2);
        Assert.False(allOut.Interactable);
    }
}
