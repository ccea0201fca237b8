namespace Stumpfire.Rules.Shell;

/// <summary>The JSON conventions of everything that the game stores or exchanges. Safe on any thread.</summary>
/// <remarks>
/// A read that fails throws a <see cref="System.Text.Json.JsonException"/>; the text <c>null</c> reads as null.
/// </remarks>
public static class Json
{
    private static readonly HLWSerializationStrategy Tolerant = new();
    private static readonly JsonMapping Plain = new();
    private static readonly JsonWriter EnumsByName = new(inEnumsAsNumbers: false);
    private static readonly JsonWriter EnumsByNumber = new(inEnumsAsNumbers: true);

    /// <summary>Reads a stored record, a design document, a content table or a request.</summary>
    public static T? Read<T>(string inText) => Tolerant.Read<T>(inText);

    public static object? Read(string inText, Type inType) => Tolerant.Read(inText, inType);

    /// <summary>Writes what <see cref="Read{T}"/> reads: enums by name.</summary>
    public static string Write(object? inValue, bool inIndented = false) => EnumsByName.Write(inValue, inIndented);

    /// <summary>
    /// What <see cref="Write"/> writes of the object but for one list member, written empty, and where the list's elements
    /// would stand in the text.
    /// </summary>
    public static string WriteHollow(object inValue, string inMember, out int outAt) =>
        EnumsByName.WriteHollow(inValue, inMember, out outAt);

    /// <summary>
    /// The cricketer's text as <see cref="Write"/> writes it, either side of the count of matches he sat out: the same arrays
    /// while his record stands as it was but for that count.
    /// </summary>
    public static (byte[] Before, byte[] After) CricketerPieces(CricketerUserData inCricketer) =>
        EnumsByName.PiecesOf(inCricketer);

    /// <summary>Reads the result of a cloud function or the value of a shared group.</summary>
    public static T? ReadResult<T>(string inText) => Plain.Read<T>(inText);

    public static object? ReadResult(string inText, Type inType) => Plain.Read(inText, inType);

    /// <summary>Writes what <see cref="ReadResult{T}"/> reads: enums by number.</summary>
    public static string WriteResult(object? inValue) => EnumsByNumber.Write(inValue, inIndented: false);

    /// <summary>A deep copy of everything that would be stored of the value.</summary>
    public static T Copy<T>(T inValue) where T : notnull => (T)Plain.Read(WriteResult(inValue), inValue.GetType())!;
}
