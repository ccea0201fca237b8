using System.Collections;
using System.Globalization;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.Shell;

/// <summary>The player's session with the backend: the login, and what it told about the player.</summary>
public partial class PlayfabAccountManager
{
    /// <summary>The backend id of the tutorial league's opponent, a club of the computer's.</summary>
    public const string tutorialLeagueAwayTeamID = TutorialClubs.awayTeamID;

    private const string LoggedOutKey = "LoggedOut";
    private const string DownloadedKey = "has_downloaded";
    private const string StoreOverrideVariable = "StoreOverride";
    private const string PreRegistrationTag = "PreReg_True";

    /// <summary>The published rating keeps three decimals, cut rather than rounded.</summary>
    private const float RatingSteps = 1000;

    public string clientPlayfabID = "";
    public string clientPlayfabSessionId = "";

    /// <summary>The store whose prices an experiment has put in place of the catalogue's.</summary>
    public string? storeOverride;

    public EntityKey playerEntityKey = new("");
    public PlayerProfile? playerProfile;

    // The steps that follow in the running login or link flow. Flows share them, so only one may run at a time.
    public Action? OnAccountLogin;
    public Action? OnAccountLink;
    public Action? OnAccountLinkError;
    public Action? OnAccountLoginError;
    public Action? OnAppleSignedIn;
    public Action? OnGoogleSignedIn;
    public Action? OnSigninError;

    private readonly List<AccountType> mLinkedAccountTypes = [];
    private List<string> mTitleDataKeys = [];
    private ExperimentAssignment? mTreatmentAssignment;
    private bool mIsPreRegisteredUser;
    private bool mIsLoggedIn;

    public bool isFirstLogin { get; private set; }
    public bool accountSetupForPushNotifications { get; private set; }
    public AccountType accountType { get; private set; }
    public LoginType loginType { get; private set; }

    public string ExperimentVariants => string.Join(" | ", mTreatmentAssignment?.Variants ?? []);

    public string ExperimentVariables =>
        string.Join(" | ", mTreatmentAssignment?.Variables.Select(variable => $"{variable.Key}:{variable.Value}") ?? []);

    public void OnStart() => mTitleDataKeys = TitleDataKeys.GetAllTitleDataKeys();

    public bool IsLoggedIn() => mIsLoggedIn;

    public bool IsAccountTypeLinked(AccountType type) => mLinkedAccountTypes.Contains(type);

    public bool IsAnyAccountTypeLinked() => mLinkedAccountTypes.Count > 0;

    public bool IsPreRegisteredUser() => DebugUtility.testingPreRegisterUser || mIsPreRegisteredUser;

    public void SetUserPreRegistered() => mIsPreRegisteredUser = true;

    public void SetSetupForPushNotifications() => accountSetupForPushNotifications = true;

    public void SetLoginType(LoginType type) => loginType = type;

    public void OnAccountReset() => isFirstLogin = true;

    /// <summary>
    /// The login of the boot: with the profile that signed in here before, else or failing that, as this device.
    /// </summary>
    public void Login()
    {
        var type = Preferences.Has(SIGN_IN_WITH_GOOGLE) ? AccountType.Google : AccountType.CustomID;
        OnAccountLoginError = ForgetTokenThen(type, LoginWithDevice);
        OnSigninError = LoginWithDevice;

        if (type == AccountType.Google)
            SignIn(type, () => LoginWith(type));
        else
            LoginWithDevice();
    }

    public void OnLogout()
    {
        DeleteAccountToken(AccountType.Apple);
        DeleteAccountToken(AccountType.Google);
        KeepLoggedOut(true);
        ResetActions();
        mIsLoggedIn = mIsMigrationStatusChecked = mIsPreRegisteredUser = false;
    }

    public void ResetActions()
    {
        OnAccountLogin = OnAccountLoginError = OnAccountLink = OnAccountLinkError = null;
        OnAppleSignedIn = OnGoogleSignedIn = OnSigninError = null;
    }

