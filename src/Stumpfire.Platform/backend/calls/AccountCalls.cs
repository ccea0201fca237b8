namespace Stumpfire.Platform;

/// <summary>Opens a session for the account that an identity belongs to, and fetches all that the boot needs.</summary>
public sealed record LoginCall(Identity Identity, bool CreateAccount, string TitleId, List<string> TitleDataKeys)
    : BackendCall<LoginAnswer>
{
    /// <summary>
    /// The identity was made anew because the one kept here was missing or unreadable, or was kept here but may have been
    /// made for another save. An unknown one then asks first whether the save holds a career of this kind of sign-in,
    /// rather than creating an account beside it.
    /// </summary>
    public bool IsRenewed { get; init; }

    /// <summary>Takes over the career that a renewed identity was told of, in place of the identity that was lost.</summary>
    public bool Reclaims { get; init; }

    /// <summary>
    /// The player chose a new career over the one that a renewed identity was told of. A copy of the save as it stood is
    /// then kept first, beside the save and out of reach of the rolling copies, so that the career left behind is not lost.
    /// </summary>
    public bool LeavesCareer { get; init; }
}

/// <summary>A new session, with the title data asked for and the player's records, balances and profile.</summary>
public sealed record LoginAnswer(string PlayerId, string SessionTicket, EntityKey Entity)
{
    public bool NewlyCreated { get; init; }
    public Dictionary<string, string> TitleData { get; init; } = [];
    public Dictionary<string, string> UserData { get; init; } = [];
    public Dictionary<string, int> Currencies { get; init; } = [];
    public PlayerProfile? Profile { get; init; }
    public ExperimentAssignment? Experiments { get; init; }
}

/// <summary>What cloud functions run for and what files are kept on.</summary>
public sealed record EntityKey(string Id, string Type = "player");

/// <summary>The experiment variants that a player is in, and the variables that they set.</summary>
public sealed record ExperimentAssignment(List<string> Variants, List<KeyValuePair<string, string>> Variables);

/// <summary>Adds an identity to the caller's account. One that another account holds is refused, never taken over.</summary>
public sealed record LinkIdentityCall(Identity Identity) : BackendCall<Acknowledged>;

/// <summary>Takes the identity of one kind off the caller's account.</summary>
public sealed record UnlinkIdentityCall(IdentityKind Kind) : BackendCall<Acknowledged>;

/// <summary>Asks which kinds of identity lead to the caller's account.</summary>
public sealed record AccountInfoCall : BackendCall<AccountInfo>;

/// <summary>The kinds of identity that lead to an account.</summary>
public sealed record AccountInfo(List<IdentityKind> Identities);

/// <summary>Stores the address that a personal-data request is answered to.</summary>
public sealed record SetContactEmailCall(string Address) : BackendCall<Acknowledged>;

/// <summary>Asks for the time on the backend's clock.</summary>
public sealed record ServerTimeCall : BackendCall<ServerTime>;

/// <summary>The time on the backend's clock, in UTC.</summary>
public sealed record ServerTime(DateTime Time);
