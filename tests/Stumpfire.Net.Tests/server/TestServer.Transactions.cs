/*
 * Carries messages too large for one datagram, in both directions, as numbered chunks. As sender,
 * SendLarge only stores the message; RepeatTransactions, run at each pump, sends Start until
 * StartAck arrives and then Check until End removes it. As receiver, Start makes an entry in
 * incoming, chunks fill it, and Check is met with a Request for gaps or with End. The finished
 * container goes to OnContainer like any small message.
 */
using static Stumpfire.Net.Tests.Wire;

namespace Stumpfire.Net.Tests;

internal sealed partial class TestServer
{
    private const short Start = 0, StartAck = 1, Chunk = 2, Check = 3, Request = 4, End = 5;
    private const int ChunkSize = 460;
    private const int RepeatMS = 1000;

    private readonly Dictionary<long, Outgoing> outgoing = [];
    private readonly Dictionary<long, (byte[]?[] Chunks, short Length, long CheckSum)> incoming = [];
    private long transactions;

    /// <summary>How many chunks at the start of a large message are lost the first time they are sent.</summary>
    public int ChunksToLose { get; set; }

    public bool IsSendingLarge => outgoing.Count > 0;

    /// <summary>
    /// A checkSum passed in replaces the true one, so a test can announce a wrong sum.
    /// </summary>
    public void SendLarge(int id, byte[] body, long? checkSum = null)
    {
        var container = Container(id, body);
        byte[][] chunks = [.. container.Chunk(ChunkSize)];
        outgoing[++transactions] =
            new(chunks, Body((short)chunks.Length, (short)container.Length, checkSum ?? CheckSum(container)));
    }

    private void RepeatTransactions()
    {
        // NextRepeat begins at 0, so a new message is announced at the next pump.
        foreach (var (id, transaction) in outgoing.Where(each => Now >= each.Value.NextRepeat))
        {
            transaction.NextRepeat = Now + RepeatMS;
            Step(id, transaction.IsAcknowledged ? Check : Start, transaction.IsAcknowledged ? [] : transaction.Announcement);
        }
    }

    /// <summary>
    /// The header takes 16 bytes: id at 0, index at 8, Game at 10, step at 12, length at 14.
    /// OnTransactionStep reads by these offsets.
    /// </summary>
    private void Step(long id, short step, byte[] data, int index = 0) =>
        Send(Transaction, Pack(id, (short)index, Game, step, (short)data.Length, data));

    private void OnTransactionStep(byte[] plain)
    {
        var (id, index, step) = (BitConverter.ToInt64(plain), BitConverter.ToInt16(plain, 8), BitConverter.ToInt16(plain, 12));
        if (step == Start)
            OnAnnouncement(id, Fields(plain[16..]));
        else if (step is Chunk or Check && incoming.ContainsKey(id))
            OnSenderStep(id, step, index, plain[16..]);
        else if (step == End)
            outgoing.Remove(id);
        else if (step is StartAck or Request && outgoing.TryGetValue(id, out var transaction))
            SendChunks(id, transaction, step == Request ? Requested(Fields(plain[16..])) : null);
    }

    /// <summary>Like any sender, this one ignores a request for ten chunks or more.</summary>
    private static int[] Requested(BinaryReader request) =>
        request.ReadInt32() is < 10 and var count ? [.. Enumerable.Range(0, count).Select(_ => (int)request.ReadInt16())] : [];

    private void SendChunks(long id, Outgoing transaction, int[]? requested)
    {
        // A repeated StartAck must not send everything again; after the first, only requested
        // chunks go out.
        if (requested is null && transaction.IsAcknowledged)
            return;

        transaction.IsAcknowledged = true;
        foreach (var index in requested ?? Enumerable.Range(0, transaction.Chunks.Length).Skip(ChunksToLose))
            Step(id, Chunk, transaction.Chunks[index], index);
    }

    private void OnAnnouncement(long id, BinaryReader start)
    {
        // TryAdd keeps the chunks already gathered when Start is repeated, and the acknowledgement
        // is still sent again in case it was lost.
        incoming.TryAdd(id, (new byte[]?[start.ReadInt16()], start.ReadInt16(), start.ReadInt64()));
        Step(id, StartAck, []);
    }

    private void OnSenderStep(long id, short step, short index, byte[] data)
    {
        var (chunks, length, checkSum) = incoming[id];
        var isNew = step == Chunk && chunks[index] is null;
        if (isNew)
            chunks[index] = data;

        // Asks for nine at most, since a request for ten or more is ignored. With twelve missing,
        // the remaining three wait for a later Check.
        var missing =
            chunks.Index().Where(slot => slot.Item is null).Take(9).Select(slot => new object[] { (short)slot.Index }).ToList();
        if (missing.Count == 0)
            Step(id, End, []);
        else if (step == Check)
            Step(id, Request, Body(missing));
        // End is repeated for late duplicates and checks, but only the chunk that fills the last
        // gap passes on the container, so it is handled once.
        if (missing.Count > 0 || !isNew)
            return;

        var container = Pack(chunks!);
        Assert.Equal((length, checkSum), ((short)container.Length, CheckSum(container)));
        OnContainer(container);
    }

    private sealed record Outgoing(byte[][] Chunks, byte[] Announcement)
    {
        public bool IsAcknowledged { get; set; }
        public long NextRepeat { get; set; }
    }
}
