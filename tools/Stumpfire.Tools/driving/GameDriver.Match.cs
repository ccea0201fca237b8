namespace Stumpfire.Tools;

public sealed partial class GameDriver
{
    private const float LongestMatchSeconds = 3600;
    private const int FramesBetweenPromptChecks = 10;

    /// <summary>What a match may wait for, in the order in which they lie over each other.</summary>
    private static readonly string[] MatchPrompts =
        ["confirmButton", "startInningsButton", "battingButton", "continueStateButton", "bannerButton"];

    /// <summary>From the front end to the toss of the league's next match.</summary>
    public MatchScreen StartMatch()
    {
        Game.instance.gameStateManager.GetState<FrontendState>().GoToMatch();
        return PlayUntil<MatchScreen>();
    }

    /// <summary>Watches the match, accepting whatever it suggests, until something has happened.</summary>
    public void PlayMatchUntil(Func<bool> condition)
    {
        var deadline = Time.UnscaledElapsed + LongestMatchSeconds;
        while (!condition())
        {
            if (Time.UnscaledElapsed > deadline)
                throw new DriverException(
                    $"The match is stuck in {SimData.instance.state}, showing: {string.Join(" | ", VisibleTexts())}");

            if (Time.FrameCount % FramesBetweenPromptChecks == 0 && FindMatchPrompt() is { } prompt)
                Tap(prompt);
            else
                RunFrames();
        }
    }

    /// <summary>From now on every over goes the same way.</summary>
    public void FixOvers(BallPlayState.Outcome usual, BallPlayState.Outcome last) => BeforeFrame = () =>
    {
        if (SimData.instance is { isInPlay: true } match && match.GetCurrentInning().GetCurrentOver() is var over)
            over.GetCurrentBall().CalculateOutcome(false, true, over.IsLastBall() ? last : usual);
    };

    /// <summary>Skips to the result panel, by when the match has been reported.</summary>
    public void SkipToResult()
    {
        var screen = MatchScreen.instance;
        screen.OnSkipMatchButton();
        PlayMatchUntil(() => screen.matchCompleteWidget.Node.Active);
        Settle();
    }

    /// <summary>
    /// Plays the league's next match and is paid for it, which leads to the table. A change to the player's side is made as
    /// play begins, since the match is reported as soon as it ends.
    /// </summary>
    public void PlayLeagueMatch(Action<SimTeam>? changeSide = null)
    {
        var screen = StartMatch();
        if (changeSide is not null)
        {
            PlayMatchUntil(() => SimData.instance.isInPlay);
            changeSide(SimData.instance.GetPlayerTeam());
        }

        SkipToResult();
        Tap(screen.continueButton);
        RunUntil(() => CurrentScreen is not MatchScreen, Patience);
        Settle();
    }

    /// <summary>Presses continue, and closes the dialogs on the way, until a screen is reached.</summary>
    public T ContinueUntil<T>() where T : UIScreen
    {
        const int MostSteps = 30;
        for (var step = 0; step < MostSteps && CurrentScreen is not T; step++)
        {
            Settle();
            CloseDialogs();
            if (CurrentScreen is not T && UIManager.instance.navigation.bottomBar.buttonContinue is var button
                && CanTap(button.Node))
                Tap(button);
        }

        return PlayUntil<T>();
    }

    private static Node? FindMatchPrompt() =>
        VisibleNodes().Where(node => MatchPrompts.Contains(node.Name) && CanTap(node))
            .MinBy(node => Array.IndexOf(MatchPrompts, node.Name));
}
