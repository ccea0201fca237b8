/*
 * Exercises choosing a server, logging in and keeping a session, with a client and one or more
 * test servers run inside one rig. A test first sets how a server misbehaves (Ignored, Refused,
 * Forges, LoginQueue), then starts the login, because the servers read those settings as they
 * answer. Expect and Until then wait for the outcome, and what the server recorded in Datagrams
 * and Logins shows which requests reached it. Each test gets a rig of its own, which Dispose takes
 * down.
 */
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Stumpfire.Net.Tests;

public sealed class LoginTests : IDisposable
{
    private readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheFirstServerThatIsUpGetsTheLogin()
    {
        // The order of the candidates matters: the one after the good server must stay unasked.
        var (notReady, unasked) = (rig.AddServer(), rig.AddServer());
        notReady.ServiceState = (short)RSPServiceState.ServiceNotReady;

        rig.TryLogin(notReady, rig.Server, unasked);
        rig.Expect("logged in");

        // 0200 is the short 2, the Service type, with nothing after it. The client asks a server
        // that is not ready four times before it moves on.
        Assert.Equal(Enumerable.Repeat("0200", 4), notReady.Datagrams.Select(Convert.ToHexString));
        Assert.Empty(unasked.Datagrams);
        Assert.Equal(("ticket", Rig.Player), (rig.Server.Logins[0].Ticket, rig.Server.Logins[0].Player));
    }

    [Fact]
    public void OnlyTheCandidatesOwnStatusMessageCounts()
    {
        // The server stays silent, so the only status messages the client sees are the two
        // delivered below.
        rig.Server.Ignored.Add(ServerMessageType.SERVICE_status);
        rig.TryLogin();
        rig.Until(() => rig.Server.Datagrams.Count > 0);

        var up = Wire.Body((short)RSPServiceState.Successfull);
        // The first has the right id, -2001, but comes from another address; the second has the id
        // -2000, which is not the one a server answers with. If either counted, the login would go
        // ahead instead of running out of end points.
        rig.Deliver(Wire.Pack(Wire.Service, Wire.Container(-2001, up)), new IPEndPoint(IPAddress.Loopback, 8000));
        rig.Deliver(Wire.Pack(Wire.Service, Wire.Container(-2000, up)));

        rig.Expect(Error.ResolverAPI_NoAvailableEndPoints);
    }

