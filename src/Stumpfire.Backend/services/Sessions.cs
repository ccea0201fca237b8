/*
 * Turns an identity into an account and a session ticket, and the ticket back into the account on
 * later calls. LogIn looks the identity up in the save, carries out a pending deletion, and passes
 * an unknown identity to Register, which refuses, reclaims a career or creates an account. It then
 * opens the session, raises the login events and builds the answer. Link and Unlink change the
 * identities that LogIn searches, and Caller resolves the ticket that LogIn stored.
 */
using System.Globalization;
using System.Security.Cryptography;

namespace Stumpfire.Backend;

/// <summary>Logging in, and the identities that lead to an account.</summary>
internal static class Sessions
{
    /// <summary>
    /// Counted in hex digits, so 64 of them carry 256 random bits.
    /// </summary>
    private const int TicketLength = 64;

    /// <summary>The stored records by the name that they are kept under, which is their class's.</summary>
    private static readonly Lazy<Dictionary<string, Type>> RecordKinds = new(() => typeof(PlayfabData).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(PlayfabData)) && !type.IsAbstract && type.Name.EndsWith("UserData"))
        .GroupBy(type => type.Name)
        .Where(named => named.Count() == 1)
        .ToDictionary(named => named.Key, named => named.Single()));

    public static LoginAnswer LogIn(GameWorld world, LoginCall call)
    {
        Check(call.Identity);
        // An account whose owner asked for deletion is deleted here and comes back as null, so the
        // same login goes on as if the identity had never been known.
        var known = world.Save.FindAccount(call.Identity) is { } id ? PersonalData.UnlessDeleted(world.FindAccount(id)) : null;
        var account = known ?? Register(world, call);
        var ticket = RandomNumberGenerator.GetHexString(TicketLength);
        world.Save.OpenSession(account.Id, ticket);
        account.Profile.LastLogin = world.Now;
        Vip.Tag(account);
        account.Records.Sweep(RecordKinds.Value);
        // LoggedIn is raised for every account, and CatchUp after it for those with a career.
        account.Raise(new LoggedIn());
        if (account.HasCareer)
            account.Raise(new CatchUp());

        // The known account is null both for one created just now and for a reclaimed career; the
        // second half of NewlyCreated keeps the reclaimed career from being reported as new.
        return new LoginAnswer(account.Id, ticket, new EntityKey(account.Id))
        {
            NewlyCreated = known is null && !(call.Reclaims && account.HasCareer),
            TitleData = TitleDocuments.Read(account, call.TitleDataKeys),
            UserData = account.Records.Texts(),
            Currencies = account.Wallet.ByCode(),
            Profile = account.Profile.ToWire() with { PushRegistrations = Push.DeviceCount(account) },
        };
    }

    /// <summary>Whether the login would start a new career beside one that its kind of sign-in could have taken over.</summary>
    public static bool LeavesCareerBehind(GameWorld world, LoginCall call) =>
        call.CreateAccount && world.Save.FindAccount(call.Identity) is null && LatestCareerOf(world, call.Identity.Kind) is not null;

    /// <summary>
    /// A missing ticket, an unknown session and a session whose account no longer exists all end in
    /// the same refusal.
    /// </summary>
    public static Account Caller(GameWorld world, string? ticket) =>
        ticket is not null && world.Save.FindSession(ticket) is { } id && world.FindAccount(id) is { } account
            ? account
            : throw new Refusal(BackendErrorCode.NotLoggedIn, "The call has no session, or one that has ended.");

    [Operation]
    public static void Link(Account account, LinkIdentityCall call)
    {
        Check(call.Identity);
        // An identity that already leads to the caller passes, so linking it twice is no error.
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

        // A renewed identity does not get a fresh account while a career of its kind exists: the
        // caller either asked to reclaim it or is refused with that career's details, and can then
        // decide. A login that is not renewed skips this and starts afresh.
        if (call.IsRenewed && LatestCareerOf(world, call.Identity.Kind) is { } career)
            return call.Reclaims ? Reclaim(world, career, call.Identity) : throw CareerWithoutKey(world, career);

        var account = world.CreateAccount();
        world.Save.Link(account.Id, call.Identity);
        Careers.OpenWallet(account);
        return account;
    }

    /// <summary>
    /// The career that this kind of sign-in last reached. The save lies on the player's own machine, so whoever can start
    /// the game with it may carry on with a career that it holds: that is the player who lost the key.
    /// </summary>
    private static Account? LatestCareerOf(GameWorld world, IdentityKind kind) => world.Save.AccountsOf(kind)
        .Select(id => PersonalData.UnlessDeleted(world.FindAccount(id)))
        .OfType<Account>()
        .Where(account => account.HasCareer)
        .MaxBy(account => account.Profile.LastLogin);

    /// <summary>
    /// Adds the new identity to the existing career, so that the next login finds it directly.
    /// </summary>
    private static Account Reclaim(GameWorld world, Account career, Identity identity)
    {
        world.Save.Link(career.Id, identity);
        return career;
    }

    /// <summary>
    /// The standing is sent as four texts whose order matters: league, played, season, coins. A
    /// missing league becomes an empty text to keep the others in place, so no league, 12 played,
    /// season 2 and 500 coins give "", "12", "2", "500".
    /// </summary>
    private static Refusal CareerWithoutKey(GameWorld world, Account career) => new(
        BackendErrorCode.CareerWithoutKey, "This identity is new, and the save holds a career that it could take over.")
    {
        Details =
        {
            [BackendError.ClubDetail] = [career.Club.name],
            [BackendError.KeptDetail] = [world.Save.SetAsideFolder],
            [BackendError.StandingDetail] = CareerStanding.Of(career) is var standing
                ? [
                    standing.League?.ToString(CultureInfo.InvariantCulture) ?? "",
                    .. new[] { standing.Played, standing.Season, standing.Coins }.Select(figure => figure.ToString(CultureInfo.InvariantCulture)),
                ]
                : [],
        },
    };

    /// <summary>
    /// The kind is tested as well as the secret because an enum can hold a number that none of its
    /// members has.
    /// </summary>
    private static void Check(Identity identity) =>
        Require.Valid(Enum.IsDefined(identity.Kind) && !string.IsNullOrWhiteSpace(identity.Secret), "The identity is empty.");
}
