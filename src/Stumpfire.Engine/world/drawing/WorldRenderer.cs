using System.Runtime.CompilerServices;
using Raylib_cs;
using SkiaSharp;
using Color = Stumpfire.Basics.Color;

namespace Stumpfire.Engine;

/// <summary>Draws the world's cameras and pending off-screen pictures with OpenGL.</summary>
internal sealed class WorldRenderer : IDisposable
{
    /// <summary>Uploads go through a slot that no shader reads, so that they cannot unbind a texture in use.</summary>
    public const int SpareTextureSlot = 7;

    // The world is left-handed, so the faces that OpenGL calls front are the ones turned away.
    private const int CullFront = 0, CullBack = 1;

    private const int SketchSide = 4;

    // It draws inside the window's OpenGL context, which answers its own thread alone.
    private readonly OwningThread owner = new("The world's renderer");
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(_ => new GpuMesh());
    private readonly GpuCache<Texture, GpuTexture> textures = new(texture => new GpuTexture(texture));
    private readonly Dictionary<string, GpuProgram> programs = [];
    private readonly Texture blank = Texture.Paint(1, 1, _ => default);
    private readonly DrawList view = new();
    private readonly EdgeSmoothing smoothing = new();
    private int lastLook;

    /// <summary>What the window's view is drawn into, while it is rehearsed, when the edges are smoothed.</summary>
    private RenderTexture? sketch;

    /// <summary>Draws what goes into textures, for the interface and the window's cameras to show.</summary>
    public void DrawPictures(int width, int height)
    {
        owner.Check();
        Begin();
        meshes.ReleaseOrphans();
        textures.ReleaseOrphans();
        while (World.Released.TryDequeue(out var released))
            textures.Release(released);
        while (World.Pending.TryDequeue(out var picture))
            Execute(picture, width, height);
        foreach (var camera in World.Cameras)
        {
            if (camera.Target is null)
                continue;
            camera.Record(view);
            Execute(view, width, height);
        }
        End(width, height);
    }

    /// <summary>Draws into the window, all but the areas that the interface will cover.</summary>
    public void DrawWindow(int width, int height, List<SKRectI> covers)
    {
        owner.Check();
        Begin();
        foreach (var camera in World.Cameras)
        {
            if (camera.Target is not null)
                continue;
            camera.Record(view);
            var finish = EdgeSmoothing.Suits(view) ? smoothing.Redirect(view, width, height) : null;
            Execute(view, width, height, covers);
            if (finish is not null)
                Execute(finish, width, height, covers);
        }
        End(width, height);
    }

    /// <summary>
    /// Whether what the window's cameras see has changed since this was last asked: a camera, what is in view, where it
    /// stands, its pose or its dress. What shaders move by the clock alone, such as the crowd or the sky, does not count.
    /// </summary>
    public bool HasMoved()
    {
        var look = new HashCode();
        foreach (var camera in World.Cameras)
        {
            if (camera.Target is not null)
                continue;
            camera.Record(view);
            look.Add(view.Viewport);
            look.Add(view.Background);
            look.Add(view.ViewProjection);
            foreach (var call in view.Calls)
                Describe(ref look, call);
        }
        var (last, now) = (lastLook, lastLook = look.ToHashCode());
        return now != last;
    }

    private static void Describe(ref HashCode look, in DrawCall call)
    {
        look.Add(RuntimeHelpers.GetHashCode(call.Mesh));
        look.Add(call.Mesh.Version);
        look.Add(call.Model);
        Describe(ref look, call.Material);
        if (call.Overrides is not null)
            Describe(ref look, call.Overrides);
        foreach (var bone in call.Bones ?? [])
            look.Add(bone);
    }

    private static void Describe(ref HashCode look, ShaderValues values)
    {
        look.Add(RuntimeHelpers.GetHashCode(values));
        foreach (var (name, value) in values.Floats)
            look.Add((name, value));
        foreach (var (name, value) in values.Vectors)
            look.Add((name, value));
        foreach (var (name, value) in values.Matrices)
            look.Add((name, value));
        foreach (var (name, value) in values.Textures)
            look.Add((name, value is null ? 0 : RuntimeHelpers.GetHashCode(value)));
    }

    /// <summary>
    /// Draws the next way of drawing that waits to be rehearsed (<see cref="World.Rehearse"/>) as the window's view
    /// would, into a few pixels that nobody sees. False if none waits.
    /// </summary>
    public bool Rehearse(int width, int height)
    {
        owner.Check();
        if (!World.Unrehearsed.TryDequeue(out var call))
        {
            sketch = null;
            return false;
        }
        if (World.Unrehearsed.Count < World.LaterRehearsals)
            World.TookLaterRehearsal();

        Begin();
        var corner = new Rect(0, 0, SketchSide, SketchSide);
        var smooths = EdgeSmoothing.Suits(new DrawList());
        if (smooths && sketch is null)
        {
            // The pass that brings the smoothed view to the window is drawn as often as the view, with the same texture.
            sketch = new RenderTexture(SketchSide, SketchSide);
            Execute(smoothing.Rehearsal(width, height, corner), width, height);
        }

        var list = new DrawList { Target = smooths ? sketch : null, Viewport = smooths ? null : corner };
        list.Add(call);
        Execute(list, width, height);
        End(width, height);
        return true;
    }

