/*
 * Guards the single AuthManager instance, whose existence is the only record of whether the
 * service has started. Start creates it, Stop destroys it, and the calls between are forwarded
 * through the manager property, which checks the state first.
 */
namespace Stumpfire.Net;

/// <summary>The facade of <see cref="AuthManager"/>.</summary>
public static class AuthAPI
{
    private static AuthManager manager
    {
        // The check comes before the null-forgiving access, so a call made too early is reported
        // as such and not as a null reference.
        get
        {
            CheckStarted(true);
            return AuthManager.instance!;
        }
    }

    public static void Start()
    {
        // Starting twice is treated as an error, not ignored.
        CheckStarted(false);
        AuthManager.TryCreate();
    }

    public static void Stop()
    {
        CheckStarted(true);
        AuthManager.TryDestroy();
    }

    public static bool HasStarted() => AuthManager.instance is not null;
    public static void CheckStarted(bool inExpected) => HLWException.CheckStarted(HasStarted(), inExpected);
    public static bool Login(AuthData inAuthData, IAuthHandler inAuthHandler) => manager.Login(inAuthData, inAuthHandler);
    public static void Reset() => manager.Reset();
    public static AuthAPIStatus GetAuthStatus() => manager.GetAuthStatus();
    public static AuthData? GetAuthData() => manager.GetAuthData();
}
