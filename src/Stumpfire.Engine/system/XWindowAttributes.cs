using System.Runtime.InteropServices;

namespace Stumpfire.Engine;

/// <summary>A window's attributes as the X library lays them out, of which the engine reads its depth and visual.</summary>
[StructLayout(LayoutKind.Sequential)]
internal unsafe struct XWindowAttributes
{
    public int X, Y, Width, Height, BorderWidth, Depth;
    public XVisual* Visual;
    public nuint Root;
    public int Class, BitGravity, WindowGravity, BackingStore;
    public nuint BackingPlanes, BackingPixel;
    public int SaveUnder;
    public nuint Colormap;
    public int IsColormapInstalled, MapState;
    public nint AllEventMasks, OwnEventMask, DoNotPropagateMask;
    public int OverrideRedirect;
    public IntPtr Screen;
}
