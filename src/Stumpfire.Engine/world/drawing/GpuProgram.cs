/*
 * Builds one OpenGL program from shader text and feeds it uniforms by name. The renderer calls Use
 * before the Set methods, because a uniform goes to whichever program is enabled at that moment.
 * Names are turned into locations through Locate, which asks OpenGL once per name, and a name the
 * shader lacks is skipped quietly.
 */
using Raylib_cs;

namespace Stumpfire.Engine;

/// <summary>A compiled shader. One file holds both stages, each behind <c>#ifdef VERTEX</c> or <c>#ifdef FRAGMENT</c>.</summary>
internal sealed unsafe class GpuProgram : IDisposable
{
    private const string Prelude = "World/Common";

    // A rigid transform's last column is always (0, 0, 0, 1), so it is left out.
    private const int RowsPerTransform = 3;

    // Made and used inside the window's OpenGL context, which answers its own thread alone.
    private readonly OwningThread owner = new("A shader on the graphics card");
    /// <summary>
    /// Absent names are kept too, as negative locations, so they cost no second query.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];
    private readonly Dictionary<string, int> textureSlots = [];
    private readonly uint id;

    public GpuProgram(string name)
    {
        // The prelude goes first so that the shader can use what it declares. A file that yields
        // no text counts as empty.
        var source = Source(Prelude) + Source(name);
        using var vertex = $"#version 330\n#define VERTEX\n{source}".ToUtf8Buffer();
        using var fragment = $"#version 330\n#define FRAGMENT\n{source}".ToUtf8Buffer();
        id = Rlgl.LoadShaderCode(vertex.AsPointer(), fragment.AsPointer());
        if (!IsUsable)
            Log.Error($"The shader {name} does not compile.");
    }

    /// <summary>
    /// When compiling fails, rlgl hands back its own default shader, which is shared, so Dispose
    /// must leave it alone.
    /// </summary>
    public bool IsUsable => id != 0 && id != Rlgl.GetShaderIdDefault();

    public void Use()
    {
        owner.Check();
        Rlgl.EnableShader(id);
    }

    public void Set(string name, float value) => Send(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector4 value) => Send(name, &value, ShaderUniformDataType.Vec4);

    public void Set(string name, Matrix4x4 value)
    {
        owner.Check();
        // System.Numerics keeps translation in the fourth row and raylib in the fourth column,
        // hence the transpose.
        if (Locate(name) is var location and >= 0)
            Rlgl.SetUniformMatrix(location, Matrix4x4.Transpose(value));
    }

    /// <summary>Sends rigid transforms as three rows each.</summary>
    public void Set(string name, Matrix4x4[] transforms)
    {
        var count = transforms.Length * RowsPerTransform;
        var rows = stackalloc Vector4[count];
        for (var row = 0; row < count; row++)
        {
            // Two transforms make six rows. Row 4 is column 1 of transform 1: its dot product with
            // (position, 1) gives the placed y.
            ref var transform = ref transforms[row / RowsPerTransform];
            var column = row % RowsPerTransform;
            rows[row] = new(transform[0, column], transform[1, column], transform[2, column], transform[3, column]);
        }
        Send(name, rows, ShaderUniformDataType.Vec4, count);
    }

    public void SetTexture(string name, uint texture)
    {
        owner.Check();
        // The count is read before the name is added, so a program's textures get slots 0, 1, 2 in
        // order of first use.
        if (!textureSlots.TryGetValue(name, out var slot))
            textureSlots[name] = slot = textureSlots.Count;
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        // A sampler uniform holds the slot number, not the texture's id.
        Send(name, &slot, ShaderUniformDataType.Int);
    }

    public bool Reads(string name) => Locate(name) >= 0;

    public void Dispose()
    {
        owner.Check();
        if (IsUsable)
            Rlgl.UnloadShaderProgram(id);
    }

    private static string Source(string name) => Assets.LoadText($"shaders/{name}") ?? "";

    private void Send(string name, void* value, ShaderUniformDataType type, int count = 1)
    {
        owner.Check();
        if (Locate(name) is var location and >= 0)
            Rlgl.SetUniform(location, value, (int)type, count);
    }

    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = LookUp(name);
        return location;
    }

    private int LookUp(string name)
    {
        owner.Check();
        using var text = name.ToUtf8Buffer();
        return Rlgl.GetLocationUniform(id, text.AsPointer());
    }
}
