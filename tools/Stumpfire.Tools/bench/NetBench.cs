using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Stumpfire.Net;

namespace Stumpfire.Tools;

/// <summary>
/// The transport on loopback beside bare UDP, both against the same echo. The transport's figures include serializing,
/// encrypting and dispatching each message, and the millisecond that it pauses after each datagram.
/// </summary>
public sealed class NetBench : IBench
{
    private const int RoundTrips = 300;
    private const int Messages = 2000;

    /// <summary>As many as the transport's receive buffer is sure to hold.</summary>
    private const int MessagesUnderWay = 8;

    /// <summary>The size of the transport's datagram for a ping.</summary>
    private const int DatagramBytes = 18;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public string Name => "net";

    public IEnumerable<Figure> Measure()
    {
        using var echo = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var address = (IPEndPoint)echo.Client.LocalEndPoint!;
        Receive(echo, (datagram, sender) => echo.Send(datagram, sender));
        return [.. MeasureTransport(address), .. MeasureBareUdp(address)];
    }

    private static Figure[] MeasureBareUdp(IPEndPoint echo)
    {
        using var answers = new SemaphoreSlim(0);
        using var socket = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        Receive(socket, (_, _) => answers.Release());
        return Exchange("bare_udp", () => socket.Send(new byte[DatagramBytes], echo), answers);
    }

    private static Figure[] MeasureTransport(IPEndPoint echo)
    {
        using var answers = new SemaphoreSlim(0);
        var client = new ClientAPI();
        ClientCertificateData.certificate = MakeCertificate();
        client.TryStart(new Unheard());
        SocketAPI.CreateSocket(client).ConnectSocket(new SocketSettings(inEnablePacketThreads: true));

        // Writing the layout that it reads, the transport can be its own peer behind an echo.
        PacketAPI.Start(new PacketAPISettings(PacketAPIMode.Server, PacketAPIMode.Server, null, null, inCreateThreads: true));
        try
        {
            var (ping, answer) = (new PING_Lobby(), new PING_Lobby());
            PacketAPI.AddGamePacketHandler(packet =>
            {
                packet.ExtractMessage(answer);
                answers.Release();
            });
            return Exchange("transport", () => PacketAPI.GamePacket().WithMessage(ping).ToServer().SendToEndPoint(echo), answers);
        }
        finally
        {
            SocketAPI.DestroySocket();
            PacketAPI.Stop();
            client.TryDestroy();
        }
    }

    private static Figure[] Exchange(string name, Action send, SemaphoreSlim answers)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < Messages + MessagesUnderWay; i++)
        {
            if (i >= MessagesUnderWay)
                Await(answers);
            if (i < Messages)
                send();
        }

        var rate = Messages / Stopwatch.GetElapsedTime(start).TotalSeconds;
        var median = Enumerable.Range(0, RoundTrips).Select(_ => RoundTrip(send, answers)).Order().ElementAt(RoundTrips / 2);
        return [new Figure($"{name}_round_trip_ms", median), new Figure($"{name}_messages_per_second", rate)];
    }

    private static double RoundTrip(Action send, SemaphoreSlim answers)
    {
        // Lets the pause after the last datagram run out, so that it is not counted as travel.
        Thread.Sleep(2);
        var start = Stopwatch.GetTimestamp();
        send();
        Await(answers);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static void Await(SemaphoreSlim answers)
    {
        if (!answers.Wait(Patience))
            throw new TimeoutException("A datagram was lost on loopback.");
    }

    /// <summary>Receives on a thread of its own until the socket is closed.</summary>
    private static void Receive(UdpClient socket, Action<byte[], IPEndPoint> onDatagram) => new Thread(() =>
    {
        try
        {
            for (IPEndPoint? sender = null; ;)
                onDatagram(socket.Receive(ref sender), sender!);
        }
        catch (Exception closed) when (closed is SocketException or ObjectDisposedException)
        {
        }
    })
    { IsBackground = true }.Start();

    private static string MakeCertificate()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=bench", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        using var certificate = request.CreateSelfSigned(DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch.AddDays(1));
        return certificate.ExportCertificatePem();
    }

    private sealed class Unheard : ILogsHandler
    {
        public void OnStart()
        {
        }

        public void OnStop()
        {
        }

        public void OnNewLog(Stumpfire.Net.LogEntry inEntry)
        {
        }
    }
}
