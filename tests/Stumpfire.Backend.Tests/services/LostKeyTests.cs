namespace Stumpfire.Backend.Tests;

/// <summary>A device whose key was lost finds its career again, and starts afresh only when the player says so.</summary>
public sealed class LostKeyTests : IDisposable
{
    private readonly TestBackend backend = new();

    public void Dispose() => backend.Dispose();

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
        Assert.Equal(player.Id, backend.Exchange(null, Renewed with { IsRenewed = false }).Answer!.PlayerId);
        var lost = new LoginCall(player.Identity, CreateAccount: false, "tests", []);
        Assert.Equal(BackendErrorCode.AccountNotFound, backend.Exchange(null, lost).Error!.Code);
    }

    [Fact]
    public void ARenewedKeyStartsAfreshWhenThePlayerChoosesOrWhenThereIsNoCareerToFind()
    {
        Assert.True(backend.Exchange(null, Renewed).Answer!.NewlyCreated);

        var other = backend.NewCareer();
        var fresh = backend.Exchange(null, Renewed with { Identity = new(IdentityKind.Device, "a third key") }).Error!;
        Assert.Equal(BackendErrorCode.CareerWithoutKey, fresh.Code);
        var afresh = backend.Exchange(null, Renewed with { Identity = new(IdentityKind.Device, "a third key"), IsRenewed = false }).Answer!;
        Assert.True(afresh.NewlyCreated);
        Assert.NotEqual(other.Id, afresh.PlayerId);
    }
}
