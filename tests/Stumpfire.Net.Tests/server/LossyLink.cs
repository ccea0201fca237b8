using System.Net.Sockets;

namespace Stumpfire.Net.Tests;

/// <summary>The server's UDP socket, which can drop, duplicate and reorder what passes through it in either direction.</summary>
internal sealed class LossyLink(IPEndPoint address, int seed) : IDisposable
{
    /// <summary>No more than the client's small receive buffer holds.</summary>
    private const int SendsPerPump = 6;

    private const int MaxDelayPumps = 5;

    private readonly UdpClient socket = new(address);
    private readonly Random random = new(seed);
    private readonly PriorityQueue<(byte[] Bytes, IPEndPoint Peer), (int Pump, int Order)> inbox = new(), outbox = new();
    private int pumps;
    private int order;

    /// <summary>The share of datagrams that are lost; as many again are doubled, and as many delayed.</summary>
    public double Trouble { get; set; }

    public IPEndPoint Address => (IPEndPoint)socket.Client.LocalEndPoint!;

    public void Send(byte[] bytes, IPEndPoint peer) => Pass(outbox, bytes, peer);

    /// <summary>Gives the number of datagrams that it sent.</summary>
    public int Pump(Action<byte[], IPEndPoint> receive)
    {
        pumps++;
        for (IPEndPoint? peer = null; socket.Available > 0; peer = null)
            Pass(inbox, socket.Receive(ref peer), peer!);
        foreach (var (bytes, peer) in Due(inbox))
            receive(bytes, peer);

        var due = Due(outbox).Take(SendsPerPump).ToList();
        foreach (var (bytes, peer) in due)
            socket.Send(bytes, peer);
        return due.Count;
    }

    public void Dispose() => socket.Dispose();

    private void Pass(PriorityQueue<(byte[], IPEndPoint), (int, int)> queue, byte[] bytes, IPEndPoint peer)
    {
        for (var copies = Happens() ? 0 : Happens() ? 2 : 1; copies > 0; copies--)
            queue.Enqueue((bytes, peer), (pumps + (Happens() ? random.Next(1, MaxDelayPumps) : 0), order++));
    }

    private bool Happens() => random.NextDouble() < Trouble;

    private IEnumerable<(byte[], IPEndPoint)> Due(PriorityQueue<(byte[], IPEndPoint), (int Pump, int)> queue)
    {
        while (queue.TryPeek(out _, out var due) && due.Pump <= pumps)
            yield return queue.Dequeue();
    }
}
