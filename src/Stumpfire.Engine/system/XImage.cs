using System.Runtime.InteropServices;

namespace Stumpfire.Engine;

/// <summary>The head of the X library's record of an image: its size, where its pixels lie and how their rows are laid out.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct XImage
{
    public int Width, Height, XOffset, Format;
    public IntPtr Data;
    public int ByteOrder, BitmapUnit, BitmapBitOrder, BitmapPad, Depth, BytesPerLine;
}
