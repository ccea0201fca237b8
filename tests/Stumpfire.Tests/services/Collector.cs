/*
 * Listens on a free loopback port and keeps each request in a queue, which tests read from their
 * own thread while Serve fills it in the background. Requests are handled one after another until
 * Dispose closes the listener, which ends the loop by making its wait fail.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Stumpfire.Tests.Reporting;

/// <summary>A web service on loopback that keeps what is posted to it.</summary>
public sealed class Collector : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly ConcurrentQueue<Request> requests = [];

    public Collector()
    {
        // HttpListener needs a port number in its prefix, so a probe on port 0 has the system pick
        // one and lets go of it before the listener takes it.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://{probe.LocalEndpoint}/";
        }

        listener.Prefixes.Add(Address);
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    /// <summary>Null leaves requests unanswered.</summary>
    public int? Status { get; set; } = 200;

    public string Answer { get; set; } = "{}";

    public List<Request> Requests => [.. requests];

    public void Dispose() => listener.Close();

    private async Task Serve()
    {
        while (true)
        {
            var context = await listener.GetContextAsync();
            var (request, status) = (context.Request, Status);
            var body = await new StreamReader(request.InputStream).ReadToEndAsync();
            // Listed before the answer goes out, so a client that has its answer can count on the
            // request being in Requests.
            requests.Enqueue(new Request(request.RawUrl!, body, request.Headers["apikey"], request.Headers["checksum"]));
            if (status is { } code)
            {
                context.Response.StatusCode = code;
                context.Response.Close(Encoding.UTF8.GetBytes(Answer), willBlock: true);
            }
        }
    }

    public sealed record Request(string Path, string Body, string? ApiKey, string? Checksum)
    {
        public JsonNode Json => JsonNode.Parse(Body)!;

        /// <summary>
        /// Empty when the package has no events of the type, so callers need no check for null.
        /// </summary>
        public IEnumerable<JsonNode> Events(string type) => Json["events"]?[type]?.AsArray().OfType<JsonNode>() ?? [];
    }
}
