using System.Runtime.InteropServices;

namespace Stumpfire.Engine;

/// <summary>How a screen's pixels are made of colours, as the X library lays it out.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct XVisual
{
    public IntPtr ExtensionData;
    public nuint Id;
    public int Class;
    public nuint RedMask, GreenMask, BlueMask;
    public int BitsPerColour, ColourMapEntries;
}
