using System.Security.Cryptography;

namespace Stumpfire.Platform;

/// <summary>The desktop's sign-in: each kind of identity is a random secret, made on first use and then kept.</summary>
public sealed class LocalSignIn(ICredentialStore credentials) : ISignIn
{
    private const int SecretLength = 64;

    private string? mRenewedDevice;

    public Identity Device => field ??= new Identity(IdentityKind.Device, DeviceSecret());

    public bool IsDeviceRenewed => mRenewedDevice is not null && Device.Secret == mRenewedDevice;

    public void KeepDevice()
    {
        if (!IsDeviceRenewed)
            return;

        credentials.Set(nameof(IdentityKind.Device), mRenewedDevice!);
        mRenewedDevice = null;
    }

    public void SignIn(IdentityKind kind, Action<Identity> onSignedIn, Action<SignInFailure> onFailed)
    {
        string secret;
        try
        {
            secret = SecretFor(kind);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            onFailed(new SignInFailure(e.Message));
            return;
        }

        onSignedIn(new Identity(kind, secret));
    }

    /// <summary>Whether a kept secret is one that this class made, which it signs in with as it stands.</summary>
    public static bool IsMadeHere(string? secret) => secret is { Length: SecretLength } && secret.All(char.IsAsciiHexDigit);

    /// <summary>A secret that is missing or not one that this class made is renewed, and kept only once it has led somewhere.</summary>
    private string DeviceSecret()
    {
        if (Kept(IdentityKind.Device) is { } kept)
            return kept;

        return mRenewedDevice = RandomNumberGenerator.GetHexString(SecretLength);
    }

    private string SecretFor(IdentityKind kind)
    {
        if (kind == IdentityKind.Device)
            return Device.Secret;

        if (credentials.Get(kind.ToString()) is { Length: > 0 } kept)
            return kept;

        var secret = RandomNumberGenerator.GetHexString(SecretLength);
        credentials.Set(kind.ToString(), secret);
        return secret;
    }

    private string? Kept(IdentityKind kind)
    {
        try
        {
            return credentials.Get(kind.ToString()) is { } kept && IsMadeHere(kept) ? kept : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The key of this computer could not be read: {e.Message}");
            return null;
        }
    }
}
