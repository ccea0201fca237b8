using System.Collections;

namespace Stumpfire.Shell;

/// <summary>Keeps pressing continue for a developer until a number of matches have gone by, or it gets stuck.</summary>
internal sealed class MatchSkipper(int inMatches)
{
    private const string Title = "Skipping";
    private const int MostTries = 60;
    private const int MostScreens = 20;
    private const float SecondsBetweenTries = 0.25f;
    private const float SecondsAfterPress = 0.5f;
    private const float SecondsForASlowScreen = 3f;

    private readonly UIBlockDialogBox mDialog = UIManager.Dialog<UIBlockDialogBox>();
    private int mRemaining = inMatches;
    private int mContinues;
    private string? mFailure;

    private static UIScreen? screen => UIManager.instance.currentScreen;

    private string progress => $"Game is skipping {mRemaining} matches, please wait...";

    public IEnumerator Run()
    {
        DebugUtility.skipMatches = true;
        Say(progress);
        while (mRemaining > 0 && mFailure == null)
            yield return PassScreen();

        Say(mFailure ?? "All done.");
        DebugUtility.skipMatches = false;
    }

    private IEnumerator PassScreen()
    {
        if (!mDialog.Node.Active)
        {
            mFailure = "User canceled auto skipping.";
            yield break;
        }

        yield return Wait.While(() => screen is LoadingScreen or MatchLoadingScreen);
        var before = screen;
        yield return PressWhenAble();
        if (screen == before)
        {
            yield return Wait.Seconds(SecondsForASlowScreen);
            ConsoleCommands.PressContinueButton();
            mContinues++;
        }

        TakeStock(before);
    }

    private IEnumerator PressWhenAble()
    {
        for (var tries = 0; tries < MostTries && !ConsoleCommands.PressContinueButton(); tries++)
            yield return Wait.Seconds(SecondsBetweenTries);

        mContinues++;
        yield return Wait.Seconds(SecondsAfterPress);
    }

    private void TakeStock(UIScreen? inPassed)
    {
        if (screen == inPassed)
        {
            mFailure = $"Progress has been blocked on {inPassed?.GetType().Name}. Stopping auto skipping.";
        }
        else if (mContinues > MostScreens)
        {
            mFailure = $"After {MostScreens} screens, we could not progress to match. Stopping auto skipping";
        }
        else if (inPassed is PostMatchHistoryScreen)
        {
            mRemaining--;
            mContinues = 0;
            mDialog.Setup(Title, progress);
        }
    }

    private void Say(string inMessage)
    {
        mDialog.Setup(Title, inMessage);
        mDialog.Show();
    }
}
