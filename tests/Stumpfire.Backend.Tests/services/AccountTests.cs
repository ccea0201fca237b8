/*
 * Checks how accounts are found, described, shared and removed. Each test has its own TestBackend,
 * on which it founds careers that send calls through their sessions, while Exchange sends a call
 * with a chosen ticket, or with none, and returns the answer or the error. Several tests use two
 * careers to separate what an owner may do from what others may do.
 */
namespace Stumpfire.Backend.Tests;

public sealed class AccountTests : IDisposable
{
    private static readonly Identity Key = new(IdentityKind.RecoveryKey, "a key on paper");

    private readonly TestBackend backend = new();

    public void Dispose() => backend.Dispose();

    /// <summary>
    /// No session ticket is sent, as before any login. Since CreateAccount is false, an unlinked
    /// key gives AccountNotFound instead of founding an account.
    /// </summary>
    private (LoginAnswer? Answer, BackendError? Error) LogInWithKey() =>
        backend.Exchange(null, new LoginCall(Key, CreateAccount: false, "tests", []));

    [Fact]
    public void ALinkedKeyLeadsBackToItsAccountAndIsNeverTakenOver()
    {
        var (owner, other) = (backend.NewCareer(), backend.NewCareer());
        Assert.Equal(BackendErrorCode.AccountNotFound, LogInWithKey().Error?.Code);

        owner.Send(new LinkIdentityCall(Key));
        Assert.Equal(BackendErrorCode.IdentityTaken, other.Refused(new LinkIdentityCall(Key)).Code);
        // The refused attempt by the other career must leave the link as it was, so the key still
        // leads to the owner.
        Assert.Equal(owner.Id, LogInWithKey().Answer?.PlayerId);

        // The key has to go first: that leaves Device as the last identity, and the last one can't
        // be unlinked.
        owner.Send(new UnlinkIdentityCall(Key.Kind));
        owner.Refused(new UnlinkIdentityCall(IdentityKind.Device));
        Assert.Equal([IdentityKind.Device], owner.Send(new AccountInfoCall()).Identities);
    }

    [Fact]
    public void TheSignInBonusIsPaidOnceAndOnlyAfterLinking()
    {
        var player = backend.NewCareer();
        // Gives null when no bonus is paid, both before an identity is linked and after the bonus
        // has been taken.
        FinanceModifyResult? Claim() =>
            player.Call<FacebookSignInBonusResult>(AzureFunction.GetSignInFacebookBonus).financeResult;
        var start = player.Influence;

        Assert.Null(Claim());
        player.Send(new LinkIdentityCall(Key));
        // The amount reported is the balance after the payment, not the gain, hence start + 25.
        Assert.Equal(start + 25, Claim()?.influenceAmount);
        Assert.Null(Claim());
    }

    [Fact]
    public void ALoginServesEveryDesignDocumentUnderTheKeyAskedFor()
    {
        var keys = TitleDataKeys.GetAllTitleDataKeys();
        var login = backend.Login().Send(new LoginCall(Key, CreateAccount: true, "tests", [.. keys, "Unknown"]));

        // A key that names no document is left out of the answer and doesn't make the login fail.
        Assert.Equal(keys, login.TitleData.Keys);
        Assert.All(
            TitleData.documentTypes, type => Assert.NotNull(Json.Read(login.TitleData[TitleDataKeys.GetDataKey(type)], type)));
        Assert.True(login.SessionTicket.Length + login.PlayerId.Length <= 158);
    }

    [Fact]
    public void AClubsProfileCarriesTheNationalityThatItWasFoundedOrRenamedWith()
    {
        var player = backend.NewCareer();
        // Assert.Single demands exactly one country tag, so a change of nationality must replace
        // the old tag and not add a second. The tag ends in the number of the enum value, not its
        // name.
        string Country() => Assert.Single(
            player.Send(new PlayerTagsCall(player.Id)).Tags ?? [], tag => tag.StartsWith("Country_", StringComparison.Ordinal));
        Assert.Equal($"Country_{(int)Nationality.Country.England}", Country());

        player.Call(
            AzureFunction.RequestUpdateClubDetails,
            new RequestUpdateClubDetails { name = "Hill XI", nationality = Nationality.Country.India });
        Assert.Equal($"Country_{(int)Nationality.Country.India}", Country());

        // A club founded while profiles went without it is given it at its next login.
        player.Arrange(account => account.Profile.Tags.Clear());
        player.LogIn();
        Assert.Equal($"Country_{(int)Nationality.Country.India}", Country());
    }

