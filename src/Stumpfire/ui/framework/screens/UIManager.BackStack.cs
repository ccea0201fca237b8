/*
 * Keeps the screens the player can go back to, the latest at the end of the list. Going back takes
 * the last usable one and changes to it. The back button asks the current screen first, and turns
 * to the stack only if that screen leaves the answer open.
 */
namespace Stumpfire.UI;

public partial class UIManager
{
    private readonly List<UIScreen> mNavigationStack = [];

    public bool hasBackstack => mNavigationStack.Count > 0;

    public void AddToBackStack(UIScreen? inScreen, UIScreen? inNewScreen = null)
    {
        if (inScreen is { navigationOptions.addToBackStack: true })
            AddScreenToBackStack(inScreen, inNewScreen);
    }

    public void AddScreenToBackStack(UIScreen inScreen, UIScreen? inNextScreen = null)
    {
        // Removing first moves a screen already listed to the end, so it is not listed twice.
        mNavigationStack.Remove(inScreen);
        mNavigationStack.Add(inScreen);
    }

    public void AddHomeScreenToBackStack()
    {
        if (GetScreen(Screen.HomeScreen) is { } home && !mNavigationStack.Contains(home))
            mNavigationStack.Add(home);
    }

    public void RemoveFromBackStack(UIScreen inScreen) => mNavigationStack.Remove(inScreen);

    public void ClearNavigationStack() => mNavigationStack.Clear();

    /// <summary>False when there is nowhere to go back to.</summary>
    public bool ReturnToPreviousScreen()
    {
        while (mNavigationStack is [.., var top])
        {
            if (top == mCurrentScreen || !top.IsAlive())
            {
                mNavigationStack.Remove(top);
                continue;
            }

            // The screen being left is not added, or going back would swap between two screens.
            // After a refused change the target stays listed.
            if (ChangeScreen(top, inAddToBackStack: false))
                mNavigationStack.Remove(top);

            return true;
        }

        return false;
    }

    public string PrintBackStack() => string.Concat(mNavigationStack.Select(screen => $"{screen.GetType().Name};"));

    /// <summary>
    /// Without a current screen the answer is null, which becomes LetGameStateHandle without
    /// touching the stack.
    /// </summary>
    public NavigationResult OnBackButton() => mCurrentScreen?.OnBackButton() switch
    {
        NavigationResult.LetGameStateHandle when ReturnToPreviousScreen() => NavigationResult.HandledByNavigationStack,
        var answer => answer ?? NavigationResult.LetGameStateHandle,
    };

    public NavigationResult OnContinueButton() => mCurrentScreen?.OnContinueButton() ?? NavigationResult.LetGameStateHandle;
}