    /// <summary>Publishes the club's emblem and rating, which other players' leaderboards draw.</summary>
    public void UpdateUserAvatarURL()
    {
        if (!Game.isActive)
            return;

        var club = Game.instance.player.team;
        var badge = new URLBadgeData
        {
            emblemID = club.data.teamCustomisationUserData?.selectedEmblemID ?? 0,
            overall01 = (int)(club.GetOverall01() * RatingSteps) / RatingSteps,
        };
        PlayfabUtilities.SetFullAvatarURL(clientPlayfabID, Json.Write(badge));
    }

    /// <summary>Written at once, so that a game that is killed next starts again signed in or out as it was left.</summary>
    private static void KeepLoggedOut(bool inIsLoggedOut)
    {
        if (inIsLoggedOut)
            Preferences.SetInt(LoggedOutKey, 1);
        else
            Preferences.Remove(LoggedOutKey);

        Preferences.Save();
    }

    private void LoginWithDevice() => LoginWith(AccountType.CustomID);

    private void LoginWith(AccountType inType, bool inReclaims = false, bool inStartsAfresh = false) =>
        WithIdentity(inType, identity => PlayfabUtilities.Send(
            new LoginCall(
                identity, CreateAccount: inType == AccountType.CustomID, PlayfabUtilities.GetPlayfabTitleId(), mTitleDataKeys)
            {
                // A kept key may have been made for another folder's save and copied here with its identities, so every
                // device's key that this save does not know asks first, as a lost one does.
                IsRenewed = inType == AccountType.CustomID && !inStartsAfresh,
                Reclaims = inReclaims,
                LeavesCareer = inStartsAfresh,
            },
            answer => OnLogin(answer, inType),
            error => OnLoginError(error, inType)));

    /// <summary>
    /// A match's result that the save had no room for is sent first; once it counts, the login is made again, so that the
    /// career is read with it.
    /// </summary>
    private void OnLogin(LoginAnswer inResult, AccountType inAccountType)
    {
        if (!KeptReport.Send(Then, inError => App.instance.StartRoutine(TellWhenShown(inError))))
            TakeLogin(inResult, inAccountType);

        void Then(bool inCounted)
        {
            if (inCounted)
                LoginWith(inAccountType);
            else
                TakeLogin(inResult, inAccountType);
        }
    }

    private void TakeLogin(LoginAnswer inResult, AccountType inAccountType)
    {
        if (inAccountType == AccountType.CustomID)
            platform.SignIn.KeepDevice();

        accountType = inAccountType;
        mIsLoggedIn = true;
        HandOverData(inResult);
        KeepSession(inResult);
        DebugUtility.TrySilently(ReportLogin);
        KeepProfile(inResult.Profile);
        PlayfabUtilities.Send(new AccountInfoCall(), KeepLinkedAccounts, inOnError: _ => { });

        if (inAccountType != AccountType.CustomID)
            KeepLoggedOut(false);

        RunOnce(ref OnAccountLogin);
    }

    private void OnLoginError(BackendError inError, AccountType inAccountType)
    {
        if (inError.Code == BackendErrorCode.CareerWithoutKey)
        {
            AskAboutCareerWithoutKey(inError);
            return;
        }

        if (inAccountType == AccountType.Apple)
            UILoadingDialogBox.HideDialog();

        // No step that follows can store anything either, and the start would stand still without a word.
        if (inError.Code == BackendErrorCode.DiskFull)
        {
            Log.Warning($"[PlayfabAccountManager] {inError.Report}");
            App.instance.StartRoutine(TellWhenShown(inError));
            return;
        }

        // Not logged as an error, which would open the dialog that reloads the game: the flow has a next step to try.
        Log.Info(inAccountType == AccountType.CustomID
            ? $"{inAccountType} Login Error: {inError.Report}"
            : $"Playfab {inAccountType} Login Error - {inError.Code}: {inError.Report}");
        RunOnce(ref OnAccountLoginError);
    }

    /// <summary>The device's key was lost, but not the career that it led to: the player says whether to carry on with it.</summary>
    private void AskAboutCareerWithoutKey(BackendError inError)
    {
        Log.Warning($"[PlayfabAccountManager] {inError.Message}");
        string Detail(string inName) => inError.Details.GetValueOrDefault(inName)?.FirstOrDefault() ?? "";
        var standing = inError.Details.GetValueOrDefault(BackendError.StandingDetail) ?? [];
        App.instance.StartRoutine(AskWhenShown(Detail(BackendError.ClubDetail), standing, Detail(BackendError.KeptDetail)));
    }

