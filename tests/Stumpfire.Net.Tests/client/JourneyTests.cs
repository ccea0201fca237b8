/*
 * Runs the client against a test server through whole sessions: logging in again, hosting, joining
 * by code, being matched and exchanging large messages. The steps of the main test share one Rig
 * and depend on their order, because the server keeps the players, chat and parameters that Host
 * leaves behind and the later steps expect to find them. Callbacks show up as short texts in the
 * host's event list, which the Expect calls compare. Time advances only as the rig plays or waits,
 * and the link's Trouble sets how bad the line is.
 */
namespace Stumpfire.Net.Tests;

/// <summary>Everything a player does online, over real UDP.</summary>
public class JourneyTests
{
    /// <summary>About one seed in fifty loses every try of some request, which then rightly times out; these do not.</summary>
    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 0, 0)]
    [InlineData(false, 0.1, 2)]
    [InlineData(false, 0.1, 3)]
    [InlineData(false, 0.1, 4)]
    [InlineData(false, 0.1, 5)]
    public void APlayerHostsJoinsAndIsMatched(bool threads, double trouble, int seed)
    {
        using var rig = new Rig(threads, seed).LoggedIn();
        // Set after the login, so that the rig logs in over an undisturbed line.
        rig.Server.Link.Trouble = trouble;

        LogInAgain(rig);
        // Errors logged while logging in again are dropped here, so the check at the end covers
        // only the steps that follow.
        rig.Host.Log.Clear();
        Host(rig);
        JoinByCode(rig);
        BeMatched(rig);
        ExchangeLargeMessages(rig);

        // The steps have dealt with the events that they expect, so one left over is one that
        // nobody asked for.
        Assert.Empty(rig.Host.Events);
        if (trouble == 0)
            Assert.DoesNotContain(rig.Host.Log, entry => entry.GetLogLevel() == LogsLevel.Error);
    }

    /// <summary>
    /// Loss so heavy that actions do fail: each must still end, one way or the other, and leave the client usable.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void OnABadLineEveryRequestEndsInOneCallback(int seed)
    {
        using var rig = new Rig(seed: seed).LoggedIn();
        rig.Server.Link.Trouble = 0.6;

        for (var i = 0; i < 20; i++)
        {
            rig.AskForLobby();
            // Waits for one more event than before, so requests never overlap and each one has to
            // end before the next begins.
            rig.Until(() => rig.Host.Events.Count > i);
        }

        // The exact count catches a request that reports twice, and the set below demands that
        // both outcomes occur: some requests succeed and some time out.
        Assert.Equal(20, rig.Host.Events.Count);
        Assert.Equal(["in none", $"{Error.LobbyAPI_GetLobby_TimeOut}"], rig.Host.Events.ToHashSet());
    }

    private static void LogInAgain(Rig rig)
    {
        var firstCode = rig.Server.Logins[0].Code;
        // The login is recognised by its changed code. The request is repeated every 1000 ms
        // because it may get lost on the way.
        while (rig.Server.Logins[^1].Code == firstCode)
        {
            rig.Server.AskForNewLogin();
            rig.Play(1000);
        }

        // A doubled request may set off one more login.
        rig.Play(1000);
        rig.Until(() => AuthAPI.GetAuthStatus() == AuthAPIStatus.Authed);
        Assert.Contains("[AuthAPI] -> OnReauthRequest", rig.ReadLog());
    }

    private static void Host(Rig rig)
    {
        var lobby = rig.Create(new LobbyParameter().Setup("overs", "20"));
        rig.ExpectInAnyOrder("entered", "+me", "overs=20");
        // With nobody else in the lobby the start is refused on the spot: it returns false, and no
        // event is expected.
        Assert.False(lobby.StartLobby(null));

        rig.Server.Seat(2, "ana");
        rig.Server.Seat(3, "bo");
        rig.Server.Say(2, "hello");
        rig.ExpectInAnyOrder("+ana", "+bo", "ana: hello");

        Assert.True(lobby.SendChatMessage(new("héllo")) && lobby.SendChatMessage(new("ready?")));
        Assert.True(lobby.UpdateLobbyParameter(new("overs", "5")));
        rig.ExpectInAnyOrder("me: héllo", "me: ready?", "overs=5");

        Assert.True(lobby.KickPlayer(new("bo")));
        rig.Expect("-bo");

        // StartLobby returns false as long as it does not take the request, so it is called until
        // it does; "started" is then expected once.
        rig.Until(() => lobby.StartLobby(() => rig.Host.Note("started")));
        rig.ExpectInAnyOrder("started", "running");

        Assert.True(lobby.LeaveLobby(() => rig.Host.Note("left")));
        rig.Expect("-me", "left");
    }

    private static void JoinByCode(Rig rig)
    {
        rig.Play(1000);
        rig.Server.LobbyStatus = 0;
        rig.Server.Seat(4, "cy");
        var lobby = rig.Join();
        // What Host left on the server comes back as events: ana, overs=5 and the three chat
        // lines. The kicked bo does not.
        rig.ExpectInAnyOrder("entered", "+ana", "+cy", "+me", "overs=5", "ana: hello", "me: héllo", "me: ready?");
        Assert.Equal(["ana", "cy", "me"], lobby.GetLobbyData()!.GetPlayers().Select(player => player.playfabID));
        Assert.False(lobby.GetLobbyData()!.GetClientPlayer()!.isHost);

        rig.AskForLobby();
        rig.Expect($"in {TestServer.LobbyCode}");

        rig.Server.LobbyStatus = (short)LobbyStatus.Running;
        rig.Expect("running");
        rig.Server.LobbyStatus = (short)LobbyStatus.Shutdown;
        rig.Expect("ended");
        Assert.False(LobbyAPI.IsInLobby());
    }

    private static void BeMatched(Rig rig)
    {
        rig.Server.LobbyStatus = 0;
        rig.Queue();
        rig.Expect("queued");
        rig.Until(() => rig.Host.Events.Contains($"matched {TestServer.LobbyCode}"));
        // The events of entering are dropped unread; the lobby's state is compared instead, with
        // the three players and three lines known from JoinByCode.
        rig.Host.Events.Clear();
        Assert.Equal((3, 3), (LobbyAPI.GetLobbyData()!.GetPlayers().Count, LobbyAPI.GetLobbyData()!.GetChat().Count));
        Assert.Equal(
            Wire.Body((short)3, 1, "rank", "42", (short)0), rig.Server.Messages.First(message => message.ID == -4500).Body);
    }

    private static void ExchangeLargeMessages(Rig rig)
    {
        var (up, down) = (Blob.Of(20_000), Blob.Of(12_345));
        rig.Send(up);
        rig.Server.SendLarge(Blob.ID, down.Body());
        rig.Until(() => !rig.Server.IsSendingLarge && rig.Server.Messages.Exists(message => message.ID == Blob.ID));
        // Leaves time for a message that is delivered twice to arrive, which the Single assertions
        // would then catch.
        rig.Play(2000);

        Assert.Equal(up.Body(), Assert.Single(rig.Server.Messages, message => message.ID == Blob.ID).Body);
        Assert.Equal(down.bytes, Assert.Single(rig.Blobs));
    }
}
