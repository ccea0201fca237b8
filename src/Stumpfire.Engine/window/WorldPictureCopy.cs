using Raylib_cs;
using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>
/// A copy of the 3D world as last drawn into the window, so that the interface can change over it without the world being
/// drawn again: a software renderer spends cores on each picture of the ground.
/// </summary>
internal sealed class WorldPictureCopy : IDisposable
{
    private const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, ColourBuffer = 0x4000, Nearest = 0x2600;

    private uint framebuffer, colour;
    private (int Width, int Height) size;
    private SKRectI[] coversKept = [];
    private bool isKept;

    /// <summary>Whether a copy is kept of a window of this size, with the interface covering the same areas.</summary>
    public bool Holds(int width, int height, List<SKRectI> covers) =>
        isKept && size == (width, height) && covers.SequenceEqual(coversKept);

    /// <summary>Copies what the window holds now, the world without the interface over it.</summary>
    public void Keep(int width, int height, List<SKRectI> covers)
    {
        if (size != (width, height))
            Make(width, height);
        Copy(0, framebuffer);
        (coversKept, isKept) = ([.. covers], true);
    }

    /// <summary>Puts the kept copy into the window.</summary>
    public void Show() => Copy(framebuffer, 0);

    public void Forget() => isKept = false;

    public void Dispose() => Release();

    private unsafe void Copy(uint from, uint to)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        OpenGl.BindFramebuffer(ReadFramebuffer, from);
        OpenGl.BindFramebuffer(DrawFramebuffer, to);
        OpenGl.BlitFramebuffer(0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height, ColourBuffer, Nearest);
        Rlgl.DisableFramebuffer();
    }

    private unsafe void Make(int width, int height)
    {
        Release();
        size = (width, height);
        colour = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(framebuffer, colour, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.DisableFramebuffer();
    }

    private void Release()
    {
        if (framebuffer == 0)
            return;
        Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadTexture(colour);
        (framebuffer, colour, size, isKept) = (0, 0, default, false);
    }
}
