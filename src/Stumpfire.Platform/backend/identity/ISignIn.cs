namespace Stumpfire.Platform;

/// <summary>Asks the platform who the player is.</summary>
public interface ISignIn
{
    /// <summary>The identity of this installation, which needs no signing in.</summary>
    Identity Device { get; }

    /// <summary>Whether the device's identity was made anew because none could be read, and is not kept yet.</summary>
    bool IsDeviceRenewed { get; }

    /// <summary>Keeps a renewed device identity, once a login has taken it.</summary>
    void KeepDevice();

    /// <summary>Runs one of the two callbacks, on the main thread.</summary>
    void SignIn(IdentityKind kind, Action<Identity> onSignedIn, Action<SignInFailure> onFailed);
}

/// <summary>Why a sign-in gave no identity.</summary>
public sealed record SignInFailure(string Reason, bool WasCancelled = false);
