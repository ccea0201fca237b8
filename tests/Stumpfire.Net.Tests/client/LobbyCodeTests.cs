/*
 * Checks how lobby codes are resolved to server addresses, without a network: the resolver's HTTP
 * handler is replaced by Backend, which records each request and replies with the current status
 * and answer. The handler factory is static, so the constructor swaps it before the rig exists and
 * Dispose puts it back after the rig is gone. Resolve starts a lookup, whose address or error
 * arrives later as an event of the rig's host.
 */
using System.Text.Json;

namespace Stumpfire.Net.Tests;

public sealed class LobbyCodeTests : IDisposable
{
    private const string Table = """
        {"data":[{"code":"EU","ipv4Address":"10.0.0.1"},{"code":"EU","ipv4Address":"10.0.0.2","ipv6Address":"fd00::2"}]}
        """;

    /// <summary>
    /// Field initialisers run before the constructor's body, so this still catches the factory from
    /// before the swap.
    /// </summary>
    private readonly Func<HttpMessageHandler> realHandler = LobbyCodeResolverManager.createHttpHandler;
    private readonly List<string> requests = [];
    private readonly Rig rig;
    private HttpStatusCode status = HttpStatusCode.OK;
    /// <summary>
    /// The table travels as a JSON string inside JSON, hence the extra serialising. The spaces
    /// between the last braces keep them apart from those that close the interpolation.
    /// </summary>
    private string answer =
        $$"""{"code":200,"status":"OK","data":{"Data":{"ServerLobbyData_1.2":{{JsonSerializer.Serialize(Table)}} } } }""";

    public LobbyCodeTests()
    {
        LobbyCodeResolverManager.createHttpHandler = () => new Backend(this);
        rig = new Rig();
    }

    public void Dispose()
    {
        rig.Dispose();
        LobbyCodeResolverManager.createHttpHandler = realHandler;
    }

    /// <summary>
    /// The same table serves again after 800,000 but is fetched anew after 900,000. The other
    /// strategy fetches each time, even without a pause.
    /// </summary>
    [Theory]
    [InlineData(LobbyCodeResolveStrategy.CachePlayfabKey, 800_000, 1)]
    [InlineData(LobbyCodeResolveStrategy.CachePlayfabKey, 900_000, 2)]
    [InlineData(LobbyCodeResolveStrategy.GetPlayfabKey, 0, 2)]
    public void TheTableIsKeptWhileItIsFresh(LobbyCodeResolveStrategy strategy, long pause, int fetches)
    {
        // "ABCEU" and "EU" lead to the same address, the second of the two EU rows.
        Resolve("ABCEU", strategy);
        rig.Expect("10.0.0.2");
        rig.Skip(pause);
        Resolve("EU", strategy);
        rig.Expect("10.0.0.2");

        const string Request = """https://title.backend.invalid/Client/GetTitleData ticket {"Keys":["ServerLobbyData_1.2"]}""";
        Assert.Equal(Enumerable.Repeat(Request, fetches), requests);
    }

    [Theory]
    [InlineData(200, null, Error.ResolverAPI_Timeout_ClusterCodeNotFound)]
    [InlineData(500, null, Error.ResolverAPI_Timeout_PlayfabDataNotAvailable)]
    [InlineData(200, """{"code":401}""", Error.ResolverAPI_Timeout_PlayfabDataNotAvailable)]
    [InlineData(200, """{"code":200,"data":{"Data":{}}}""", Error.ResolverAPI_Timeout_PlayfabDataNotAvailable)]
    [InlineData(200, "<html>", Error.ResolverAPI_Timeout_PlayfabDataNotAvailable)]
    public void ThreeFruitlessAttemptsEndInAnError(int httpStatus, string? body, Error error)
    {
        (status, answer) = ((HttpStatusCode)httpStatus, body ?? answer);
        // The lower-case "eu" matches no row, so even the intact table of the first case ends in
        // an error.
        Resolve("ABCeu");

        rig.Expect(error);
        Assert.Equal(3, requests.Count);
    }

    [Fact]
    public void NeitherAShortCodeNorAFailingCallbackIsRepeated()
    {
        Assert.Throws<HLWException>(() => Resolve("U"));
        Resolve("EU", LobbyCodeResolveStrategy.GetPlayfabKey, _ => throw new InvalidOperationException("the host's own fault"));
        rig.ExpectLog("the host's own fault");
        // Gives a repeat time to happen. The single request is that of "EU": the short code threw
        // before it sent any.
        rig.Play(5000);

        Assert.Single(requests);
    }

    private void Resolve(string code, LobbyCodeResolveStrategy strategy = default, Action<LobbyCodeEntry>? onFound = null)
    {
        var backend = new PlayfabSettings { titleID = "title", gameVersion = "1.2", clientSessionTicket = "ticket" };
        onFound ??= entry => rig.Host.Note(entry.ipv4Address);
        // True says only that the lookup was accepted; its result comes through one of the two
        // callbacks.
        Assert.True(ResolverAPI.ResolveLobbyCode(new(onFound, rig.Host.OnError, backend, code, false, strategy)));
    }

    private sealed class Backend(LobbyCodeTests test) : HttpMessageHandler
    {
        protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var body = new StreamReader(request.Content!.ReadAsStream(cancellationToken)).ReadToEnd();
            // Single throws unless the header has exactly one value. The line built here is what
            // the expected request is compared with.
            test.requests.Add($"{request.RequestUri} {request.Headers.GetValues("X-Authorization").Single()} {body}");
            return new HttpResponseMessage(test.status) { Content = new StringContent(test.answer) };
        }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(Send(request, cancellationToken));
    }
}
