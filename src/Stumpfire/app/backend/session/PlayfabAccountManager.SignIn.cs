/*
 * Handles the platform side of logins and links: it signs the player in, keeps what is needed to
 * prove it, and supplies that proof later. SignIn stores the next step and asks the platform;
 * OnSignedIn keeps the result and runs that step, which leads to WithIdentity. A profile leaves
 * only a marker in the preferences, while a recovery key's secret goes into the credentials.
 */
namespace Stumpfire.Shell;

public partial class PlayfabAccountManager
{
    /// <summary>The preference that marks a sign-in to repeat at every start.</summary>
    public const string SIGN_IN_WITH_GOOGLE = "SingInWithGoogle_Token";

    /// <summary>The name of the secret of the last sign-in on request; it lives among the credentials.</summary>
    public const string SIGN_IN_WITH_APPLE = "SingInWithApple_IdentityToken";

    private static readonly AccountType[] LinkableTypes = [AccountType.Apple, AccountType.Google];

    private static PlatformServices platform => App.instance.platform;

    public string GetCustomID() => platform.SignIn.Device.Secret;

    private static IdentityKind KindOf(AccountType inType) => inType switch
    {
        AccountType.Apple => IdentityKind.RecoveryKey,
        AccountType.Google => IdentityKind.Profile,
        _ => IdentityKind.Device,
    };

    /// <summary>
    /// A device account has no token here, so for it this does nothing, and Login can pass either
    /// of its types through ForgetTokenThen.
    /// </summary>
    private static void DeleteAccountToken(AccountType inType)
    {
        if (inType == AccountType.Apple)
            platform.Credentials.Delete(SIGN_IN_WITH_APPLE);
        else if (inType == AccountType.Google)
            Preferences.Remove(SIGN_IN_WITH_GOOGLE);
    }

    private static Action ForgetTokenThen(AccountType inType, Action? inNext) => () =>
    {
        DeleteAccountToken(inType);
        inNext?.Invoke();
    };

    /// <summary>
    /// Signs in on the platform, and then takes the next step. Other types than the linkable ones start nothing.
    /// </summary>
    private void SignIn(AccountType inType, Action inNext)
    {
        // The step is stored before the platform is asked, so OnSignedIn finds it even if the
        // answer comes at once.
        if (inType == AccountType.Google)
            OnGoogleSignedIn = inNext;
        else if (inType == AccountType.Apple)
            OnAppleSignedIn = inNext;
        else
            return;

        platform.SignIn.SignIn(KindOf(inType), OnSignedIn, failure => OnSignInFailed(failure, inType));
    }

    private void OnSignedIn(Identity inIdentity)
    {
        // The marker or secret must be stored before the next step runs, because WithIdentity
        // looks for it and throws when it is missing.
        if (inIdentity.Kind == IdentityKind.Profile)
        {
            Log.Info("Google Signed In");
            Preferences.SetString(SIGN_IN_WITH_GOOGLE, "True");
            OnGoogleSignedIn?.Invoke();
        }
        else
        {
            platform.Credentials.Set(SIGN_IN_WITH_APPLE, inIdentity.Secret);
            OnAppleSignedIn?.Invoke();
        }
    }

    private void OnSignInFailed(SignInFailure inFailure, AccountType inType)
    {
        Log.Info(inType switch
        {
            AccountType.Google => "Google Failed -> " + inFailure.Reason,
            _ when inFailure.WasCancelled => "Apple signin cancelled",
            _ => $"Failed to Login to Sign In With Apple. Error: {inFailure.Reason}",
        });
        OnSigninError?.Invoke();
    }

    /// <summary>Fetches the proof for a login or a link. A linkable type must have signed in first.</summary>
    private void WithIdentity(AccountType inType, Action<Identity> inUse)
    {
        switch (inType)
        {
            case AccountType.CustomID:
                inUse(platform.SignIn.Device);
                break;
            case AccountType.Google when Preferences.GetString(SIGN_IN_WITH_GOOGLE) != "":
                // The marker holds no proof, so the platform signs in again. The identity goes
                // straight to inUse, as passing through OnSignedIn would run the stored step once
                // more.
                platform.SignIn.SignIn(KindOf(inType), inUse, failure => OnSignInFailed(failure, inType));
                break;
            case AccountType.Apple when platform.Credentials.Get(SIGN_IN_WITH_APPLE) is { Length: > 0 } token:
                inUse(new Identity(KindOf(inType), token));
                break;
            default:
                // Also reached by a linkable type whose marker or secret is missing, as its when
                // guard fails.
                DeleteAccountToken(inType);
                throw new InvalidOperationException("Code flow should never reach this if the token is invalid.");
        }
    }
}
