namespace Stumpfire.UI;

/// <summary>Where a player without a running career starts one, continues one or recovers one.</summary>
public partial class TitleScreen : UIScreen
{
    private const string LoggedOutKey = "LoggedOut";
    private const string NoTutorialToggle = "button2";

    private static bool mForceStartGame;

    public Button startGame = null!;
    public Button? linkAccountFacebookButton;
    public Button? linkAccountAppleButton;
    public Button linkAccountGoogleButton = null!;
    public Button continueGame = null!;
    public Button? recoverAccountFacebookButton;
    public Button? recoverAccountAppleButton;
    public Button recoverAccountGoogleButton = null!;
    public ToggleGroup tutorialToggle = null!;
    public Node newGameChallenge = null!;
    public Node? linkAppleContainer;
    public Node linkGoogleContainer = null!;
    public Node loadingContainer = null!;
    public Node[] modeContainers = [];

    private Mode mMode;

    public enum Mode
    {
        None = -1,
        StartGame,
        LoggedOut,
    }

    private static bool isDevelopment => ClientVersionManager.GetClientBranch() == ClientVersionManager.Branch.Development;

    private static PlayfabAccountManager accounts => App.instance.playfabAccountManager;

    public static void ForceStartGame() => mForceStartGame = true;

    /// <summary>
    /// Logs out and comes here. A screen that may not be left yet keeps the player logged in, rather than playing on with a
    /// log-out that only the next start would show.
    /// </summary>
    public static void LogOut()
    {
        if (!UIManager.instance.CanChangeScreen())
            return;

        accounts.OnLogout();
        UIManager.instance.ChangeScreen<TitleScreen>();
    }

    public override void OnStart()
    {
        base.OnStart();
        mForceStartGame = false;
        tutorialToggle.Node.Active = isDevelopment;
        startGame.Clicked += OnStartGame;
        linkAccountAppleButton?.Clicked += OnLinkAppleAccount;
        linkAccountGoogleButton.Clicked += OnLinkGoogleAccount;
        continueGame.Clicked += LogBackIn;
        recoverAccountAppleButton?.Clicked += OnRecoverAppleAccount;
        recoverAccountGoogleButton.Clicked += OnRecoverGoogleAccount;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        newGameChallenge.Active = false;
        var hasCareer = App.instance is { userDataManager.isReady: true, clientVersionManager.requiresNewGame: false };
        SetMode(!mForceStartGame && (Preferences.Has(LoggedOutKey) || hasCareer) ? Mode.LoggedOut : Mode.StartGame);
        mForceStartGame = false;

        var canSignIn = FeatureToggleDesignData.instance.IsFeatureActive(FeatureToggleDesignData.Features.EnableGoogleLogin);
        linkGoogleContainer.Active = recoverAccountGoogleButton.Node.Active = canSignIn;
    }

    /// <summary>Without a mode it shows that it is busy.</summary>
    public void SetMode(Mode inMode)
    {
        mMode = inMode;
        InterfaceUtility.SetActive(modeContainers, true, (int)mMode);
        loadingContainer.Active = mMode == Mode.None;
    }

    public void OnStartGame()
    {
        NewGameState.tutorialOn = !isDevelopment || tutorialToggle.Selected?.Node.Name != NoTutorialToggle;
        App.instance.StartFreshGame();
        newGameChallenge.Active = true;
        SetMode(Mode.None);
    }

    /// <summary>A sign-in linked to the career ends the log-out, as a login with the platform account does.</summary>
    public void OnContinueGame()
    {
        SetMode(Mode.None);

        // After a log-out the balances and records at hand are those of the last boot, not of the career as it now stands.
        if (Game.isActive)
        {
            LogBackIn();
            return;
        }

        ForgetLogOut();
        App.instance.ContinueGame();
    }

    public void OnLinkGoogleAccount() => Link(AccountType.Google);

    public void OnLinkAppleAccount() => Link(AccountType.Apple);

    public void OnRecoverGoogleAccount() => Recover(AccountType.Google);

    public void OnRecoverAppleAccount() => Recover(AccountType.Apple);

    public void OnLinkError() => GiveUp(Mode.StartGame);

    public void OnRecoverError() => GiveUp(Mode.LoggedOut);

    private static void LogBackIn()
    {
        ForgetLogOut();
        App.instance.ReloadGame();
    }

    private static void ForgetLogOut()
    {
        Preferences.Remove(LoggedOutKey);
        Preferences.Save();
    }

    private void Link(AccountType inType)
    {
        BeginSignIn();
        accounts.RecoverOrLinkAccount(inType, OnStartGame, App.instance.ReloadGame, OnLinkError, OnLinkError);
    }

    private void Recover(AccountType inType)
    {
        BeginSignIn();
        accounts.LinkOrRecoverAccount(inType, OnContinueGame, App.instance.ReloadGame, OnRecoverError, OnRecoverError);
    }

    private void BeginSignIn()
    {
        SetMode(Mode.None);
        accounts.SetLoginType(LoginType.Single);
    }

    private void GiveUp(Mode inBackTo)
    {
        UILoadingDialogBox.HideDialog();
        SetMode(inBackTo);
    }
}
