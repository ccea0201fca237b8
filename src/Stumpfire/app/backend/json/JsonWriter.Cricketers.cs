using System.Buffers;
using System.Buffers.Text;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Stumpfire.Shell;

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

    private readonly ConditionalWeakTable<CricketerUserData, WrittenCricketer> mCricketers = [];

    private void WriteCricketer(Utf8JsonWriter inWriter, CricketerUserData inCricketer)
    {
        if (!mCricketers.TryGetValue(inCricketer, out var written) || !written.record.Matches(inCricketer))
            mCricketers.AddOrUpdate(inCricketer, written = WriteAfresh(inCricketer));

        var text = ArrayPool<byte>.Shared.Rent(written.before.Length + CountLength + written.after.Length);
        try
        {
            written.before.CopyTo(text, 0);
            Utf8Formatter.TryFormat(inCricketer.mNotPlayed, text.AsSpan(written.before.Length), out var countLength);
            written.after.CopyTo(text, written.before.Length + countLength);
            inWriter.WriteRawValue(
                text.AsSpan(0, written.before.Length + countLength + written.after.Length), skipInputValidation: true);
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
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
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
        return new WrittenCricketer(new CricketerRecord(inCricketer), text[..cut.Start].ToArray(), text[cut.End..].ToArray());
    }

    private sealed record WrittenCricketer(CricketerRecord record, byte[] before, byte[] after);

    /// <summary>A cricketer's record as it was written, but for the count of the matches he sat out.</summary>
    private sealed class CricketerRecord(CricketerUserData inWritten)
    {
        private readonly (int, int, int, int, int, int, Cricketer.Fitness, Cricketer.Form, int, int, int, int, long, long,
            Cricketer.Rarity) mFigures = Figures(inWritten);

        // Compared by their bits, for 0 and -0 are equal but not written alike.
        private readonly int[]? mRatings = Bits(inWritten.rHist);
        private readonly int[]? mSeason = inWritten.sHist?.ToArray();
        private readonly int[]? mAllTime = inWritten.aTHist?.ToArray();

        public bool Matches(CricketerUserData inRecord) => mFigures == Figures(inRecord)
            && Same(mRatings, inRecord.rHist) && Same(mSeason, inRecord.sHist) && Same(mAllTime, inRecord.aTHist);

        private static (int, int, int, int, int, int, Cricketer.Fitness, Cricketer.Form, int, int, int, int, long, long,
            Cricketer.Rarity) Figures(CricketerUserData inRecord) =>
            (inRecord.id, inRecord.shirt, BitConverter.SingleToInt32Bits(inRecord.ovr01), inRecord.fPosID, inRecord.dupls, inRecord.uLvl, inRecord.fitness,
                inRecord.form, inRecord.fitnessNum, inRecord.mPlayed, inRecord.visualID, inRecord.seed, inRecord.fitnessUTC,
                inRecord.injuryUTC, inRecord.rarity);

        private static int[]? Bits(List<float>? inRatings) =>
            inRatings is null ? null : [.. MemoryMarshal.Cast<float, int>(CollectionsMarshal.AsSpan(inRatings))];

        private static bool Same(int[]? inWritten, List<float>? inNow) => inWritten is null
            ? inNow is null
            : inNow is not null && MemoryMarshal.Cast<float, int>(CollectionsMarshal.AsSpan(inNow)).SequenceEqual(inWritten);

        private static bool Same(int[]? inWritten, List<int>? inNow) =>
            inWritten is null ? inNow is null : inNow is not null && CollectionsMarshal.AsSpan(inNow).SequenceEqual(inWritten);
    }
}