    [Fact]
    public void OthersSeeTheProfileAndTheRecordsButNotTheFiles()
    {
        var (player, other) = (backend.NewCareer(), backend.NewCareer());
        player.Call(AzureFunction.UpdateCountryTag, new RequestSetCountryTag { countryTag = "Country_3" });
        player.Call(AzureFunction.UpdateCountryTag, new RequestSetCountryTag { countryTag = "Country_9" });
        player.Refused(AzureFunction.UpdateLanguageTag, new RequestSetLanguageTag { languageTag = "Language_Elvish" });
        player.Arrange(account => account.WriteFile("notes.sav", new URLBadgeData { emblemID = 4 }));

        // Country_3 was set first and is gone, so the later tag replaced it. The unknown language
        // was refused and left no tag.
        Assert.Equal(["Country_9"], other.Send(new PlayerTagsCall(player.Id)).Tags);
        Assert.Equal(player.Record<TeamUserData>().name, other.Send(new ProfileCall(player.Id)).DisplayName);
        Assert.Equal(player.Send(new UserDataCall()).Data, other.Send(new UserDataCall(player.Id)).Data);
        Assert.True(BackendErrors.IsMissingPlayer(other.Refused(new ProfileCall("nobody")).Code));

        // The owner obtains the address, and the same call is then sent by the other career and
        // refused. Knowing an address therefore doesn't grant access to the file.
        var download = new DownloadCall(player.Send(new EntityFilesCall(player.Session.Entity)).Files["notes.sav"].Address);
        Assert.Equal(4, EntityFileFormat.Read<URLBadgeData>(player.Send(download).Bytes)!.emblemID);
        other.Refused(new EntityFilesCall(player.Session.Entity));
        Assert.Equal(403, other.Refused(download).HttpCode);
        // An address that climbs out of the content folder is refused as well.
        Assert.Equal(403, other.Refused(new DownloadCall("content:../Design/DesignData.json")).HttpCode);
    }

    [Fact]
    public void APushReachesOnlyARegisteredDeviceOnceAndCannotBeForged()
    {
        var (sender, recipient) = (backend.NewCareer(), backend.NewCareer());
        recipient.Send(new RegisterPushCall("desk"));
        // Builds a request that names its sender inside the JSON text. With two dollar signs only
        // the doubled braces are filled in, so the single ones stay as JSON.
        RequestSendPushNotification From(string id) => new()
        {
            type = PushKinds.PushType.UpdateReminder,
            targetPlayfabID = recipient.Id,
            contentJson = $$"""{"senderPlayfabID":"{{id}}"}""",
        };

        // The sender named in the content must be the caller. The first request names the
        // recipient and is refused, so only the second is delivered.
        sender.Refused(AzureFunction.SendPushNotification, From(recipient.Id));
        sender.Call(AzureFunction.SendPushNotification, From(sender.Id));

        // The unregistered device asks first, gets nothing and leaves the message waiting.
        // Collecting from the registered device removes it, so the second collection is empty.
        Assert.Empty(recipient.Send(new CollectPushCall("laptop")).Messages);
        Assert.Equal("UpdateReminder", Assert.Single(recipient.Send(new CollectPushCall("desk")).Messages).Data["type"]);
        Assert.Empty(recipient.Send(new CollectPushCall("desk")).Messages);
    }

    [Fact]
    public void AnAccountIsExportedAndThenDeletedAtItsNextLoginUnlessThatIsWithdrawn()
    {
        var (player, other) = (backend.NewCareer(), backend.NewCareer());
        // Both are kept now because the login after the deletion founds a new account, while the
        // last checks need the old ID and ticket.
        var (id, ticket) = (player.Id, player.Session.SessionTicket);
        player.Refused(new SetContactEmailCall("no address"));
        player.Send(new SetContactEmailCall("captain@example.org"));
        player.Call(AzureFunction.GDPR_ExportAccount);
        var export = File.ReadAllText(Path.Combine(backend.Folder, PersonalData.ExportFolder, $"{id}.json"));
        Assert.All(["captain@example.org", nameof(TeamUserData)], part => Assert.Contains(part, export));

        player.Call(AzureFunction.GDPR_DeleteAccount);
        player.Call(AzureFunction.GDPR_RemoveDeletionRequest);
        // Logging in is what carries out a pending deletion, so reaching the same ID proves that
        // the request was withdrawn.
        Assert.Equal(id, player.LogIn().PlayerId);

        player.Call(AzureFunction.GDPR_DeleteAccount);
        // The same device now founds an empty account. The old ID can no longer be read, and the
        // old ticket no longer counts as logged in.
        Assert.True(player.LogIn() is { NewlyCreated: true, UserData.Count: 0 });
        other.Refused(new UserDataCall(id));
        Assert.Equal(BackendErrorCode.NotLoggedIn, backend.Exchange(ticket, new InventoryCall()).Error?.Code);
    }
}
