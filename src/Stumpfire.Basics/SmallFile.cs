using System.Text;

namespace Stumpfire.Basics;

/// <summary>
/// Reads the game's own small text files, such as its preferences and settings, as a player may have left them: only a
/// file of the usual kind, none larger than <see cref="Largest"/>, in UTF-8 or in the encoding that a byte-order mark at
/// its head names. Whatever else stands in the place is told of in words that name it, for the caller to pass over; the
/// game's files that it writes in place are written only where no such thing stands.
/// </summary>
public static class SmallFile
{
    /// <summary>Far more than the game writes into any of these files.</summary>
    public const int Largest = 64 << 20;

    private static readonly byte[] Utf8Mark = [0xEF, 0xBB, 0xBF];
    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The text of the file, or null where there is none (a folder in its place counts as none).</summary>
    /// <exception cref="SmallFileException">Something other than a file stands there, or the file holds no text.</exception>
    /// <exception cref="IOException">The file could not be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The player may not read it.</exception>
    public static string? Read(string path, int largest = Largest)
    {
        switch (KindOf(path))
        {
            case Kind.None:
                return null;
            case Kind.Other:
                throw new SmallFileException(NotAFile(path)!, isDamaged: false);
        }

        return Decode(path, ReadUpTo(path, largest));
    }

    /// <summary>
    /// Words that name what stands at the path where it is something other than nothing, a folder or a file of the usual
    /// kind, such as a pipe, which would hold up whatever read it until something wrote into it, or a device without end.
    /// </summary>
    public static string? NotAFile(string path) =>
        KindOf(path) == Kind.Other ? $"{path} is not a file but a device, a pipe or the like, so it is passed over." : null;

    /// <summary>
    /// Whether something other than a file stands at the path, such as a pipe, for the caller to pass over. Each such place is
    /// named in the log once a run, however often it is looked at and by whom.
    /// </summary>
    public static bool PassesOver(string path)
    {
        if (NotAFile(path) is not { } odd)
            return false;

        if (PassedOver.TryAdd(Path.GetFullPath(path), 0))
            Log.Warning(odd);
        return true;
    }

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, byte> PassedOver = new();

    /// <summary>Writes the text whole into the file, made if need be.</summary>
    /// <exception cref="SmallFileException">
    /// Something other than a file stands there, such as a pipe, which would hold the writer up until something read it.
    /// </exception>
    public static void Write(string path, string text)
    {
        Refuse(path);
        File.WriteAllText(path, text);
    }

    /// <inheritdoc cref="Write(string, string)"/>
    public static void Write(string path, byte[] bytes)
    {
        Refuse(path);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>Adds the text at the file's end, making the file if need be.</summary>
    /// <inheritdoc cref="Write(string, string)"/>
    public static void Append(string path, string text)
    {
        Refuse(path);
        File.AppendAllText(path, text);
    }

    private static void Refuse(string path)
    {
        if (NotAFile(path) is { } odd)
            throw new SmallFileException(odd, isDamaged: false);
    }

    private static byte[] ReadUpTo(string path, int largest)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        var bytes = new byte[(int)Math.Min(stream.Length, largest) + 1];
        var length = 0;
        while (stream.Read(bytes, length, bytes.Length - length) is > 0 and var read)
        {
            length += read;
            if (length > largest)
                throw new SmallFileException($"{path} holds more than {largest >> 20} MB, far more than the game writes there.", isDamaged: true);
            if (length == bytes.Length)
                Array.Resize(ref bytes, (int)Math.Min(2L * bytes.Length, largest + 1L));
        }
        return bytes[..length];
    }

    private static string Decode(string path, byte[] bytes)
    {
        var (encoding, start) = bytes switch
        {
            [0xEF, 0xBB, 0xBF, ..] => (Utf8, Utf8Mark.Length),
            [0xFF, 0xFE, ..] => (new UnicodeEncoding(bigEndian: false, byteOrderMark: false, throwOnInvalidBytes: true), 2),
            [0xFE, 0xFF, ..] => (new UnicodeEncoding(bigEndian: true, byteOrderMark: false, throwOnInvalidBytes: true), 2),
            _ => (Utf8, 0),
        };
        try
        {
            return encoding.GetString(bytes, start, bytes.Length - start);
        }
        catch (DecoderFallbackException failure)
        {
            throw new SmallFileException(
                $"{path} holds bytes that are not text in {(encoding == Utf8 ? "UTF-8" : "UTF-16")}, at byte {start + failure.Index}.",
                isDamaged: true);
        }
    }

    private enum Kind
    {
        None,
        File,
        Other,
    }

    /// <summary>
    /// What the path leads to, links followed. Where the system cannot say (it is asked on Linux only), what is there is
    /// taken for a file.
    /// </summary>
    private static unsafe Kind KindOf(string path)
    {
        if (!File.Exists(path))
            return Kind.None;
        if (LibC.DescribeFile == null)
            return Kind.File;

        const int FromWorkingFolder = -100;
        const uint WantType = 1;
        const ushort TypeBits = 0xF000;
        const ushort RegularFile = 0x8000;
        var answer = default(LibC.FileDescription);
        var name = Encoding.UTF8.GetBytes(path + "\0");
        fixed (byte* named = name)
        {
            // A link that leads nowhere is left for the reading to report.
            if (LibC.DescribeFile(FromWorkingFolder, named, 0, WantType, &answer) != 0)
                return Kind.File;
        }
        return (answer.Mode & TypeBits) == RegularFile ? Kind.File : Kind.Other;
    }
}

/// <summary>A file of the game's that cannot be taken for what the game wrote there.</summary>
/// <param name="isDamaged">The file is there and of the usual kind, but no text that the game writes.</param>
public sealed class SmallFileException(string message, bool isDamaged) : IOException(message)
{
    public bool IsDamaged { get; } = isDamaged;
}
