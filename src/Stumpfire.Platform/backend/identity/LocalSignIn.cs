using System.Security.Cryptography;

namespace Stumpfire.Platform;

/// <summary>The desktop's sign-in: each kind of identity is a random secret, made on first use and then kept.</summary>
public sealed class LocalSignIn(ICredentialStore credentials) : ISignIn
{
    private const int SecretLength = 64;

    public Identity Device => field ??= new Identity(IdentityKind.Device, SecretFor(IdentityKind.Device));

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

    private string SecretFor(IdentityKind kind)
    {
        var name = kind.ToString();
        if (credentials.Get(name) is { Length: > 0 } kept)
            return kept;

        var secret = RandomNumberGenerator.GetHexString(SecretLength);
        credentials.Set(name, secret);
        return secret;
    }
}
