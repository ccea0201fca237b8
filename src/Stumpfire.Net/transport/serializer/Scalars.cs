using System.Globalization;

namespace Stumpfire.Net;

/// <summary>The wire form of the values that have no parts.</summary>
internal static class Scalars
{
    /// <summary>Records nested deeper than this are a cycle or hostile input, and would overflow the stack.</summary>
    private const int MaxDepth = 128;

    private static readonly Dictionary<SerializerInstructionType, Codec> sCodecs = new()
    {
        [SerializerInstructionType.ParseByte] = Of((writer, value) => writer.Write(value), reader => reader.ReadByte()),
        [SerializerInstructionType.ParseSByte] = Of((writer, value) => writer.Write(value), reader => reader.ReadSByte()),
        [SerializerInstructionType.ParseBoolean] = Of((writer, value) => writer.Write(value), reader => reader.ReadBoolean()),
        [SerializerInstructionType.ParseChar] = Of((writer, value) => writer.Write(value), reader => reader.ReadChar()),
        [SerializerInstructionType.ParseShort] = Of((writer, value) => writer.Write(value), reader => reader.ReadInt16()),
        [SerializerInstructionType.ParseUShort] = Of((writer, value) => writer.Write(value), reader => reader.ReadUInt16()),
        [SerializerInstructionType.ParseInt] = Of((writer, value) => writer.Write(value), reader => reader.ReadInt32()),
        [SerializerInstructionType.ParseUInt] = Of((writer, value) => writer.Write(value), reader => reader.ReadUInt32()),
        [SerializerInstructionType.ParseLong] = Of((writer, value) => writer.Write(value), reader => reader.ReadInt64()),
        [SerializerInstructionType.ParseULong] = Of((writer, value) => writer.Write(value), reader => reader.ReadUInt64()),
        [SerializerInstructionType.ParseFloat] = Of((writer, value) => writer.Write(value), reader => reader.ReadSingle()),
        [SerializerInstructionType.ParseDouble] = Of((writer, value) => writer.Write(value), reader => reader.ReadDouble()),
        [SerializerInstructionType.ParseDateTime] = Of(WriteDateTime, ReadDateTime),
    };

    public static void Write(BinaryWriter inWriter, SerializerInstructionType inKind, object inValue, Encoding? inCharset)
    {
        if (inKind == SerializerInstructionType.ParseString)
            WriteRun(inWriter, inCharset!.GetBytes((string)inValue));
        else if (inKind == SerializerInstructionType.ParseEnum)
            inWriter.Write(Convert.ToInt16((Enum)inValue, CultureInfo.InvariantCulture));
        else
            sCodecs[inKind].write(inWriter, inValue);
    }

    public static object Read(BinaryReader inReader, SerializerInstructionType inKind, Type? inType, Encoding? inCharset) =>
        inKind switch
        {
            SerializerInstructionType.ParseString => inCharset!.GetString(ReadRun(inReader)),
            SerializerInstructionType.ParseEnum => Enum.ToObject(inType!, inReader.ReadInt16()),
            _ => sCodecs[inKind].read(inReader),
        };

    public static void WriteRun(BinaryWriter inWriter, byte[] inBytes)
    {
        inWriter.Write(inBytes.Length);
        inWriter.Write(inBytes);
    }

    public static byte[] ReadRun(BinaryReader inReader) => inReader.ReadAtMost(inReader.ReadInt32());

    public static int Deeper(int inDepth) =>
        inDepth < MaxDepth ? inDepth + 1 : throw new InvalidDataException("Records are nested too deeply");

    private static void WriteDateTime(BinaryWriter inWriter, DateTime inValue)
    {
        inWriter.Write((short)inValue.Kind);
        inWriter.Write(inValue.Ticks);
    }

    private static DateTime ReadDateTime(BinaryReader inReader)
    {
        var kind = (DateTimeKind)inReader.ReadInt16();
        return new DateTime(inReader.ReadInt64(), kind);
    }

    private static Codec Of<T>(Action<BinaryWriter, T> inWrite, Func<BinaryReader, T> inRead) where T : struct =>
        new((writer, value) => inWrite(writer, (T)value), reader => inRead(reader));

    private sealed record Codec(Action<BinaryWriter, object> write, Func<BinaryReader, object> read);
}
