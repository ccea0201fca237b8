using System.Collections;

namespace Stumpfire.Shell;

public static partial class ConsoleCommands
{
    private const int MatchesToSkip = 5;
    private const int TestRounds = 100;

    public static void SkipMatches() => app.StartRoutine(SkipMatches(MatchesToSkip));

    public static IEnumerator SkipMatches(int inMatches) => new MatchSkipper(inMatches).Run();

    public static bool PressContinueButton()
    {
        var canBePressed = ui.navigation.bottomBar.buttonContinue is { Interactable: true, Node.ActiveInTree: true };
        if (canBePressed)
            app.appStateManager.OnContinueButton();

        return canBePressed;
    }

    /// <summary>Plays matches between two even practice sides and logs how they scored.</summary>
    public static void TestMatches()
    {
        var scores = Enumerable.Range(0, TestRounds).Select(_ => PlayPracticeMatch()).OrderBy(score => score.Home + score.Away)
            .ToList();
        Log.Info("Results:");
        Log.Info($"Highest Score Home {scores[^1].Home} - {scores[^1].Away} Away");
        Log.Info($"Lowest Score Home {scores[0].Home} - {scores[0].Away} Away");
        Log.Info($"Home Average Goals: {scores.Average(score => score.Home)}");
        Log.Info($"Away Average Goals: {scores.Average(score => score.Away)}");
        Log.Info("END");
    }

    private static (int Home, int Away) PlayPracticeMatch()
    {
        const float Rating = 0.5f;
        var (home, away) = (PracticeSide.Create(true, Rating), PracticeSide.Create(false, Rating));
        MatchStatistics.PlayUnwatched([home, away]);
        return (home.runs, away.runs);
    }
}
