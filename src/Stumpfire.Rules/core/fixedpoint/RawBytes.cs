using System.Runtime.InteropServices;

namespace Stumpfire.Rules.Core;

/// <summary>The binary form of a fixed-point value: its raw integers as they lie in memory.</summary>
internal static class RawBytes
{
    public static byte[] Of<T>(T inValue) where T : unmanaged => MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in inValue)).ToArray();

    public static T Read<T>(byte[] inBytes) where T : unmanaged => MemoryMarshal.Read<T>(inBytes);
}
