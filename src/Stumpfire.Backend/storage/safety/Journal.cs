using System.Buffers.Binary;

namespace Stumpfire.Backend;

/// <summary>What a write-ahead log holds, read as SQLite would replay it, without SQLite and without changing it.</summary>
/// <param name="Commits">How many changes replay from it, each ending in a frame that commits it.</param>
/// <param name="IsCut">
/// It ends in something other than the frame that commits its last change: a part of a frame, or frames that do not commit
/// or fail their checksum. A kill in the middle of a change leaves this; so does a journal cut short by hand or by a copy.
/// </param>
internal readonly record struct Journal(bool Exists, bool IsGarbled, int CommittedFrames, int Commits = 0, bool IsCut = false)
{
    private const uint LittleEndianMagic = 0x377f0682;
    private const uint BigEndianMagic = 0x377f0683;
    private const uint FormatVersion = 3007000;
    private const int HeaderLength = 32;
    private const int FrameHeaderLength = 24;

    public bool HasChanges => CommittedFrames > 0;

    /// <summary>
    /// Garbled is a header that is not a journal's, or a frame of this generation whose checksum breaks before a later
    /// commit of the same generation. A torn tail after the last commit is what a kill leaves, and is not garbled.
    /// </summary>
    /// <remarks>The caller has made sure that the path is a file of the usual kind, so that its length bounds the reading.</remarks>
    public static Journal Read(string path)
    {
        if (!File.Exists(path))
            return new(Exists: false, IsGarbled: false, 0);

        var bytes = File.ReadAllBytes(path);
        if (bytes.Length == 0)
            return new(Exists: true, IsGarbled: false, 0);

        if (bytes.Length < HeaderLength || Header(bytes) is not (var bigEndian, var pageSize, var salt))
            return new(Exists: true, IsGarbled: true, 0);

        var sum = Checksum(bytes.AsSpan(0, HeaderLength - 8), bigEndian, default);
        var frameLength = FrameHeaderLength + pageSize;
        var (committed, valid, commits, brokenAt) = (0, 0, 0, -1);
        var offset = HeaderLength;
        for (var index = 0; offset + frameLength <= bytes.Length; offset += frameLength, index++)
        {
            var frame = bytes.AsSpan(offset, frameLength);
            if (frame.Slice(8, 8).SequenceEqual(salt) is false)
                break;

            if (brokenAt < 0)
            {
                sum = Checksum(frame[FrameHeaderLength..], bigEndian, Checksum(frame[..8], bigEndian, sum));
                if (Stored(frame, 16) != sum.First || Stored(frame, 20) != sum.Second)
                {
                    brokenAt = index;
                    continue;
                }

                valid++;
                if (Stored(frame, 4) != 0)
                    (committed, commits) = (valid, commits + 1);
            }
            else if (Stored(frame, 4) != 0)
            {
                return new(Exists: true, IsGarbled: true, committed, commits, IsCut: true);
            }
        }

        var isCut = bytes.Length != HeaderLength + (long)committed * frameLength;
        return new(Exists: true, IsGarbled: false, committed, commits, isCut);
    }

    private static (bool BigEndian, int PageSize, byte[] Salt)? Header(byte[] bytes)
    {
        var magic = Stored(bytes, 0);
        if (magic is not (LittleEndianMagic or BigEndianMagic) || Stored(bytes, 4) != FormatVersion)
            return null;

        var bigEndian = magic == BigEndianMagic;
        var pageSize = (int)Stored(bytes, 8);
        pageSize = pageSize == 1 ? 65536 : pageSize;
        var sum = Checksum(bytes.AsSpan(0, HeaderLength - 8), bigEndian, default);
        var isWhole = Stored(bytes, 24) == sum.First && Stored(bytes, 28) == sum.Second;
        var isPageSize = pageSize is >= 512 and <= 65536 && (pageSize & (pageSize - 1)) == 0;
        return isWhole && isPageSize ? (bigEndian, pageSize, bytes[16..24]) : null;
    }

    // The journal's own checksum: two running sums over pairs of 32-bit words, in the byte order that the magic names.
    private static (uint First, uint Second) Checksum(ReadOnlySpan<byte> data, bool bigEndian, (uint First, uint Second) sum)
    {
        var (first, second) = sum;
        for (var offset = 0; offset + 8 <= data.Length; offset += 8)
        {
            first += Word(data, offset, bigEndian) + second;
            second += Word(data, offset + 4, bigEndian) + first;
        }

        return (first, second);
    }

    /// <summary>The journal's own fields are big-endian, whatever order its checksums are summed in.</summary>
    private static uint Stored(ReadOnlySpan<byte> data, int offset) => BinaryPrimitives.ReadUInt32BigEndian(data[offset..]);

    private static uint Word(ReadOnlySpan<byte> data, int offset, bool bigEndian) => bigEndian
        ? BinaryPrimitives.ReadUInt32BigEndian(data[offset..])
        : BinaryPrimitives.ReadUInt32LittleEndian(data[offset..]);
}
