namespace Stumpfire.Rules.Shell;

/// <summary>What the backend's refusals mean to the game.</summary>
public static class BackendErrors
{
    /// <summary>The account asked for is gone, or never was.</summary>
    public static bool IsMissingPlayer(BackendErrorCode inCode) => inCode
        is BackendErrorCode.PlayerNotInGame
        or BackendErrorCode.InvalidAccount
        or BackendErrorCode.ProfileDoesNotExist
        or BackendErrorCode.AccountDeleted;
}