    public void Dispose()
    {
        owner.Check();
        meshes.Dispose();
        textures.Dispose();
        foreach (var program in programs.Values)
            program.Dispose();
    }

    private static void Begin()
    {
        Rlgl.DrawRenderBatchActive();
        // The library skips a mode it believes is set, and the canvas changes blending behind its back.
        Rlgl.SetBlendMode(BlendMode.Additive);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableDepthTest();
        Rlgl.SetCullFace(CullFront);
    }

    private static void End(int width, int height)
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableFramebuffer();
        Rlgl.DisableDepthTest();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.SetCullFace(CullBack);
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableColorBlend();
        Rlgl.EnableDepthMask();
        Rlgl.Viewport(0, 0, width, height);
    }

    private void Execute(DrawList list, int windowWidth, int windowHeight, List<SKRectI>? covers = null)
    {
        var target = list.Target is null ? null : textures[list.Target];
        var area = list.Viewport ?? new Rect(0, 0, list.Target?.Width ?? windowWidth, list.Target?.Height ?? windowHeight);
        Rlgl.EnableFramebuffer(target?.Framebuffer ?? 0);
        Clear(area, list.Background);
        if (covers is not null)
            Mask(covers, windowHeight);

        GpuProgram? current = null;
        for (var index = 0; index < list.Calls.Count; index++)
        {
            var call = list.Calls[index];
            var program = ProgramOf(call.Material);
            if (!program.IsUsable || call.Mesh.Indices.Count == 0)
                continue;
            if (program != current)
                Switch(current = program, list, area);
            Draw(call, program);
        }

        if (list.Target is { IsShown: true })
            target!.ReadInto(list.Target);
    }

    private static void Clear(Rect area, Color color)
    {
        var (x, y, width, height) = ((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        var channels = color.ToVector4() * new Vector4(color.A, color.A, color.A, 1) * byte.MaxValue;
        Rlgl.Viewport(x, y, width, height);
        Rlgl.EnableDepthMask();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, width, height);
        Rlgl.ClearColor((byte)channels.X, (byte)channels.Y, (byte)channels.Z, (byte)channels.W);
        Rlgl.ClearScreenBuffers();
        Rlgl.DisableScissorTest();
    }

    /// <summary>Marks areas as nearer than anything, so that the depth test spares them all shading.</summary>
    private static unsafe void Mask(List<SKRectI> areas, int windowHeight)
    {
        const uint DepthBuffer = 0x100;
        Rlgl.EnableScissorTest();
        OpenGl.ClearDepth(0);
        foreach (var area in areas)
        {
            Rlgl.Scissor(area.Left, windowHeight - area.Bottom, area.Width, area.Height);
            OpenGl.Clear(DepthBuffer);
        }
        OpenGl.ClearDepth(1);
        Rlgl.DisableScissorTest();
    }

    private GpuProgram ProgramOf(Material material)
    {
        if (!programs.TryGetValue(material.Shader, out var program))
            programs[material.Shader] = program = new GpuProgram(material.Shader);
        return program;
    }

    private void Switch(GpuProgram program, DrawList list, Rect area)
    {
        program.Use();
        program.Set("_ViewProjection", list.ViewProjection);
        program.Set("_Eye", list.Eye);
        program.Set("_Screen", new Vector4(area.Width, area.Height, 0, 0));
        program.Set("_Time", World.ShaderTime);
        program.Set("_Detail", World.QualityLevel);
        program.Set("_MipBias", World.MipmapLimit);
        Apply(World.Globals, program);
    }

    private void Draw(in DrawCall call, GpuProgram program)
    {
        SetBlending(call.Material.IsBlended);
        if (call.Material.TwoSided)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();

        program.Set("_Model", call.Model);
        Apply(call.Material, program);
        if (call.Overrides is not null)
            Apply(call.Overrides, program);
        if (call.Bones is not null)
            program.Set("_Bones", call.Bones);
        meshes[call.Mesh].Draw(call.Mesh);
    }

    private static void SetBlending(bool blended)
    {
        if (blended)
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
        }
        else
        {
            Rlgl.DisableColorBlend();
            Rlgl.EnableDepthMask();
        }
    }

    private void Apply(ShaderValues values, GpuProgram program)
    {
        foreach (var (name, value) in values.Floats)
            program.Set(name, value);
        foreach (var (name, value) in values.Vectors)
            program.Set(name, value);
        foreach (var (name, value) in values.Matrices)
            program.Set(name, value);
        foreach (var (name, value) in values.Textures)
        {
            if (program.Reads(name))
                program.SetTexture(name, textures[value ?? blank].Id);
        }
    }
}
