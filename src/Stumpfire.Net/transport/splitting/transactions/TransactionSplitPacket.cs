/*
 * Defines the steps of a split transaction, the packet that carries them, and two messages that
 * travel serialized in its data. The sender announces with TransactionStart and a start message,
 * and the receiver acknowledges. Chunks follow as Packet; a PacketCheck is answered with a
 * PacketRequest listing what is missing, or with TransactionEnd once the set is complete.
 */
namespace Stumpfire.Net;

/// <summary>The steps of a split transaction, in the order of an exchange.</summary>
public enum TransactionPacketMessageType
{
    /// <summary>
    /// The steps cross the wire as numbers, from 0 here to 5 for TransactionEnd, so reordering or
    /// inserting one breaks exchanges with an end that uses the old order.
    /// </summary>
    TransactionStart,
    TransactionStartAck,
    Packet,
    PacketCheck,
    PacketRequest,
    TransactionEnd,
}

/// <summary>One chunk or one control step of a split transaction.</summary>
public sealed class TransactionSplitPacket : PacketPiece
{
    private TransactionPacketMessageType mTransactionMessageType = TransactionPacketMessageType.Packet;

    public TransactionSplitPacket Setup(
        long inTransactionID,
        short inIndex,
        PacketType inSplitPacketType,
        TransactionPacketMessageType inMessageType,
        byte[]? inData)
    {
        (mTransactionID, mIndex, mSplitPacketType) = (inTransactionID, inIndex, inSplitPacketType);
        (mTransactionMessageType, mMessageData) = (inMessageType, inData);
        return this;
    }

    /// <summary>
    /// The range copies the array, so the clone shares no bytes with the other packet; null data
    /// stays null.
    /// </summary>
    public TransactionSplitPacket Clone(TransactionSplitPacket inOther) => Setup(
        inOther.mTransactionID,
        inOther.mIndex,
        inOther.mSplitPacketType,
        inOther.mTransactionMessageType,
        inOther.mMessageData?[..]);

    public TransactionPacketMessageType GetTransactionMessageType() => mTransactionMessageType;

    public override PacketType GetPacketType() => PacketType.SplitTransaction;

    /// <summary>
    /// Must mirror Write: 8 bytes of id, then 2 each for index, type and step, then the data.
    /// </summary>
    public override void Read(BinaryReader inReader) => Setup(
        inReader.ReadInt64(),
        inReader.ReadInt16(),
        (PacketType)inReader.ReadInt16(),
        (TransactionPacketMessageType)inReader.ReadInt16(),
        inReader.HLW_ReadBytes());

    public override void Write(BinaryWriter inWriter)
    {
        inWriter.Write(mTransactionID);
        inWriter.Write(mIndex);
        inWriter.Write((short)mSplitPacketType);
        inWriter.Write((short)mTransactionMessageType);
        inWriter.HLW_WriteBytes(mMessageData!);
    }

    public override void Reset() => Setup(0, 0, PacketType.Game, TransactionPacketMessageType.Packet, null);
}

/// <summary>The sender's announcement of what is coming.</summary>
public sealed class TransactionSplitPacketTransactionStartMessage : ReturnPoolObject
{
    public short totalPackets;

    /// <summary>The low 16 bits of the length.</summary>
    public short bytesLength;

    public long checkSum;

    public override void Reset() => (totalPackets, bytesLength, checkSum) = (0, 0, 0);

    /// <summary>
    /// A message counts as reset only when all three fields are zero.
    /// </summary>
    public override bool IsResetted() => (totalPackets, bytesLength, checkSum) is (0, 0, 0);
}

/// <summary>The receiver's list of the chunks it lacks.</summary>
public sealed class TransactionSplitPacketRequestMessage : ReturnPoolObject
{
    /// <summary>
    /// Zero-based chunk indexes. Null marks the message as reset, whereas an empty list does not.
    /// </summary>
    public short[]? packetIndexes;

    public override void Reset() => packetIndexes = null;

    public override bool IsResetted() => packetIndexes is null;
}
