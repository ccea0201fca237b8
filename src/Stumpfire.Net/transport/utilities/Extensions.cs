namespace Stumpfire.Net;

/// <summary>Binary fields that are prefixed with a 16-bit length.</summary>
public static class BinaryExtensions
{
    public static void HLW_WriteBytes(this BinaryWriter inWriter, byte[] inBytes)
    {
        inWriter.Write(checked((short)inBytes.Length));
        inWriter.Write(inBytes);
    }

    public static byte[] HLW_ReadBytes(this BinaryReader inReader)
    {
        var length = inReader.ReadInt16();
        return length <= inReader.BytesLeft() ? inReader.ReadBytes(length) : throw new EndOfStreamException();
    }

    public static void HLW_WriteString(this BinaryWriter inWriter, string inText) =>
        inWriter.HLW_WriteBytes(Encoding.UTF8.GetBytes(inText));

    public static string HLW_ReadString(this BinaryReader inReader) => Encoding.UTF8.GetString(inReader.HLW_ReadBytes());

    internal static int BytesLeft(this BinaryReader inReader) => (int)(inReader.BaseStream.Length - inReader.BaseStream.Position);

    /// <summary>Reads a run whose length came from the wire: never more than the input still holds.</summary>
    internal static byte[] ReadAtMost(this BinaryReader inReader, int inCount) =>
        inReader.ReadBytes(Math.Clamp(inCount, 0, inReader.BytesLeft()));
}

/// <summary>Bytes as text.</summary>
public static class ByteExtensions
{
    public static string HLW_ToHex(this byte[]? inBytes) => BitConverter.ToString(inBytes ?? []);
}

/// <summary>Checks on text.</summary>
public static class StringExtensions
{
    public static bool HLW_IsAlphaNumeric(this string? inText) => inText?.All(char.IsLetterOrDigit) ?? true;
}

/// <summary>Times as the wire counts them.</summary>
public static class TimeExtensions
{
    public static readonly DateTime epochDateUTC = DateTime.UnixEpoch;

    public static long HLW_ToUTCMS(this DateTime inTime) =>
        (inTime.ToUniversalTime() - epochDateUTC).Ticks / TimeSpan.TicksPerMillisecond;
}
