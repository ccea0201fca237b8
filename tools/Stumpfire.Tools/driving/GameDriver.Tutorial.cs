namespace Stumpfire.Tools;

public sealed partial class GameDriver
{
    private const float LongestStepSeconds = 1800;

    /// <summary>What the tutorial and its screens offer, most pressing first.</summary>
    private static readonly string[] TutorialPrompts =
        ["fakeButton", "coachButton", "tapToContinue", "revealButton", "continueButton"];

    /// <summary>The name of the tutorial's step, while one has been entered.</summary>
    public static string? TutorialStep =>
        Game.isActive && Game.instance.tutorialManager is var tutorial
            ? tutorial.TryGetCurrentTutorialData()?.steps.ElementAtOrDefault(tutorial.TryGetCurrentStepID())?.name
            : null;

    /// <summary>Whether the tutorial's friendlies are watched ball by ball, as a player must, instead of being skipped.</summary>
    public bool WatchesFriendlies { get; set; }

    public static bool IsPastTutorial => Game.isActive && Game.instance.gameStateManager.currentState is FrontendState;

    /// <summary>Clicks only what the screen offers, as a new player would, and tells of each step once it has eased in.</summary>
    public void FollowTutorialUntil(Func<bool> condition, Action<string>? onStep = null)
    {
        const float ReadingSeconds = 1.1f;
        var (step, deadline) = (default(string), Time.UnscaledElapsed + LongestStepSeconds);
        while (!TryRunUntil(condition, SettlingSeconds))
        {
            if (TutorialStep is { } entered && entered != step)
            {
                (step, deadline) = (entered, Time.UnscaledElapsed + LongestStepSeconds);
                if (!TryRunUntil(() => TutorialStep != entered || condition(), ReadingSeconds))
                    onStep?.Invoke(entered);
            }
            else if (Time.UnscaledElapsed > deadline)
            {
                throw new DriverException(
                    $"The tutorial is stuck after \"{step}\", showing: {string.Join(" | ", VisibleTexts())}");
            }
            else if (!WatchesFriendlies && CurrentScreen is MatchScreen match
                && SimData.instance is { isTutorial: false, isInPlay: true })
            {
                match.OnSkipMatchButton();
                PlayMatchUntil(() => !SimData.instance.isInPlay || condition());
            }
            else if (FindTutorialPrompt() is { } prompt)
            {
                TapAt(prompt.WorldRect.Center);
            }
        }
    }

    private static Node? FindTutorialPrompt() =>
        TutorialPrompts.SelectMany(FindAll).FirstOrDefault(CanTap)
        ?? FindMatchPrompt()
        ?? new[] { "playButton", "close" }.SelectMany(FindAll).FirstOrDefault(CanTap);
}
