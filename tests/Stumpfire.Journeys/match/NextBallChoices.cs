using MatchState = Stumpfire.Rules.Match.SimData.MatchState;

namespace Stumpfire.Journeys;

/// <summary>Watches, frame by frame, which of the match screen's choices for the next ball are lit.</summary>
internal sealed class NextBallChoices
{
    private readonly HashSet<string> litWithoutABall = [];
    private readonly HashSet<MatchState> watched = [];
    private MatchState shownState;

    public HashSet<Control> LitInPlay { get; } = [];

    public void Watch()
    {
        if (MatchScreen.instance is not { Node.ActiveInTree: true } screen || SimData.instance is not { } match
            || match.state < MatchState.InningFirstHalf)
            return;

        // The screen hears of a new state at its next update, as it does of every ball.
        var isShown = match.state == shownState;
        (shownState, _) = (match.state, watched.Add(match.state));
        if (match.isInPlay)
            LitInPlay.UnionWith(Lit(screen));
        else if (isShown)
            litWithoutABall.UnionWith(Lit(screen).Select(choice => $"{match.state}: {choice.Node.Path}"));
    }

    /// <summary>Nothing was lit in a state without a ball to play, each of which was watched.</summary>
    public void AssertDarkWithoutABall(params MatchState[] inStates)
    {
        Assert.True(litWithoutABall.Count == 0, string.Join('\n', litWithoutABall));
        Assert.All(inStates, state => Assert.Contains(state, watched));
    }

    private static IEnumerable<Control> Lit(MatchScreen inScreen)
    {
        var (batting, bowling) = (inScreen.stancePickerWidget, inScreen.bowlerStancePicker);
        Control?[] choices =
        [
            .. batting.toggles, .. batting.togglesBatter2, batting.allOutButton, batting.allOutButtonBatter2,
            .. bowling.toggles, bowling.allOutButton, .. inScreen.fieldSetupPickerWidget.toggles,
            .. inScreen.batterEntries.Select(entry => entry.holdStrikeToggle),
        ];
        return choices.OfType<Control>().Where(choice => choice.Node.ActiveInTree && choice.Interactable);
    }
}
