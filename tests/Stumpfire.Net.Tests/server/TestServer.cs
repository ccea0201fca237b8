/*
 * Answers status requests, logins, pings and queue pings, and hands other requests to the lobby
 * code. Pump first repeats unfinished transactions, then lets the link pass each arrived datagram
 * to Receive, which decrypts it by type and leads to OnLogin, OnTransactionStep or OnContainer.
 * The cipher key comes from the latest login, so encrypted traffic makes sense only after one.
 * Replies go to the last sender, so the client must have sent something first.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using static Stumpfire.Net.Tests.Wire;

namespace Stumpfire.Net.Tests;

/// <summary>A game server on loopback for one client; it plays everybody else. It works only while it is pumped.</summary>
internal sealed partial class TestServer(IPEndPoint address, TimeProvider clock, int seed = 0) : IDisposable
{
    public const long SessionID = 4242;
    public const long QueueTicket = 77;

    public static readonly RSA Key = RSA.Create(2048);

    /// <summary>
    /// Holds only the public half of Key; what is encrypted with it can be opened in OnLogin.
    /// </summary>
    public static readonly string Certificate =
        new CertificateRequest("CN=test", Key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1)
            .CreateSelfSigned(DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch.AddDays(1))
            .ExportCertificatePem();

    private readonly Aes cipher = Aes.Create();
    private IPEndPoint client = null!;

    public LossyLink Link { get; } = new(address, seed);
    public List<byte[]> Datagrams { get; } = [];
    public List<(short ID, byte[] Body)> Messages { get; } = [];
    /// <summary>
    /// Messages as they were before encryption, so that a test can alter and seal them again.
    /// SendRaw does not add to it.
    /// </summary>
    public List<(short Type, byte[] Plain)> Sent { get; } = [];
    public List<(string Code, string Ticket, string Player)> Logins { get; } = [];

    /// <summary>Requests that get no answer.</summary>
    public HashSet<ServerMessageType> Ignored { get; } = [];

    /// <summary>Requests that get this status and have no effect.</summary>
    public Dictionary<ServerMessageType, short> Refused { get; } = [];

    public short ServiceState { get; set; } = 1;
    public int LoginQueue { get; set; }
    public bool Forges { get; set; }

    private long Now => clock.GetUtcNow().ToUnixTimeMilliseconds();

    public int Pump()
    {
        RepeatTransactions();
        return Link.Pump(Receive);
    }

    public void Dispose() => Link.Dispose();

    public void AskForNewLogin() => Send(Service, Container(-3013, Body()));

    public void Answer(int id, params object[] fields) => Send(Game, Container(id, Body(fields)));

    public void Send(short type, byte[] plain)
    {
        Sent.Add((type, plain));
        SendRaw(Seal(type, plain));
    }

    public void SendRaw(byte[] datagram) => Link.Send(datagram, client);

    /// <summary>
    /// The type stays readable in front. Service and the remaining types go out unencrypted, as the
    /// client has no key before its login.
    /// </summary>
    public byte[] Seal(short type, byte[] plain) =>
        Pack(type, type is Game or Wire.Session or Transaction ? cipher.EncryptEcb(plain, PaddingMode.PKCS7) : plain);

    private void Receive(byte[] datagram, IPEndPoint sender)
    {
        // Recorded before anything is decided, so ignored and unreadable datagrams count too.
        Datagrams.Add(datagram);
        client = sender;
        var type = BitConverter.ToInt16(datagram);
        if (type == Service && !Ignored.Contains(ServerMessageType.SERVICE_status))
            Send(Service, Container(-2001, Body(ServiceState)));
        else if (type == Auth)
            OnLogin(Fields(Key.Decrypt(datagram[2..], RSAEncryptionPadding.OaepSHA256)));
        else if (type == Transaction && Open(datagram) is { } step)
            OnTransactionStep(step);
        else if (type is Game or Wire.Session && Open(datagram) is { } container)
            OnContainer(container);
    }

    private byte[]? Open(byte[] datagram)
    {
        try
        {
            // Encrypted bytes start at 12, after the type and ten more bytes of header.
            return cipher.DecryptEcb(datagram.AsSpan(12), PaddingMode.PKCS7);
        }
        catch (CryptographicException)
        {
            // It was under way while the key changed.
            return null;
        }
    }

    private void OnLogin(BinaryReader request)
    {
        // The key must be set before any answer, since Answer encrypts with it, even a refusal.
        // The fields are read in the order key, ticket, player.
        cipher.Key = request.Run();
        Logins.Add((Convert.ToHexString(cipher.Key), request.Text(), request.Text()));
        if (Ignored.Contains(ServerMessageType.AUTH_request))
            return;

        if (Refused.TryGetValue(ServerMessageType.AUTH_request, out var status))
            Answer(-3011, status);
        else if (LoginQueue > 0)
            Answer(-3012, Signature(), LoginQueue, QueueTicket);
        else
            LetIn();
    }

    private void LetIn() => Answer(-3010, Signature(), (short)0, SessionID);

    /// <summary>
    /// Signs the key that the client sent, which proves that the server could decrypt the login.
    /// With Forges set it signs other bytes, and the check must fail.
    /// </summary>
    private byte[] Signature() =>
        Counted(Key.SignData(Forges ? new byte[16] : cipher.Key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1));

    private void OnContainer(byte[] container)
    {
        // The length at offset 2 leaves out the 4 bytes of id and length: a container of 10 bytes
        // must say 6. Others are dropped unrecorded.
        if (container.Length < 4 || BitConverter.ToInt16(container, 2) != container.Length - 4)
            return;

        var (id, body) = (BitConverter.ToInt16(container), container[4..]);
        Messages.Add((id, body));
        // Ids from 0 up are only recorded for the tests to read.
        if (id >= 0 || Ignored.Contains((ServerMessageType)id))
            return;

        if (id == -1000)
            Answer(-1050, Fields(body).ReadInt16(), Now);
        else if (id == -1001 && --LoginQueue > 0)
            Answer(-1051, LoginQueue);
        else if (id == -1001)
            LetIn();
        else
            OnRequest(id, Fields(body));
    }
}