    [Theory]
    [InlineData(0, Error.AuthAPI_InvalidSessionID)]
    [InlineData(2, Error.AuthAPI_ServiceUnavailable)]
    [InlineData(99, Error.AuthAPI_InternalServerError)]
    public void AfterARefusalAnotherServerCanBeTried(short status, Error error)
    {
        rig.Server.Refused[ServerMessageType.AUTH_request] = status;
        rig.TryLogin();
        rig.Expect(error);

        rig.TryLogin(rig.AddServer());
        rig.Expect("logged in");
        // The refused server still has just its first login, so the second attempt went to the new
        // server alone.
        Assert.Single(rig.Server.Logins);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void AServerThatCannotSignTheCodeIsNotTrusted(int loginQueue)
    {
        (rig.Server.Forges, rig.Server.LoginQueue) = (true, loginQueue);
        // The signature comes with the queue answer when LoginQueue is 3 and with the final answer
        // when it is 0, so the two cases cover both places where the client has to check it.
        rig.TryLogin();

        rig.Expect(Error.AuthAPI_InvalidServerVerificationCode);
        Assert.False(rig.Socket.GetSession().GetData().IsClientSessionIDValid());
    }

    [Fact]
    public void AnUnansweredLoginGivesUpAfterFiveRequests()
    {
        rig.Server.Ignored.Add(ServerMessageType.AUTH_request);
        rig.TryLogin();

        rig.Expect(Error.AuthAPI_TimedOut);
        // The server records a login before it decides to ignore it, which is why unanswered
        // requests can be counted here.
        Assert.Equal(5, rig.Server.Logins.Count);
    }

    [Fact]
    public void ThePlayerWaitsInTheQueueAndHearsOnceOfALostConnection()
    {
        rig.Server.LoginQueue = 3;
        // With the address fixed no status request is sent, so Datagrams[0] is the login and
        // Datagrams[1] the first queue ping.
        rig.Socket.SetExclusiveAddress(rig.Server.Link.Address);
        AuthAPI.Login(new AuthData(Rig.Player, "ticket"), rig.Host);
        rig.Expect("place 3", "place 2", "place 1", "queue over", $"session {TestServer.SessionID}");
        // The first 12 bytes travel unencrypted: 2 for the type, 8 for the ticket and 2 for the
        // short 1.
        Assert.Equal(Wire.Pack(Wire.Session, TestServer.QueueTicket, (short)1), rig.Server.Datagrams[1][..12]);

        rig.Server.Ignored.Add(ServerMessageType.PING_PlayerStatus);
        // Pings stay unanswered throughout this time, yet one Disconnect is expected, followed by
        // one Reconnect once answers resume.
        rig.Play(60_000);
        rig.Server.Ignored.Clear();
        rig.Expect(ConnectionEvent.Disconnect, ConnectionEvent.Reconnect);

        rig.Host.AcceptsNewLogin = false;
        rig.Server.AskForNewLogin();
        rig.Until(() => AuthAPI.GetAuthStatus() == AuthAPIStatus.NotAuthed);
        Assert.Empty(rig.Host.Events);
    }

    [Fact]
    public void TheSessionOutlastsASuspension()
    {
        rig.LoggedIn().Client.OnApplicationSuspension(true);
        rig.AskForLobby();
        // While suspended the request is dropped with a log line; after resuming, the same session
        // gets an answer without another login.
        rig.ExpectLog("Socket not Connected - Current State - Disconnected");

        rig.Client.OnApplicationSuspension(false);
        rig.Expect("in none");
    }

    [Fact]
    public void ASessionThatCannotBindIsRefusedAndCanBeTriedAgain()
    {
        rig.Client.TryDestroySession();
        // The server's socket already holds this address, so binding to it fails. Clearing it lets
        // the system choose a free one.
        rig.Client.localEndPoint = rig.Server.Link.Address;
        Assert.False(rig.Client.TryCreateSession(false, null));

        rig.Client.localEndPoint = null;
        Assert.True(rig.Client.TryCreateSession(false, null));
        rig.LoggedIn();
    }

    [Fact]
    public void NamesAndBothAddressFamiliesResolveOnTheResolversOwnThread()
    {
        var hasIPv6 = NetworkInterface.GetAllNetworkInterfaces()
            .SelectMany(adapter => adapter.GetIPProperties().UnicastAddresses)
            .Any(own => own.Address.Equals(IPAddress.IPv6Loopback));
        IPAddress[] families = hasIPv6 ? [IPAddress.Loopback, IPAddress.IPv6Loopback] : [IPAddress.Loopback];
        // This query is lazy and adds a server for each element as it runs. It must be enumerated
        // only once, as the spread below does; a second pass would add more servers. Port 0 lets
        // the system pick one, which Link.Address then reports.
        var endpoints = families.Select(family => rig.AddServer(new IPEndPoint(family, 0)).Link.Address)
            .Select(server => server.AddressFamily == AddressFamily.InterNetwork
                ? new ResolveEndpoint("localhost", server.Port, false, true)
                : new ResolveEndpoint(server, false));
        ResolveEndpointResult[]? results = null;
        ResolverAPI.Resolve(new(found => results = found, ResolveMode.ResolveAll, true, [.. endpoints]));

        Assert.True(SpinWait.SpinUntil(PumpAllButTheResolver, TimeSpan.FromSeconds(30)));
        Assert.Equal(families, results!.Select(result => result.GetTargetEndPoint()!.Address));
        Assert.All(results!, result => Assert.Equal(RSPServiceState.Successfull, result.GetResult()));

        // Moves packets between client and servers but never updates the resolver, so results can
        // only be set if the resolver works on its own thread.
        bool PumpAllButTheResolver()
        {
            rig.Socket.Manual_Send_All_Packets();
            rig.PumpServers();
            rig.Socket.Manual_Process_Read_Packets();
            return results is not null;
        }
    }
}
