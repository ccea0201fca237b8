namespace Stumpfire.Net.Tests;

public class SplitterTests
{
    private static readonly PacketAPISettings FastSplitter =
        new(PacketAPIMode.Server, PacketAPIMode.Server, null, new(true, false, null), false);

    [Theory]
    [InlineData(449, 0)]
    [InlineData(9000, 12)]
    [InlineData(32_759, 30)]
    public void ALargeMessageArrivesHoweverManyChunksAreLost(int length, int lostChunks)
    {
        using var rig = new Rig().LoggedIn();
        var blob = Blob.Of(length);
        rig.Server.ChunksToLose = lostChunks;
        rig.Server.SendLarge(Blob.ID, blob.Body());
        rig.Send(blob);

        rig.Until(() => !rig.Server.IsSendingLarge && rig.Server.Messages.Exists(message => message.ID == Blob.ID));
        Assert.Equal(blob.bytes, Assert.Single(rig.Blobs));
        Assert.Equal(blob.Body(), rig.Server.Messages.Find(message => message.ID == Blob.ID).Body);
    }

    [Fact]
    public void AMessageThatFailsItsChecksumEndsUndelivered()
    {
        using var rig = new Rig().LoggedIn();
        rig.Server.SendLarge(Blob.ID, Blob.Of(1000).Body(), checkSum: 1);

        rig.Until(() => !rig.Server.IsSendingLarge);
        rig.ExpectLog("Checksum mismatch");
        Assert.Empty(rig.Blobs);
    }

    [Fact]
    public void FastChunksJoinInAnyOrderButNotAcrossSendersOrAfterAMinute()
    {
        using var rig = new Rig(settings: FastSplitter);
        var blob = Blob.Of(1000);
        PacketExpertAPI.AddPacketHandler(PacketType.Lobby, packet => rig.Blobs.Enqueue(packet.ExtractMessage(new Blob())!.bytes));
        PacketExpertAPI.LobbyPacket().WithMessage(blob).ToServer().SendToEndPoint(rig.Server.Link.Address);
        rig.Until(() => rig.Server.Datagrams.Count == 3);
        var chunks = rig.Server.Datagrams;
        Assert.Equal(Wire.Pack(Wire.Split, 1L, (short)2, (short)3, Wire.Lobby, (short)92, blob.bytes[^92..]), chunks[2]);

        rig.Deliver(chunks[0]);
        rig.Skip(60_000);
        PacketSplitter.instance!.SplitterUpdate_Manual(rig.Now);
        rig.Deliver(chunks[2]);
        rig.Deliver(chunks[1]);
        rig.Deliver(chunks[1]);
        rig.Deliver(chunks[0], new IPEndPoint(IPAddress.Loopback, 1));
        Assert.Empty(rig.Blobs);

        rig.Deliver(chunks[0]);
        Assert.Equal(blob.bytes, Assert.Single(rig.Blobs));
    }
}
