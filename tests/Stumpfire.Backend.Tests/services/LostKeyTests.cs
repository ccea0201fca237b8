/*
 * Follows a device that logs in with a new key while an earlier career still exists. The backend
 * first answers with an error that names the club, and the next login either reclaims the career
 * or leaves it. A career that is left is copied to the set-aside folder before the new one begins.
 * All logins here are variants of the Renewed call, sent without a session ticket.
 */
namespace Stumpfire.Backend.Tests;

/// <summary>A device whose key was lost finds its career again, and starts afresh only when the player says so.</summary>
public sealed class LostKeyTests : IDisposable
{
    private readonly TestBackend backend = new();

    public void Dispose() => backend.Dispose();

    /// <summary>
    /// No account holds this key at first. IsRenewed makes the backend report an existing career
    /// instead of founding a new one straight away.
    /// </summary>
    private static LoginCall Renewed =>
        new(new Identity(IdentityKind.Device, "the new key"), CreateAccount: true, "tests", []) { IsRenewed = true };

    [Fact]
    public void ARenewedKeyIsToldOfTheCareerAndTakesItOverOnlyWhenAsked()
    {
        var player = backend.NewCareer();
        var club = player.Record<TeamUserData>().name;

        var error = backend.Exchange(null, Renewed).Error!;
        Assert.Equal(BackendErrorCode.CareerWithoutKey, error.Code);
        Assert.Equal([club], error.Details[BackendError.ClubDetail]);

        var answer = backend.Exchange(null, Renewed with { Reclaims = true }).Answer!;
        Assert.Equal((player.Id, false), (answer.PlayerId, answer.NewlyCreated));
        // Reclaiming moves the career to the new key, so an ordinary login with it now works and
        // the old key finds no account.
        Assert.Equal(player.Id, backend.Exchange(null, Renewed with { IsRenewed = false }).Answer!.PlayerId);
        var lost = new LoginCall(player.Identity, CreateAccount: false, "tests", []);
        Assert.Equal(BackendErrorCode.AccountNotFound, backend.Exchange(null, lost).Error!.Code);
    }

    private static LoginCall Afresh => Renewed with { IsRenewed = false, LeavesCareer = true };

    private string SetAside => Path.Combine(backend.Folder, "set-aside");

    [Fact]
    public void ARenewedKeyStartsAfreshWhenThePlayerChoosesOrWhenThereIsNoCareerToFind()
    {
        Assert.True(backend.Exchange(null, Afresh).Answer!.NewlyCreated);
        // With no career to leave, nothing is copied and the folder isn't even created.
        Assert.False(Directory.Exists(SetAside));

        var other = backend.NewCareer();
        var fresh = backend.Exchange(null, Renewed with { Identity = new(IdentityKind.Device, "a third key") }).Error!;
        Assert.Equal(BackendErrorCode.CareerWithoutKey, fresh.Code);
        // Without IsRenewed this is an ordinary first login, so the third key founds its own
        // account although other careers exist.
        var afresh = backend.Exchange(null, Renewed with { Identity = new(IdentityKind.Device, "a third key"), IsRenewed = false }).Answer!;
        Assert.True(afresh.NewlyCreated);
        Assert.NotEqual(other.Id, afresh.PlayerId);
    }

    [Fact]
    public void StartingAfreshKeepsTheSaveAsItStoodWhereNoPruningReachesIt()
    {
        var player = backend.NewCareer();
        // The error already names the folder in which the save would be kept, before the player
        // has chosen.
        var keptIn = Assert.Single(backend.Exchange(null, Renewed).Error!.Details[BackendError.KeptDetail]);
        Assert.Equal(SetAside, keptIn);

        var afresh = backend.Exchange(null, Afresh).Answer!;
        // Eight restarts, two hours apart, give the pruning of older saves its chance to remove
        // the copy.
        for (var session = 0; session < 8; session++)
        {
            backend.Clock.Advance(TimeSpan.FromHours(2));
            backend.Restart();
        }

        // The player's next start, with the key that the new career was given, leaves nothing behind.
        Assert.Equal(afresh.PlayerId, backend.Exchange(null, Afresh).Answer!.PlayerId);
        var kept = Assert.Single(Directory.GetFiles(keptIn));
        // The copy holds only the old career, so it was taken before the new account was added.
        Assert.Equal([player.Id], TestBackend.AccountsIn(kept));
    }

    [Fact]
    public void ACareerThatCannotBeCopiedAsideIsNotLeftBehind()
    {
        var player = backend.NewCareer();
        // A file in the folder's place makes the copy fail. The login must then stop with
        // StorageFailure and leave the career where it was, still offered and still open to
        // reclaiming.
        File.WriteAllText(SetAside, "");

        Assert.Equal(BackendErrorCode.StorageFailure, backend.Exchange(null, Afresh).Error!.Code);
        Assert.Equal(BackendErrorCode.CareerWithoutKey, backend.Exchange(null, Renewed).Error!.Code);
        Assert.Equal(player.Id, backend.Exchange(null, Renewed with { Reclaims = true }).Answer!.PlayerId);
    }
}
