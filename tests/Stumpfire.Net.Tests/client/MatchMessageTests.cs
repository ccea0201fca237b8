/*
 * Checks the byte layout of a match message sent through a logged-in client, and the rules by
 * which a match history names its winner and compares with another. The first test needs a rig and
 * the shared pools; the second works on plain objects from Result.
 */
using Stumpfire.Net.Football;
using static Stumpfire.Net.Football.PenaltiesDataShotResult;

namespace Stumpfire.Net.Tests;

public class MatchMessageTests
{
    [Fact]
    public void AMessageSendsItsOwnFieldsBeforeTheInheritedText()
    {
        using var rig = new Rig().LoggedIn();
        Utilities.RegisterSharedPools();
        using var ready = PoolsAPI.Get<LobbyReadyCheckMessage_Client>();
        (ready.readyFor, ready.message) = (ReadyCheck.HalfTimeReady, "go");
        ready.Send();

        rig.ExpectLog("Sending Packet - Message Type - ReadyCheck_Client - Packet Type - Game");
        rig.Until(() => rig.Server.Messages.Exists(message => message.ID == 1));
        // The body is a zero count of null values, the short 4, then the text with its length: the
        // derived class's field precedes the inherited one.
        Assert.Equal(Wire.Body((short)4, "go"), rig.Server.Messages.Find(message => message.ID == 1).Body);
    }

    [Fact]
    public void PenaltiesDecideOnlyADrawAndMustAgree()
    {
        // The away side has 2 goals and 1 scored penalty. At 3-2 home wins despite its miss; at
        // 2-2 two penalties beat one; at 2-2 with one penalty each the winner is away.
        TrimmedMatchHistory[] results = [Result(3, Miss), Result(2, Goal, Goal), Result(2, Goal)];
        Assert.Equal(["home", "home", "away"], results.Select(result => result.GetWinner()));
        Assert.True(Result(2, Goal).Compare(Result(2, Goal)) && Result(3).Compare(Result(3)));
        Assert.False(
            Result(2, Goal).Compare(Result(2, Save)) || Result(2, Goal).Compare(Result(2)) || Result(2).Compare(Result(2, Goal)));
    }

    private static TrimmedMatchHistory Result(int homeScore, params PenaltiesDataShotResult[] homeShots) => new()
    {
        homePlayfabID = "home",
        awayPlayfabID = "away",
        homeScore = homeScore,
        awayScore = 2,
        penaltiesResult = homeShots is [] ? null : new() { homeShotScored = [.. homeShots], awayShotScored = [Goal, Save] },
    };
}
