/*
 * Loads clubs from a scripted backend that refuses, and checks what the caller is told. Load
 * starts a Team, plays 90 seconds so that repeated requests can run out, and returns it; AskedFor
 * then shows which ids were requested.
 */
namespace Stumpfire.Tests;

public class ClubLoadingTests : BackendClientTest
{
    private readonly List<BackendError> failures = [];

    private IEnumerable<string?> AskedFor => Backend.Calls.OfType<UserDataCall>().Select(call => call.PlayerId);

    /// <summary>
    /// A missing login is not retried, an unavailable service is asked 12 times in all, and the id
    /// "x" is turned down before any request.
    /// </summary>
    [Theory]
    [InlineData("rival", BackendErrorCode.NotLoggedIn, 1)]
    [InlineData("rival", BackendErrorCode.ServiceUnavailable, 12)]
    [InlineData("x", BackendErrorCode.Success, 0)]
    public void A_club_that_cannot_be_loaded_tells_its_caller_once(string id, BackendErrorCode code, int requests)
    {
        Backend.Script = _ => new BackendError(code, "No.") { HttpCode = 503 };

        var club = Load(id);

        Assert.Equal((true, false), (club.hasFailed, club.isReady));
        Assert.Single(failures);
        Assert.Equal(requests, AskedFor.Count());
        Assert.NotEmpty(TakeErrors());
    }

    [Fact]
    public void The_same_bot_always_stands_in_for_a_deleted_account()
    {
        // The bot's own request is refused too, but its id is still recorded. Both loads must ask
        // for the same bot, as Distinct has to leave one id.
        Backend.Script = call => new BackendError(
            call is UserDataCall { PlayerId: "gone" } ? BackendErrorCode.AccountDeleted : BackendErrorCode.NotAllowed, "No.");

        Load("gone");
        Load("gone");

        Assert.Contains(Assert.Single(AskedFor.Distinct(), id => id != "gone")!, BotDesignData.instance.botIds);
        Assert.Contains(TakeErrors(), error => error.Contains(nameof(BackendErrorCode.AccountDeleted)));
    }

    private Team Load(string id)
    {
        var club = new Team();
        club.OnStart(id, () => Assert.Fail("The club cannot be ready."), onFailed: failures.Add);
        Play(seconds: 90);
        return club;
    }
}
