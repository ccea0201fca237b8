using System.IO.Compression;

namespace Stumpfire.Rules.Shell;

/// <summary>An entity file: raw DEFLATE around a UTF-8 JSON text that its length precedes, seven bits to a byte.</summary>
public static class EntityFileFormat
{
    public static byte[] Write(object inContent) => Pack(Json.Write(inContent));

    public static byte[] Pack(string inJson)
    {
        using var file = new MemoryStream();
        using (var writer = new BinaryWriter(new DeflateStream(file, CompressionLevel.Fastest)))
            writer.Write(inJson);

        return file.ToArray();
    }

    public static T? Read<T>(byte[] inBytes)
    {
        using var inflated = new DeflateStream(new MemoryStream(inBytes), CompressionMode.Decompress);
        using var reader = new BinaryReader(new BufferedStream(inflated));
        return Json.Read<T>(reader.ReadString());
    }
}
