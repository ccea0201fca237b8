using System.Numerics;
using System.Security.Cryptography;

namespace Stumpfire.Net.Tests;

public sealed class PacketTests : IDisposable
{
    private readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void EachPacketTypeHasItsHeaderAndItsCipher()
    {
        var blob = Blob.Of(3);
        var container = Wire.Container(Blob.ID, blob.Body());
        using var aes = Aes.Create();
        aes.Key = rig.Socket.GetSession().GetSecurity().GetAuthCode()!;
        var secret = aes.EncryptEcb(container, PaddingMode.PKCS7);

        rig.Socket.SetExclusiveAddress(rig.Server.Link.Address);
        rig.Send(blob);
        PacketExpertAPI.LobbyPacket().WithTimeStampedMessage(blob).WithTimeUTCMS(5).WithID(9).Send();
        rig.Socket.GetSession().GetData().SetClientSessionID(0);
        PacketExpertAPI.SessionPacket().WithMessage(blob).ToServer().Send();
        rig.Until(() => rig.Server.Datagrams.Count == 3);

        Assert.Equal(
            [
                Wire.Pack(Wire.Game, 10_000L, (short)1, secret),
                Wire.Pack(Wire.Lobby, 9L, (short)-1, container),
                Wire.Pack(Wire.Session, 0L, (short)2, secret),
            ],
            rig.Server.Datagrams);
    }

    [Fact]
    public void AMessageThatMayNotBeSplitMustFitInADatagram()
    {
        var error = Assert.Throws<HLWException>(() => rig.Send(new ORDPostLobbyChat { message = new string('x', 480) }));

        Assert.Equal("[RawPacket] CheckSize - Packet size overflow - 524/508", error.Message);
        rig.ExpectLog("not available for splitting - -4011");
    }

    [Fact]
    public void HandlersMayRemoveThemselvesAndEachOtherWhileTheyRun()
    {
        List<HandlerEntry> entries = [];
        foreach (var name in new[] { "first", "second", "third" })
        {
            entries.Add(PacketExpertAPI.AddPacketHandler(PacketType.Lobby, _ =>
            {
                rig.Host.Note(name);
                if (name == "first")
                    entries[..2].ForEach(entry => PacketExpertAPI.RemovePacketHandler(PacketType.Lobby, entry));
            })!);
        }

        var datagram = Wire.Pack(Wire.Lobby, Wire.Container(1, Wire.Body()));
        rig.Deliver(datagram);
        rig.Deliver(datagram[..^1]);
        rig.Deliver(datagram);

        Assert.Equal(["first", "third", "third"], rig.Host.Events);
    }

    [Fact]
    public void AnAdminPacketReachesItsHandlerOnlyWhenTheServerSealedIt()
    {
        PacketExpertAPI.AddPacketHandler(PacketType.Admin, _ => rig.Host.Note("admin"));
        var forAnybody = TestServer.Key.Encrypt([], RSAEncryptionPadding.OaepSHA256);

        // One private operation recovers the padded block from that, and a second seals it.
        var key = TestServer.Key.ExportParameters(includePrivateParameters: true);
        var block = BigInteger.ModPow(Number(forAnybody), Number(key.D!) * Number(key.D!), Number(key.Modulus!));
        rig.Deliver(Wire.Pack(Wire.Admin, forAnybody));
        rig.Deliver(Wire.Pack(Wire.Admin, block.ToByteArray(isUnsigned: true, isBigEndian: true)));

        Assert.Equal(["admin"], rig.Host.Events);

        static BigInteger Number(byte[] bytes) => new(bytes, isUnsigned: true, isBigEndian: true);
    }

    [Fact]
    public void WithAnExclusiveAddressStrangersAreNotHeard()
    {
        var stranger = rig.AddServer();
        var client = new IPEndPoint(IPAddress.Loopback, rig.Socket.GetSocketBindedPort());
        PacketExpertAPI.AddPacketHandler(
            PacketType.Lobby, packet => rig.Host.Note($"{packet.TryGetPacketHeader()!.GetEndPoint()}"));
        rig.Socket.SetExclusiveAddress(rig.Server.Link.Address);

        foreach (var sender in new[] { stranger, rig.Server })
        {
            sender.Link.Send(Wire.Pack(Wire.Lobby, Wire.Container(1, Wire.Body())), client);
            rig.Frame();
        }

        rig.Expect(rig.Server.Link.Address);
    }

    [Fact]
    public void SimulatedLatencyDelaysBothDirections()
    {
        rig.LoggedIn().Socket.GetLatencySimulator().Setup(true, LatencySimulator.Mode.Both, 1000, 1000);
        var start = rig.Now;
        rig.AskForLobby();

        rig.Expect("in none");
        Assert.InRange(rig.Now - start, 1900, 7000);
    }

    [Fact]
    public void EveryRegisteredPlayerAndBotGetsAPacketOfTheirOwn()
    {
        rig.Socket.SetExclusiveAddress(rig.Server.Link.Address);
        PlayersAPI.Start();
        PlayersAPI.AddPlayer(new Peer(5, null));
        PlayersAPI.AddBot(new Peer(6, "bot"));
        Assert.Throws<HLWException>(() => PlayersAPI.AddPlayer(new Peer(5, null)));
        Assert.Equal(
            (1, 1, 2), (PlayersAPI.GetPlayersCount(), PlayersAPI.GetPlayersCount(PlayerType.Bot), PlayersAPI.GetTotalCount()));

        PlayersAPI.Send_AllPlayers_GamePacket(Blob.Of(1));
        PlayersAPI.Stop();
        rig.Until(() => rig.Server.Datagrams.Count == 2);
        Assert.Equal([5, 6], rig.Server.Datagrams.Select(datagram => BitConverter.ToInt64(datagram, 2)));
    }

    private sealed class Peer : PlayerBase
    {
        private readonly string? botName;

        public Peer(long id, string? botName) =>
            (mServerPlayerID, mPlayerType, this.botName) = (id, botName is null ? PlayerType.Player : PlayerType.Bot, botName);

        public override string? GetBotUniqueIdentifier() => botName;

        public override void OnConnectionStatusChange()
        {
        }
    }
}
