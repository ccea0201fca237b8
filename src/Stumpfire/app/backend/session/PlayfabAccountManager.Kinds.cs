namespace Stumpfire.Shell;

public partial class PlayfabAccountManager
{
    /// <summary>How a player is known to the backend. On the desktop the two linkable kinds are local identities.</summary>
    public enum AccountType
    {
        None,

        /// <summary>This installation: <see cref="IdentityKind.Device"/>.</summary>
        CustomID,

        /// <summary>Signed in only on request: <see cref="IdentityKind.RecoveryKey"/>.</summary>
        Apple,

        /// <summary>Signed in again at every start: <see cref="IdentityKind.Profile"/>.</summary>
        Google,
    }

    /// <summary>Whether a login may fall back on other kinds of account.</summary>
    public enum LoginType
    {
        Cascade,
        Single,
    }
}
