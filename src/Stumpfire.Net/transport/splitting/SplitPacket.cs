/*
 * Carries one fast-splitter chunk with the transaction's total, so that whichever chunk arrives
 * first can open the entry.
 */
namespace Stumpfire.Net;

/// <summary>One chunk from the fast splitter.</summary>
public sealed class SplitPacket : PacketPiece
{
    private short mTotal;

    public SplitPacket Setup(long inTransactionID, short inIndex, short inTotal, PacketType inSplitPacketType, byte[]? inData)
    {
        (mTransactionID, mIndex, mTotal, mSplitPacketType, mMessageData) =
            (inTransactionID, inIndex, inTotal, inSplitPacketType, inData);
        return this;
    }

    public short GetTotal() => mTotal;

    public override PacketType GetPacketType() => PacketType.Split;

    /// <summary>
    /// Arguments are evaluated left to right, so these reads follow the order of Write: 8 bytes of
    /// id, then 2 each for index, total and type, then the data. Change both methods together.
    /// </summary>
    public override void Read(BinaryReader inReader) =>
        Setup(
            inReader.ReadInt64(),
            inReader.ReadInt16(),
            inReader.ReadInt16(),
            (PacketType)inReader.ReadInt16(),
            inReader.HLW_ReadBytes());

    public override void Write(BinaryWriter inWriter)
    {
        inWriter.Write(mTransactionID);
        inWriter.Write(mIndex);
        inWriter.Write(mTotal);
        inWriter.Write((short)mSplitPacketType);
        inWriter.HLW_WriteBytes(mMessageData!);
    }

    public override void Reset() => Setup(0, 0, 0, PacketType.Game, null);
}
