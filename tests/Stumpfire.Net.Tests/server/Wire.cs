namespace Stumpfire.Net.Tests;

/// <summary>The test server's codec. It shares nothing with the client's, so that a slip on one side is not mirrored.</summary>
internal static class Wire
{
    public const short Game = 0, Auth = 1, Service = 2, Session = 3, Admin = 4, Lobby = 5, Split = 6, Transaction = 7;

    /// <summary>The values one after the other: bytes as they are, text counted, arrays as records, lists counted.</summary>
    public static byte[] Pack(params object[] values) => [.. values.SelectMany(value => value switch
    {
        byte[] bytes => bytes,
        bool flag => BitConverter.GetBytes(flag),
        short number => BitConverter.GetBytes(number),
        int number => BitConverter.GetBytes(number),
        long number => BitConverter.GetBytes(number),
        string text => Counted(Encoding.UTF8.GetBytes(text)),
        object[] record => Pack(record),
        List<object[]> list => Pack([list.Count, .. list]),
        _ => throw new ArgumentException(value.GetType().Name),
    })];

    public static byte[] Counted(byte[] bytes) => Pack(bytes.Length, bytes);

    /// <summary>A record without null values.</summary>
    public static byte[] Body(params object[] fields) => Pack([0, .. fields]);

    public static byte[] Container(int id, byte[] body) => Pack((short)id, (short)body.Length, body);

    public static byte[] Hex(string text) => Convert.FromHexString(text.Replace(" ", ""));

    public static BinaryReader Reader(byte[] bytes) => new(new MemoryStream(bytes));

    /// <summary>A reader at the first field of a record, past its table of null values.</summary>
    public static BinaryReader Fields(byte[] body) => Reader(body[(4 + 2 * BitConverter.ToInt32(body))..]);

    public static byte[] Run(this BinaryReader reader) => reader.ReadBytes(reader.ReadInt32());

    public static string Text(this BinaryReader reader) => Encoding.UTF8.GetString(reader.Run());

    public static long CheckSum(byte[] bytes)
    {
        long sum = 0;
        foreach (var next in bytes)
            sum = sum * 128 ^ next;
        return sum;
    }
}
