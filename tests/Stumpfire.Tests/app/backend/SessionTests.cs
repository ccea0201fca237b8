/*
 * Runs PlayfabAccountManager inside an assembled App against a small scripted account system. The
 * owners table decides which identities can log in, and linking adds to it; welcome is the
 * template for a successful login answer. Tests adjust these two before LogIn or between steps,
 * then check the order of calls, the current player and the callbacks noted in outcomes. Play must
 * run after a request before its effect can be seen.
 */
namespace Stumpfire.Tests;

public class SessionTests : BackendClientTest
{
    /// <summary>The scripted backend's accounts: the player that each known identity leads to.</summary>
    private readonly Dictionary<IdentityKind, string> owners = new() { [IdentityKind.Device] = "Mine" };

    private readonly List<string> outcomes = [];
    private readonly PlayfabAccountManager account;
    /// <summary>
    /// The player id stays blank here because Answer fills it in from owners.
    /// </summary>
    private LoginAnswer welcome = new("", "ticket", new EntityKey("entity"));

    public SessionTests()
    {
        // The app is assembled before App.instance is read, and the account manager is started
        // before a test logs in.
        Backend.Script = Answer;
        App.Assemble(new PlatformServices { DataFolder = Host.DataFolder, Backend = Backend });
        account = App.instance.playfabAccountManager;
        account.OnStart();
    }

    private IEnumerable<IdentityKind> Logins => Backend.Calls.OfType<LoginCall>().Select(call => call.Identity.Kind);

    /// <summary>
    /// Function names carry a suffix after an underscore, which is cut off for the comparison.
    /// </summary>
    private IEnumerable<string> Functions => Backend.Calls.OfType<FunctionCall>().Select(call => call.Name.Split('_')[0]);

    [Fact]
    public void A_first_login_creates_the_account_and_hands_everything_over()
    {
        // StoreOverride is given twice, and the later value is expected to win.
        welcome = welcome with
        {
            NewlyCreated = true,
            UserData = new() { ["CareerXPUserData"] = """{"level":3}""" },
            Profile = new PlayerProfile { Tags = [new PlayerTag("title.PreReg_True")] },
            Experiments = new ExperimentAssignment(["A", "B"], [new("StoreOverride", "first"), new("StoreOverride", "last")]),
        };

        LogIn();

        Assert.True(Assert.Single(Backend.Calls.OfType<LoginCall>()).CreateAccount);
        Assert.True(account.IsLoggedIn() && account.isFirstLogin && account.IsPreRegisteredUser());
        Assert.True(App.instance.titleDataManager.isReady && App.instance.userDataManager.isReady);
        Assert.Equal(("Mine", "last", "A | B"), (account.clientPlayfabID, account.storeOverride, account.ExperimentVariants));
        Assert.Equal(3, App.instance.userDataManager.saveData.careerXPUserData!.level);
        Assert.Equal(2, App.instance.userDataManager.userDataRetrievedCount);
    }

    [Fact]
    public void A_refused_profile_is_forgotten_and_the_device_is_tried_once()
    {
        // This preference makes the login begin with the profile. With no owners left both
        // identities are refused, so the list of exactly two logins shows that the fallback does
        // not loop.
        Preferences.SetString(PlayfabAccountManager.SIGN_IN_WITH_GOOGLE, "True");
        owners.Clear();

        LogIn();

        Assert.Equal([IdentityKind.Profile, IdentityKind.Device], Logins);
        Assert.False(account.IsLoggedIn() || Preferences.Has(PlayfabAccountManager.SIGN_IN_WITH_GOOGLE));
        Assert.Empty(Logged(LogLevel.Error));
    }

