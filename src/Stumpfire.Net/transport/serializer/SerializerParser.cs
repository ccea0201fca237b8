using System.Buffers.Binary;
using System.Collections;

namespace Stumpfire.Net;

/// <summary>Writes a value by the steps of its header.</summary>
public static class SerializerParser
{
    public static byte[] Parse(object? inObject, SerializerHeader inHeader)
    {
        using var output = PoolsAPI.Get<Serialization>();
        new Walk(inHeader, output).ParseObject(inHeader.instructions, inObject, 0);
        return output.toByteArray();
    }

    private readonly struct Walk(SerializerHeader inHeader, Serialization inOutput)
    {
        public void ParseObject(SerializerInstruction[] inSteps, object? inHolder, int inDepth)
        {
            foreach (var step in inSteps)
                ExecuteInstruction(step, step.field is null ? inHolder : step.field.GetValue(inHolder), inDepth);
        }

        private void ExecuteInstruction(SerializerInstruction inStep, object? inValue, int inDepth)
        {
            inOutput.Visit(inValue is null);
            if (inValue is null)
                return;

            if (inStep.type == SerializerInstructionType.ParseClass)
                ParseObject(inHeader.mapping![inStep.targetClassIndex], inValue, Scalars.Deeper(inDepth));
            else if (inStep.isByteBased)
                Scalars.WriteRun(inOutput.writer, inValue as byte[] ?? [.. (List<byte>)inValue]);
            else if (inStep.subInstructions is { } elementSteps)
                ParseCollection(elementSteps, (ICollection)inValue, inDepth);
            else
                Scalars.Write(inOutput.writer, inStep.type, inValue, inStep.charset);
        }

        private void ParseCollection(SerializerInstruction[] inSteps, ICollection inValues, int inDepth)
        {
            inOutput.writer.Write(inValues.Count);
            if (inValues is IDictionary map)
            {
                foreach (DictionaryEntry entry in map)
                {
                    ExecuteInstruction(inSteps[0], entry.Key, inDepth);
                    ExecuteInstruction(inSteps[1], entry.Value, inDepth);
                }
            }
            else
            {
                foreach (var element in inValues)
                    ExecuteInstruction(inSteps[0], element, inDepth);
            }
        }
    }
}

/// <summary>The body and the null table of a value being written.</summary>
public sealed class Serialization : ReturnPoolObject
{
    private const int InitialCapacity = 512;

    private readonly MemoryStream writerStream = new(InitialCapacity);
    private readonly MemoryStream nullWriterStream = new(InitialCapacity);
    private readonly BinaryWriter nullWriter;
    private int nullObjectsCounter;
    private short serializationCounter;

    public Serialization() => (writer, nullWriter) = (new BinaryWriter(writerStream), new BinaryWriter(nullWriterStream));

    internal BinaryWriter writer { get; }

    public byte[] toByteArray()
    {
        byte[] bytes = [0, 0, 0, 0, .. Written(nullWriterStream), .. Written(writerStream)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, nullObjectsCounter);
        return bytes;
    }

    public override void Reset()
    {
        writerStream.SetLength(0);
        nullWriterStream.SetLength(0);
        (nullObjectsCounter, serializationCounter) = (0, 0);
    }

    public override bool IsResetted() => true;

    /// <summary>Gives the next value its position, and enters it in the table when it is null.</summary>
    internal void Visit(bool inIsNull)
    {
        serializationCounter++;
        if (!inIsNull)
            return;

        nullObjectsCounter++;
        nullWriter.Write(serializationCounter);
    }

    private static ReadOnlySpan<byte> Written(MemoryStream inStream) => inStream.GetBuffer().AsSpan(0, (int)inStream.Length);
}
