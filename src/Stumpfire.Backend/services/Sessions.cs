using System.Security.Cryptography;

namespace Stumpfire.Backend;

/// <summary>Logging in, and the identities that lead to an account.</summary>
internal static class Sessions
{
    private const int TicketLength = 64;

    public static LoginAnswer LogIn(GameWorld world, LoginCall call)
    {
        Check(call.Identity);
        var known = world.Save.FindAccount(call.Identity) is { } id ? PersonalData.UnlessDeleted(world.FindAccount(id)) : null;
        var account = known ?? Register(world, call);
        var ticket = RandomNumberGenerator.GetHexString(TicketLength);
        world.Save.OpenSession(account.Id, ticket);
        account.Profile.LastLogin = world.Now;
        Vip.Tag(account);
        account.Raise(new LoggedIn());
        if (account.HasCareer)
            account.Raise(new CatchUp());

        return new LoginAnswer(account.Id, ticket, new EntityKey(account.Id))
        {
            NewlyCreated = known is null,
            TitleData = TitleDocuments.Read(account, call.TitleDataKeys),
            UserData = account.Records.Texts(),
            Currencies = account.Wallet.ByCode(),
            Profile = account.Profile.ToWire() with { PushRegistrations = Push.DeviceCount(account) },
        };
    }

    public static Account Caller(GameWorld world, string? ticket) =>
        ticket is not null && world.Save.FindSession(ticket) is { } id && world.FindAccount(id) is { } account
            ? account
            : throw new Refusal(BackendErrorCode.NotLoggedIn, "The call has no session, or one that has ended.");

    [Operation]
    public static void Link(Account account, LinkIdentityCall call)
    {
        Check(call.Identity);
        if (account.World.Save.FindAccount(call.Identity) is { } holder && holder != account.Id)
            throw new Refusal(BackendErrorCode.IdentityTaken, $"This {call.Identity} leads to another account.");

        account.World.Save.Link(account.Id, call.Identity);
    }

    [Operation]
    public static void Unlink(Account account, UnlinkIdentityCall call)
    {
        account.World.Save.Unlink(account.Id, call.Kind);
        Require.Allowed(account.World.Save.IdentitiesOf(account.Id).Count > 0, "That is the only way into the account.");
    }

    [Operation]
    public static AccountInfo Identities(Account account, AccountInfoCall _) => new(account.World.Save.IdentitiesOf(account.Id));

    [Operation]
    public static ServerTime Time(Account account, ServerTimeCall _) => new(account.Now);

    private static Account Register(GameWorld world, LoginCall call)
    {
        if (!call.CreateAccount)
            throw new Refusal(BackendErrorCode.AccountNotFound, $"This {call.Identity} leads to no account.");

        var account = world.CreateAccount();
        world.Save.Link(account.Id, call.Identity);
        Careers.OpenWallet(account);
        return account;
    }

    private static void Check(Identity identity) =>
        Require.Valid(Enum.IsDefined(identity.Kind) && !string.IsNullOrWhiteSpace(identity.Secret), "The identity is empty.");
}
