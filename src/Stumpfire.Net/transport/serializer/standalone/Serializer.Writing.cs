using System.Reflection;

namespace Stumpfire.Net.MMOShared;

public static partial class Serializer
{
    public static byte[]? Serialize(object? inObject)
    {
        try
        {
            using var stream = new MemoryStream();
            SerializeObject(inObject, new BinaryWriter(stream));
            return stream.ToArray();
        }
        catch (Exception exception)
        {
            Report("Failed Serializing Object", inObject?.GetType(), exception);
            return null;
        }
    }

    public static void SerializeObject(object? inObject, BinaryWriter inWriter, int inDepth = 0)
    {
        WriteFlag(inObject, inWriter);
        if (inObject is null or Array)
            return;

        if (isTypeKnownType(inObject.GetType()))
        {
            SerializeField(inObject, inObject.GetType(), inWriter);
            return;
        }

        foreach (var field in GetFields(inObject.GetType()).Where(isFieldValid))
            SerializeField(field, inObject, inWriter, Scalars.Deeper(inDepth));
    }

    /// <summary>A field that cannot be written fails the call: without its bytes every later field would be misread.</summary>
    public static void SerializeField(FieldInfo inField, object inHolder, BinaryWriter inWriter, int inDepth = 0)
    {
        try
        {
            var value = inField.GetValue(inHolder);
            if (!isTypeKnownType(inField.FieldType))
                SerializeObject(value, inWriter, inDepth);
            else if (value is Array array)
                SerializeArray(array, inWriter, inDepth);
            else
                SerializeField(value ?? throw new InvalidDataException($"{inField.Name} is null"), inField.FieldType, inWriter);
        }
        catch (Exception exception)
        {
            Report("Error Serializing Field", inField.FieldType, exception);
            throw;
        }
    }

    public static void SerializeField(object inValue, Type inKnownType, BinaryWriter inWriter)
    {
        Scalars.Write(inWriter, SerializerHeaderGenerator.Classify(inKnownType), inValue, GetStringEncoding());
        if (DebugMode && inValue is string text && GetStringEncoding().GetBytes(text) is var bytes)
            Debug($"Serializing String - {bytes.HLW_ToHex()} - {bytes.Length}");
    }

    private static void SerializeArray(Array inArray, BinaryWriter inWriter, int inDepth)
    {
        inWriter.Write(inArray.Length);
        foreach (var element in inArray)
        {
            WriteFlag(element, inWriter);
            if (element is not null)
                SerializeObject(element, inWriter, inDepth);
        }
    }

    private static void WriteFlag(object? inValue, BinaryWriter inWriter) =>
        inWriter.Write((byte)(inValue is null ? Null.True : Null.False));
}
