namespace Stumpfire.Platform;

/// <summary>The ways in which a player proves which account is theirs. An account holds at most one of each.</summary>
public enum IdentityKind
{
    /// <summary>The id of this installation, which every account starts with.</summary>
    Device,

    /// <summary>The player's profile on this computer, which signs in by itself at every start once it is linked.</summary>
    Profile,

    /// <summary>A key that the player can carry to another installation.</summary>
    RecoveryKey,
}

/// <summary>A secret that leads to an account.</summary>
public sealed record Identity(IdentityKind Kind, string Secret)
{
    // Keeps the secret out of logs and error reports.
    public override string ToString() => $"{Kind} identity";
}
