using System.Collections;

namespace Stumpfire.Net;

/// <summary>Reads a value by the steps of its header.</summary>
public static class SerializerReader
{
    /// <summary>A record is read into the instance; any other value is made anew.</summary>
    public static T? Read<T>(T inInstance, byte[] inData, int inOffset, int inLength, SerializerHeader inHeader)
    {
        using var input = PoolsAPI.Get<Deserialization>();
        input.Setup(inData.AsSpan(inOffset, inLength));
        return (T?)new Walk(inHeader, input).ReadObject(inHeader.instructions, inInstance, 0);
    }

    private readonly struct Walk(SerializerHeader inHeader, Deserialization inInput)
    {
        public object? ReadObject(SerializerInstruction[] inSteps, object? inHolder, int inDepth)
        {
            foreach (var step in inSteps)
            {
                var value = ExecuteFieldInstruction(step, inDepth);
                if (step.field is null)
                    return value;

                step.field.SetValue(inHolder, value);
            }

            return inHolder;
        }

        private object? ExecuteFieldInstruction(SerializerInstruction inStep, int inDepth)
        {
            try
            {
                return ExecuteInstruction(inStep, inDepth);
            }
            catch when (LogsAPI.HasStarted())
            {
                LogsAPI.Log("[SerializerReader] ExecuteFieldInstruction -> Error Details");
                inStep.Log();
                inHeader.Log();
                throw;
            }
        }

        private object? ExecuteInstruction(SerializerInstruction inStep, int inDepth) => inStep.type switch
        {
            _ when inInput.IsDeserializationFieldNull() => null,
            SerializerInstructionType.ParseArray when inStep.isByteBased => Scalars.ReadRun(inInput.reader),
            SerializerInstructionType.ParseList when inStep.isByteBased => Scalars.ReadRun(inInput.reader).ToList(),
            SerializerInstructionType.ParseArray => ReadArray(inStep.subInstructions![0], inDepth),
            SerializerInstructionType.ParseList => ReadList(inStep.subInstructions![0], inDepth),
            SerializerInstructionType.ParseDictionary =>
                ReadDictionary(inStep.subInstructions![0], inStep.subInstructions[1], inDepth),
            SerializerInstructionType.ParseClass => ReadRecord(inStep, inDepth),
            _ => Scalars.Read(inInput.reader, inStep.type, inStep.targetClass, inStep.charset),
        };

        private object? ReadRecord(SerializerInstruction inStep, int inDepth) => ReadObject(
            inHeader.mapping![inStep.targetClassIndex], Activator.CreateInstance(inStep.targetClass!), Scalars.Deeper(inDepth));

        private Array ReadArray(SerializerInstruction inElement, int inDepth)
        {
            var array = Array.CreateInstance(inElement.targetClass!, inInput.ReadCount());
            for (var i = 0; i < array.Length; i++)
                array.SetValue(ExecuteInstruction(inElement, inDepth), i);
            return array;
        }

        private IList ReadList(SerializerInstruction inElement, int inDepth)
        {
            var list = (IList)Create(typeof(List<>), inElement.targetClass!);
            for (var left = inInput.ReadCount(); left > 0; left--)
                list.Add(ExecuteInstruction(inElement, inDepth));
            return list;
        }

        private IDictionary ReadDictionary(SerializerInstruction inKey, SerializerInstruction inValue, int inDepth)
        {
            var map = (IDictionary)Create(typeof(Dictionary<,>), inKey.targetClass!, inValue.targetClass!);
            for (var left = inInput.ReadCount(); left > 0; left--)
                map.Add(ExecuteInstruction(inKey, inDepth)!, ExecuteInstruction(inValue, inDepth));
            return map;
        }

        private static object Create(Type inCollection, params Type[] inElements) =>
            Activator.CreateInstance(inCollection.MakeGenericType(inElements))!;
    }
}

/// <summary>The body and the null table of a value being read.</summary>
public sealed class Deserialization : ReturnPoolObject
{
    private const int InitialCapacity = 512;

    private readonly MemoryStream readerStream = new(InitialCapacity);
    private readonly Queue<short> nullValuePositions = new();
    private short deserializationCounter;

    internal BinaryReader reader { get; private set; } = null!;

    public void Setup(ReadOnlySpan<byte> inData)
    {
        readerStream.SetLength(0);
        readerStream.Write(inData);
        readerStream.Position = 0;

        // A reader that failed inside a character keeps that half, so none is used twice.
        reader = new BinaryReader(readerStream);
        deserializationCounter = 0;
        nullValuePositions.Clear();
        for (var left = reader.ReadInt32(); left > 0; left--)
            nullValuePositions.Enqueue(reader.ReadInt16());
    }

    public override void Reset()
    {
    }

    public override bool IsResetted() => true;

    /// <summary>Gives the next value its position, and tells whether the table lists it as null.</summary>
    internal bool IsDeserializationFieldNull()
    {
        deserializationCounter++;
        return nullValuePositions.TryPeek(out var next) && next == deserializationCounter && nullValuePositions.TryDequeue(out _);
    }

    /// <summary>An element takes at least a byte or an entry of the null table, so a larger count cannot be true.</summary>
    internal int ReadCount()
    {
        var count = reader.ReadInt32();
        return count <= reader.BytesLeft() + nullValuePositions.Count ? count : throw new EndOfStreamException();
    }
}
