using System.Buffers;
using System.Buffers.Text;
using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Stumpfire.Rules.Shell;

/// <summary>
/// Each cricketer's text is kept from the last time it was written, and written again from there while his record stands as
/// it was. A long career's squad holds hundreds of cricketers whom a call leaves alone but for the count of the matches they
/// sat out, and writing every one of them afresh, once to store the squad and once to answer with it, was most of what the
/// call cost.
/// </summary>
internal sealed partial class JsonWriter
{
    /// <summary>The longest text of an <see cref="int"/>.</summary>
    private const int CountLength = 11;

    private static readonly JsonWriterOptions CricketerOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly ConditionalWeakTable<CricketerUserData, Kept> mCricketers = [];

    /// <summary>
    /// The cricketer's text either side of the count of matches he sat out, as it would be written now. They are the same
    /// arrays from one writing to the next while his record stands as it was, so that what was stored of him can be told by
    /// them alone.
    /// </summary>
    public (byte[] Before, byte[] After) PiecesOf(CricketerUserData inCricketer)
    {
        var written = Current(inCricketer);
        return (written.Before, written.After);
    }

    private WrittenCricketer Current(CricketerUserData inCricketer)
    {
        // A cricketer whose record changed keeps his place in the table and has it hold his new text: changing the table
        // takes its lock, which cost a match's end more than writing its cricketers did.
        if (!mCricketers.TryGetValue(inCricketer, out var kept))
        {
            var written = WriteAfresh(inCricketer);
            mCricketers.AddOrUpdate(inCricketer, new Kept { mWritten = written });
            return written;
        }

        if (!kept.mWritten.Record.Matches(inCricketer))
            kept.mWritten = WriteAfresh(inCricketer);

        return kept.mWritten;
    }

    private void WriteCricketer(Utf8JsonWriter inWriter, CricketerUserData inCricketer)
    {
        var written = Current(inCricketer);
        var text = ArrayPool<byte>.Shared.Rent(written.Before.Length + CountLength + written.After.Length);
        try
        {
            written.Before.CopyTo(text, 0);
            Utf8Formatter.TryFormat(inCricketer.mNotPlayed, text.AsSpan(written.Before.Length), out var countLength);
            written.After.CopyTo(text, written.Before.Length + countLength);
            inWriter.WriteRawValue(
                text.AsSpan(0, written.Before.Length + countLength + written.After.Length), skipInputValidation: true);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(text);
        }
    }

    /// <summary>The record's text, cut where the count of matches sat out stands, so that a new count can be put in.</summary>
    private WrittenCricketer WriteAfresh(CricketerUserData inCricketer)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var cut = (Start: 0, End: 0);
        using (var writer = new Utf8JsonWriter(buffer, CricketerOptions))
        {
            writer.WriteStartObject();
            foreach (var member in JsonMembers.Of(typeof(CricketerUserData)).Readable)
            {
                writer.WritePropertyName(member.Name);
                if (member.Name != nameof(CricketerUserData.mNotPlayed))
                {
                    WriteValue(writer, member.Get!(inCricketer));
                    continue;
                }

                writer.Flush();
                cut.Start = buffer.WrittenCount;
                writer.WriteNumberValue(inCricketer.mNotPlayed);
                writer.Flush();
                cut.End = buffer.WrittenCount;
            }

            writer.WriteEndObject();
        }

        var text = buffer.WrittenSpan;
        return new WrittenCricketer(new CricketerSnapshot(inCricketer), text[..cut.Start].ToArray(), text[cut.End..].ToArray());
    }

    private sealed record WrittenCricketer(CricketerSnapshot Record, byte[] Before, byte[] After);

    /// <summary>A cricketer's place in the table: his text as last written, replaced whole so that a reader sees one or the other.</summary>
    private sealed class Kept
    {
        public required WrittenCricketer mWritten;
    }
}
