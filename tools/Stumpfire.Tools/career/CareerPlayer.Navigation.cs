using static Stumpfire.Engine.Driver;
using static Stumpfire.Tools.GameDriver;

namespace Stumpfire.Tools;

// Finding the way from screen to screen, through whatever the game puts in between.
public sealed partial class CareerPlayer
{
    private const int MostStepsHome = 80;
    private const int MostClicksPerMatch = 400;

    /// <summary>What leads on from a screen that is not the hub, or from a pop-up over it, most pressing first.</summary>
    private static readonly string[] WaysOn =
    [
        "claimDailyReward", "closeDailyLogin", "closeWelcome", "revealButton", "equipButton", "completeButton", "kitRevealButton",
        "badgeRevealButton", "buttonContinue", "HomeScreenTab", "backButton",
    ];

    private int clicksLeft;

    private static HomeScreen Home => (HomeScreen)CurrentScreen!;

    private static bool IsShowingDialog => UIManager.instance.dialogBoxManager.IsShowingAnyDialog(inIgnoreLoadingDialog: true);

    private static bool IsShowingError =>
        IsShowing<UIPlayfabErrorDialogBox>() || IsShowing<UINetworkErrorDialogBox>() || IsShowing<UIUnhandledExceptionWarning>();

    private static bool IsHome =>
        CurrentScreen is HomeScreen && IsIdle && !IsShowingDialog && CanTap(Home.dailyLoginRewardButton.Node);

    private static DriverException Stuck(string problem) =>
        new($"{problem} on {CurrentScreen?.GetType().Name}, showing: {string.Join(" | ", VisibleTexts())}");

    private void GoHome()
    {
        for (var step = 0; !IsHome; step++)
        {
            if (step == MostStepsHome)
                throw Stuck("There is no way home");

            NoticeSeasonEnd();
            if (IsShowingDialog)
                game.Press(Key.Escape);
            else if (WaysOn.SelectMany(FindAll).FirstOrDefault(CanTap) is { } way)
                game.TapAt(way.WorldRect.Center);

            Settle();
        }
    }

    private T Visit<T>() where T : UIScreen
    {
        if (CurrentScreen is not T)
        {
            GoHome();
            Tap($"{typeof(T).Name}Tab");
        }

        var screen = game.PlayUntil<T>();
        game.CloseDialogs();
        return screen;
    }

    private void Tap(params string[] names)
    {
        foreach (var name in names)
        {
            game.Tap(name);
            Settle();
        }
    }

    private void Tap(Component control)
    {
        game.Tap(control);
        Settle();
    }

    private bool TryTap(string name) => TryTap(FindAll(name));

    private bool TryTap(IEnumerable<Component> controls) => TryTap(controls.Select(control => control.Node));

    /// <summary>Taps the first of these that is on show, if any is.</summary>
    private bool TryTap(IEnumerable<Node> controls)
    {
        if (controls.FirstOrDefault(control => control.ActiveInTree) is not { } offered)
            return false;

        game.Tap(offered);
        Settle();
        return true;
    }

    /// <summary>Every click ends here, so this is where a sitting that goes round in circles is caught.</summary>
    private void Settle()
    {
        if (--clicksLeft < 0)
            throw Stuck("The sitting does not end");

        game.Settle();
        NoticeSignings();
        if (IsShowingError)
            throw Stuck("An error dialog is open");
    }
}