    // The login runs before the interface has loaded, so the question waits for it.
    private IEnumerator AskWhenShown(string inClub, List<string> inStanding, string inKeptIn)
    {
        yield return Wait.Until(() => UIManager.instance is { isReady: true });
        var dialog = UIManager.Dialog<UIKeyLostDialogBox>();

        // Told in the log as the start's questions are, for a player who sends it: what was asked, what was offered and the answer.
        Log.Warning($"The game asked: this computer's key to the save is missing, unreadable or made for another save, but the save still holds {KeyLostCareer(inClub, inStanding)}. Offered CarryOn or StartAfresh.");
        void Answer(string inChoice, Action inNext)
        {
            Log.Warning($"The player chose {inChoice} for the career that this computer's key no longer led to.");
            inNext();
        }

        dialog.Setup(
            inClub,
            inStanding,
            inKeptIn,
            () => Answer("CarryOn", () => LoginWith(AccountType.CustomID, inReclaims: true)),
            () => Answer("StartAfresh", () => LoginWith(AccountType.CustomID, inStartsAfresh: true)));
        dialog.Show();
    }

    /// <summary>The career that the key question names, in the log's words.</summary>
    private static string KeyLostCareer(string inClub, List<string> inStanding) =>
        (inClub.Length > 0 ? inClub : "a club without a name") + (inStanding is [var league, var played, var season, var coins]
            ? $", league {(league.Length > 0 ? league : "not drawn")}, {played} of {season} played, {coins} coins"
            : "");

    private static IEnumerator TellWhenShown(BackendError inError)
    {
        yield return Wait.Until(() => UIManager.instance is { isReady: true });
        UIPlayfabErrorDialogBox.Show(inError);
    }

    private static void HandOverData(LoginAnswer inResult)
    {
        var userData = App.instance.userDataManager;
        userData.LoadUserData(null);
        App.instance.titleDataManager.ParseUserData(inResult.TitleData);
        userData.ResetRetrievedDataCount();
        userData.ParseUserData(inResult.UserData);
        userData.ParseUserVirtualCurrency(inResult.Currencies);
    }

    private void KeepSession(LoginAnswer inResult)
    {
        playerEntityKey = inResult.Entity;
        clientPlayfabID = inResult.PlayerId;
        clientPlayfabSessionId = inResult.SessionTicket;
        isFirstLogin = inResult.NewlyCreated;
        mTreatmentAssignment = inResult.Experiments;
        storeOverride = inResult.Experiments?.Variables.FindLast(variable => variable.Key == StoreOverrideVariable).Value;
        CrashReport.Set("PlayfabID", clientPlayfabID);
    }

    private void ReportLogin()
    {
        var analytics = App.instance.analytics.talvex;
        if (!Preferences.Has(DownloadedKey))
        {
            Preferences.SetString(DownloadedKey, "TRUE");
            analytics.SendAnalyticsEvent(TalvexManager.AnalyticsEvent.Download);
        }

        analytics.SendAnalyticsEvent(TalvexManager.AnalyticsEvent.UserLogin, new() { ["PlayfabID"] = clientPlayfabID });
        analytics.SendAnalyticsEvent(TalvexManager.AnalyticsEvent.SessionStart);
    }

    private void KeepProfile(PlayerProfile? inProfile)
    {
        playerProfile = inProfile;
        accountSetupForPushNotifications = inProfile?.PushRegistrations > 0;
        if (inProfile is null)
            return;

        mIsPreRegisteredUser |= inProfile.HasTagContaining(DebugUtility.testingPreRegisterUser ? "" : PreRegistrationTag);
        CrashReport.Set("TotalValue", (inProfile.TotalValueToDate ?? 0).ToString(CultureInfo.InvariantCulture));
    }

    private void KeepLinkedAccounts(AccountInfo inInfo)
    {
        mLinkedAccountTypes.Clear();
        mLinkedAccountTypes.AddRange(LinkableTypes.Where(type => inInfo.Identities.Contains(KindOf(type))));
    }
}
