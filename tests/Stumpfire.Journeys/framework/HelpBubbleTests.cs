using static Stumpfire.Tools.GameDriver;

namespace Stumpfire.Journeys;

/// <summary>A help bubble is drawn over everything else, so it is the first thing that the back key closes.</summary>
public sealed class HelpBubbleTests : CareerJourney
{
    public HelpBubbleTests() => game.CloseDialogs();

    [Fact]
    public void Escape_closes_an_open_help_bubble_and_asks_nothing_until_it_is_pressed_again()
    {
        var home = game.Open<HomeScreen>();
        game.Tap("matchPreparation");
        var bubble = home.Node.FindAllInChildren<TextHelpInfo>().Single(help => help.openPanel!.ActiveInTree);

        game.Press(Key.Escape);
        game.Settle();
        Assert.False(bubble.openPanel!.ActiveInTree);
        Assert.False(IsShowing<UIConfirmDialogBox>());

        game.Press(Key.Escape);
        game.Settle();
        Assert.True(IsShowing<UIConfirmDialogBox>());
    }
}
