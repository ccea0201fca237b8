using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>The sizes in bytes of what the GPU holds for Skia: every picture, piece of art and buffer, kept or in use.</summary>
internal sealed class GpuMemory : SKTraceMemoryDump
{
    private readonly List<long> sizes = [];

    private GpuMemory()
        : base(detailedDump: false, dumpWrappedObjects: false)
    {
    }

    public static List<long> Of(GRContext context)
    {
        using var memory = new GpuMemory();
        context.DumpMemoryStatistics(memory);
        return memory.sizes;
    }

    protected override void OnDumpNumericValue(string dumpName, string valueName, string units, ulong value)
    {
        if (valueName == "size" && units == "bytes")
            sizes.Add((long)value);
    }
}
