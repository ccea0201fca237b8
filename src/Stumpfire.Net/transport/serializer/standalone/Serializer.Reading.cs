using System.Reflection;

namespace Stumpfire.Net.MMOShared;

public static partial class Serializer
{
    public static T? Deserialize<T>(T inInstance, byte[] inData)
    {
        try
        {
            return (T?)DeserializeObject(inInstance, new BinaryReader(new MemoryStream(inData)));
        }
        catch (Exception exception)
        {
            Report("Failed Deserializing Object", inInstance?.GetType(), exception);
            return default;
        }
    }

    public static object? DeserializeObject(object? inInstance, BinaryReader inReader) =>
        ReadIsNull(inReader) ? null : ReadContent(inInstance ?? throw new ArgumentNullException(nameof(inInstance)), inReader, 0);

    public static void DeserializeField(FieldInfo inField, object inHolder, BinaryReader inReader, int inDepth = 0)
    {
        var type = inField.FieldType;
        try
        {
            inField.SetValue(inHolder, type switch
            {
                _ when isTypeArray(type) => DeserializeArray(type.GetElementType()!, inReader, inDepth),
                _ when isTypeKnownType(type) => DeserializeField(type, inReader),
                _ => DeserializeNew(type, inReader, inDepth),
            });
        }
        catch (Exception exception)
        {
            Report("Error Deserializing Field", type, exception);
            throw;
        }
    }

    public static object DeserializeField(Type inKnownType, BinaryReader inReader)
    {
        var value = Scalars.Read(inReader, SerializerHeaderGenerator.Classify(inKnownType), inKnownType, GetStringEncoding());
        if (value is Enum member)
            Debug($"{inKnownType.Name} - {member:D}");
        return value;
    }

    private static Array DeserializeArray(Type inElement, BinaryReader inReader, int inDepth)
    {
        var count = inReader.ReadInt32();
        Debug($"Deserializing Array - {inElement.Name} - {count}");
        var array = Array.CreateInstance(inElement, count <= inReader.BytesLeft() ? count : throw new EndOfStreamException());
        for (var i = 0; i < count; i++)
            array.SetValue(ReadIsNull(inReader) ? null : DeserializeNew(inElement, inReader, inDepth), i);
        return array;
    }

    private static object? DeserializeNew(Type inType, BinaryReader inReader, int inDepth) => ReadIsNull(inReader)
        ? null
        : ReadContent(inType == typeof(string) ? "" : Activator.CreateInstance(inType)!, inReader, inDepth);

    private static object ReadContent(object inInstance, BinaryReader inReader, int inDepth)
    {
        if (isTypeKnownType(inInstance.GetType()))
            return inInstance is Array ? inInstance : DeserializeField(inInstance.GetType(), inReader);

        foreach (var field in GetFields(inInstance.GetType()).Where(isFieldValid))
            DeserializeField(field, inInstance, inReader, Scalars.Deeper(inDepth));
        return inInstance;
    }

    private static bool ReadIsNull(BinaryReader inReader) => (Null)inReader.ReadByte() != Null.False;
}
