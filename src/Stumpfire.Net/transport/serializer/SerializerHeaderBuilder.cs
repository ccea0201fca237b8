using System.Reflection;
using static Stumpfire.Net.SerializerInstructionType;

namespace Stumpfire.Net;

/// <summary>Walks a type's declaration and makes its header.</summary>
public sealed class SerializerHeaderBuilder : ReturnPoolObject
{
    private readonly Dictionary<Type, int> classMapping = [];
    private readonly List<SerializerInstruction[]> mapping = [];
    private SerializerType? type;

    public SerializerHeader Setup(SerializerType inType)
    {
        type = inType;
        var main = inType.mainClass!;
        var steps = SerializerHeaderGenerator.Classify(main) == ParseClass ? ReadObject(main) : [Read(main, null)];
        return new SerializerHeader(steps, mapping.Count > 0 ? [.. mapping] : null);
    }

    public override void Reset()
    {
        classMapping.Clear();
        mapping.Clear();
        type = null;
    }

    public override bool IsResetted() => true;

    /// <summary>A type's own fields in declaration order, then those it inherits, nearest base first.</summary>
    internal static IEnumerable<FieldInfo> FieldsInWireOrder(Type? inType, BindingFlags inFlags)
    {
        for (; inType is not null; inType = inType.BaseType)
        {
            foreach (var field in inType.GetFields(inFlags | BindingFlags.DeclaredOnly).OrderBy(field => field.MetadataToken))
                yield return field;
        }
    }

    private SerializerInstruction[] ReadObject(Type inRecord) =>
    [
        .. FieldsInWireOrder(inRecord, BindingFlags.Public | BindingFlags.Instance)
            .Where(field => !field.IsInitOnly)
            .Select(field => Read(field.FieldType, field)),
    ];

    private SerializerInstruction Read(Type inType, FieldInfo? inField)
    {
        var step = new SerializerInstruction { type = SerializerHeaderGenerator.Classify(inType), field = inField };
        switch (step.type)
        {
            case ParseString:
                step.charset = inField?.IsDefined(typeof(SerializerCharsetISO_8859_1)) == true
                    ? SerializerHeaderGenerator.ISO88591_CHARSET
                    : SerializerHeaderGenerator.UTF8_CHARSET;
                break;
            case ParseEnum:
                step.targetClass = inType;
                break;
            case ParseClass:
                (step.targetClass, step.targetClassIndex) = (inType, IndexOf(inType));
                break;
            case ParseArray or ParseList or ParseDictionary:
                step.subInstructions = [.. ElementTypes(inType, inField).Select(ReadElement)];
                step.targetClass = step.subInstructions[0].targetClass;
                step.isByteBased = step.type != ParseDictionary && step.targetClass == typeof(byte);
                break;
        }

        return step;
    }

    private Type[] ElementTypes(Type inCollection, FieldInfo? inField)
    {
        if (inCollection.IsArray)
            return [inCollection.GetElementType()!];

        var declared = inCollection.GetGenericArguments();
        Type?[] given = inField is null ? [type!.elementClass, type.valueClass] : [];
        return [.. declared.Select((element, i) => given.ElementAtOrDefault(i) ?? element)];
    }

    private SerializerInstruction ReadElement(Type inElement)
    {
        if (SerializerHeaderGenerator.Classify(inElement) is ParseArray or ParseList or ParseDictionary)
            throw new NotSupportedException($"A collection cannot hold collections - {inElement.Name}");

        var step = Read(inElement, null);
        (step.targetClass, step.skipNullCheck) = (inElement, step.type == ParseClass);
        return step;
    }

    private int IndexOf(Type inRecord)
    {
        if (classMapping.TryGetValue(inRecord, out var index))
            return index;

        // The index is taken before the fields are read, since they may lead back to this type.
        classMapping[inRecord] = index = mapping.Count;
        mapping.Add([]);
        mapping[index] = ReadObject(inRecord);
        return mapping[index].Length > 0
            ? index
            : throw new NotSupportedException($"A nested record needs fields - {inRecord.Name}");
    }
}
