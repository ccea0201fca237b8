namespace Stumpfire.Net;

/// <summary>The chunks of one payload, which may arrive in any order and more than once.</summary>
internal sealed class Chunks(int inTotal)
{
    private const int Size = CommonConfig.maxUDPSplitPacketSize;
    private const int MaxTotal = (MessageContainer.MaxLength + Size - 1) / Size;

    private readonly byte[]?[] mSlots = new byte[]?[inTotal];

    public int total => mSlots.Length;

    public bool isComplete => !mSlots.Contains(null);

    public IEnumerable<short> missing => Enumerable.Range(0, total).Where(i => mSlots[i] is null).Select(i => (short)i);

    public static bool IsNeededFor(byte[]? inData) => inData?.Length > Size;

    /// <summary>Whether a sender could have cut that many; a count from the wire is checked before it sizes anything.</summary>
    public static bool IsPossibleTotal(int inTotal) => inTotal is > 0 and <= MaxTotal;

    public static byte[][] Cut(byte[] inData) => [.. inData.Chunk(Size)];

    public bool TryAdd(PacketPiece inPiece)
    {
        var index = inPiece.GetPacketIndex();
        if (index < 0 || index >= total || mSlots[index] is not null || inPiece.GetData() is not { Length: > 0 and <= Size } data)
            return false;

        mSlots[index] = data;
        return true;
    }

    public byte[] Join() => [.. mSlots.SelectMany(chunk => chunk!)];
}
