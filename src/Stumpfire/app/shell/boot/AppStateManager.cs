/*
 * Holds the two app states and passes frames and button presses on. OnStart enters the boot,
 * ChangeState switches, and OnUpdate runs the current state and then looks at the escape key. The
 * back and continue buttons go to UIManager first, and its result decides whether the game's own
 * state manager hears of them.
 */
namespace Stumpfire.Shell;

/// <summary>The app's state machine: boot, then ready. It also routes the navigation buttons.</summary>
public class AppStateManager
{
    /// <summary>
    /// Both states are built once and reused, so their fields carry over when a state is entered
    /// again.
    /// </summary>
    private readonly AppState[] mStates = [new AppBootState(), new AppReadyState()];

    private AppState? mCurrentState;

    public AppState? currentState => mCurrentState;

    private static GameStateManager? gameStates => Game.isActive ? Game.instance.gameStateManager : null;

    public static void QuitGame() => App.QuitApplication();

    public void OnStart() => ChangeState<AppBootState>();

    /// <summary>
    /// Clears the state without OnExit; until the next ChangeState, OnUpdate only looks at the
    /// escape key.
    /// </summary>
    public void OnReload() => mCurrentState = null;

    public void ChangeState<T>() where T : AppState
    {
        mCurrentState?.OnExit();
        if (mStates.OfType<T>().FirstOrDefault() is { } next)
        {
            // Set before OnEnter, so a state that changes state while entering is not overwritten
            // on return.
            mCurrentState = next;
            next.OnEnter();
        }
    }

    public void OnUpdate()
    {
        currentState?.OnUpdate();
        if (Input.WasPressed(Key.Escape))
            BackKey.Handle();
    }

    public void OnBackButton()
    {
        switch (UIManager.instance.OnBackButton())
        {
            case UIManager.NavigationResult.HandledByNavigationStack:
                gameStates?.OnBackNavigation();
                break;
            case UIManager.NavigationResult.LetGameStateHandle:
                gameStates?.OnBackButton();
                break;
        }
    }

    public void OnContinueButton()
    {
        if (UIManager.instance.OnContinueButton() == UIManager.NavigationResult.LetGameStateHandle)
            gameStates?.OnContinueButton();
    }

    public void OnRefreshButton() => gameStates?.OnRefreshButton();
}