    /// <summary>
    /// Covers both orders of trying. A free identity with login first is refused the login and then
    /// linked; a taken one with linking first is refused the link and then logged in. Each path
    /// must report exactly one outcome.
    /// </summary>
    [Theory]
    [InlineData(AccountType.Google, false, true)]
    [InlineData(AccountType.Google, true, false)]
    [InlineData(AccountType.Apple, false, false)]
    [InlineData(AccountType.Apple, true, true)]
    public void A_free_identity_is_linked_and_a_taken_one_recovers_its_career(AccountType type, bool taken, bool loginFirst)
    {
        LogIn();
        // The player is already logged in as Mine, so recovery has to switch to Older. Both kinds
        // are marked as taken, which serves either account type.
        if (taken)
            owners[IdentityKind.Profile] = owners[IdentityKind.RecoveryKey] = "Older";

        if (loginFirst)
            account.RecoverOrLinkAccount(type, Note("linked"), Note("recovered"), Note("failed"), Note("cancelled"));
        else
            account.LinkOrRecoverAccount(type, Note("linked"), Note("recovered"), Note("failed"), Note("cancelled"));

        Play(2);

        Assert.Equal([taken ? "recovered" : "linked"], outcomes);
        Assert.Equal(taken ? "Older" : "Mine", account.clientPlayfabID);
        Assert.True(account.IsAccountTypeLinked(type));
    }

    [Fact]
    public void A_linked_profile_signs_in_at_every_start_until_the_player_logs_out()
    {
        LogIn();
        // The scripted backend records the profile as owned by Mine, so the next login can use it.
        // The callbacks may be null.
        account.LinkOrRecoverAccount(AccountType.Google, null, null, null, null);
        Play();

        LogIn();
        account.OnLogout();
        LogIn();

        Assert.Equal([IdentityKind.Device, IdentityKind.Profile, IdentityKind.Device], Logins);
        Assert.True(Preferences.Has("LoggedOut"));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void Only_an_account_not_yet_validated_asks_about_a_migration(bool validated, int questions)
    {
        // The flag travels in the login answer, so a validated account finishes the check without
        // a function call.
        welcome.UserData["PlayerUserData"] = Json.Write(new PlayerUserData { validatedAccountMigration = validated });
        LogIn();

        account.CheckMigrationStatus();
        Play();

        Assert.True(account.IsMigrationCheckComplete());
        Assert.Equal(questions, Functions.Count());
    }

    [Fact]
    public void A_reset_clears_the_records_then_sets_the_version_then_reloads_the_balances()
    {
        var userData = App.instance.userDataManager;
        // Seeds a record, so that its absence after the reset means something. The scripted
        // backend goes on offering it, so the manager must drop its own copy.
        welcome.UserData["CareerXPUserData"] = "{}";
        LogIn();

        userData.ResetPlayerUserData(Note("reset"));
        Play(3);

        Assert.Equal(["ClearPlayerUserData", "SetClientVersion"], Functions);
        Assert.IsType<InventoryCall>(Backend.Calls[^1]);
        Assert.Equal(["reset"], outcomes);
        Assert.False(userData.HasData<CareerXPUserData>());
    }

    private void LogIn()
    {
        account.Login();
        Play(2);
    }

    private Action Note(string outcome) => () => outcomes.Add(outcome);

    /// <summary>
    /// The guards also keep the books: TryAdd links an identity only if its kind has no owner yet.
    /// A refused login or link falls through to the last arm and gets NotAllowed. Account info
    /// lists the kinds owned by whoever is logged in at that moment.
    /// </summary>
    private object Answer(BackendCall call) => call switch
    {
        LoginCall login when owners.TryGetValue(login.Identity.Kind, out var owner) => welcome with { PlayerId = owner },
        LinkIdentityCall link when owners.TryAdd(link.Identity.Kind, account.clientPlayfabID) => new Acknowledged(),
        AccountInfoCall => new AccountInfo([.. owners.Keys.Where(kind => owners[kind] == account.clientPlayfabID)]),
        UserDataCall => new Documents(welcome.UserData),
        FunctionCall => new FunctionAnswer("{}"),
        InventoryCall => new Inventory(welcome.Currencies),
        _ => new BackendError(BackendErrorCode.NotAllowed, "No."),
    };
}
