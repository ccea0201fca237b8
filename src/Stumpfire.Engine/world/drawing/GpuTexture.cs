/*
 * Uploads a texture's pixels and owns the OpenGL objects made from them. The constructor does all
 * the setup, giving a RenderTexture a framebuffer and any other texture mipmaps. The renderer then
 * samples by Id, draws through Framebuffer, and calls ReadInto to bring a finished picture back to
 * main memory.
 */
using Raylib_cs;

namespace Stumpfire.Engine;

/// <summary>The graphics card's copy of a texture, with a framebuffer when it is drawn into.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
    private const int MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803;
    private const int Linear = 0x2601, LinearOnNearestMip = 0x2701, Repeat = 0x2901, Clamp = 0x812F;

    // Made and used inside the window's OpenGL context, which answers its own thread alone.
    private readonly OwningThread owner = new("A texture on the graphics card");

    public GpuTexture(Texture texture)
    {
        texture.IsOnGpu = true;
        Count++;
        Rlgl.ActiveTextureSlot(WorldRenderer.SpareTextureSlot);
        // An empty array pins as a null pointer, for which OpenGL reserves storage without filling
        // it.
        fixed (byte* pixels = texture.MakePixels())
            Id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, Format, 1);

        if (texture is RenderTexture target)
            Framebuffer = MakeFramebuffer(target);
        else
            MakeMipmaps(texture);

        Rlgl.TextureParameters(Id, MagFilter, Linear);
        // Framebuffer must be settled by now: a render target gets no mipmaps, so its filter must
        // not ask for them.
        Rlgl.TextureParameters(Id, MinFilter, Framebuffer == 0 ? LinearOnNearestMip : Linear);
        Rlgl.TextureParameters(Id, WrapS, texture.Repeats ? Repeat : Clamp);
        Rlgl.TextureParameters(Id, WrapT, texture.Repeats ? Repeat : Clamp);
    }

    /// <summary>How many copies there are, in every window.</summary>
    internal static int Count { get; private set; }

    public uint Id { get; }
    /// <summary>
    /// Zero for a plain texture.
    /// </summary>
    public uint Framebuffer { get; }

    public void ReadInto(RenderTexture texture)
    {
        owner.Check();
        var pixels = Rlgl.ReadTexturePixels(Id, texture.Width, texture.Height, Format);
        // The span points into memory that rlgl allocated, so it is valid only until MemFree
        // below.
        texture.Publish(new ReadOnlySpan<byte>(pixels, texture.Width * texture.Height * Texture.BytesPerPixel));
        Raylib.MemFree(pixels);
    }

    public void Dispose()
    {
        owner.Check();
        Count--;
        // This also deletes the attached depth buffer, which is why its id is not kept. The colour
        // texture needs its own call.
        if (Framebuffer != 0)
            Rlgl.UnloadFramebuffer(Framebuffer);
        Rlgl.UnloadTexture(Id);
    }

    private void MakeMipmaps(Texture texture)
    {
        int levels;
        // The call insists on writing the level count somewhere, though nothing here needs it.
        Rlgl.GenTextureMipmaps(Id, texture.Width, texture.Height, Format, &levels);
    }

    private uint MakeFramebuffer(RenderTexture target)
    {
        var framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(framebuffer, Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (target.HasDepth)
        {
            // True asks for a renderbuffer, which shaders cannot sample, and the attachment type
            // below must match it.
            var depth = Rlgl.LoadTextureDepth(target.Width, target.Height, true);
            Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        }
        return framebuffer;
    }
}
