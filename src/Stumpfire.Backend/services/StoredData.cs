namespace Stumpfire.Backend;

/// <summary>Serves what is stored: anybody's records, the caller's balances, and shared groups.</summary>
internal static class StoredData
{
    [Operation]
    public static Documents Records(Account account, UserDataCall call) => new(Player(account, call.PlayerId).Records.Texts());

    [Operation]
    public static Inventory Balances(Account account, InventoryCall _) => new(account.Wallet.ByCode());

    [Operation]
    public static Documents Group(Account account, SharedGroupCall call) =>
        new(account.World.Group(call.GroupId).Texts().Where(value => call.Keys.Contains(value.Key)).ToDictionary());

    /// <summary>The account with an id; without one, the caller's.</summary>
    public static Account Player(Account caller, string? id) =>
        caller.World.FindAccount(id ?? caller.Id)
            ?? throw new Refusal(BackendErrorCode.InvalidAccount, $"There is no player {id}.");
}
