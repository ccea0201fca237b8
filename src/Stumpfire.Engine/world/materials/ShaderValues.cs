/*
 * Keeps shader inputs in four dictionaries, one for each kind of value, so a float and a texture
 * may share a name without clashing. Setting a name again replaces its value, and reading a name
 * that was never set gives the type's default instead of throwing. CopyFrom lays one set over
 * another, which lets a caller freeze the values of a moment.
 */
namespace Stumpfire.Engine;

/// <summary>Named inputs of a shader. A name that the shader does not declare is ignored.</summary>
public class ShaderValues
{
    internal Dictionary<string, float> Floats { get; } = [];
    internal Dictionary<string, Vector4> Vectors { get; } = [];
    internal Dictionary<string, Matrix4x4> Matrices { get; } = [];
    internal Dictionary<string, Texture?> Textures { get; } = [];

    public void Set(string name, float value) => Floats[name] = value;

    public void Set(string name, Vector4 value) => Vectors[name] = value;

    /// <summary>
    /// Stored with w = 0, so (1, 2, 3) is read back by GetVector as (1, 2, 3, 0).
    /// </summary>
    public void Set(string name, Vector3 value) => Vectors[name] = new Vector4(value, 0);

    public void Set(string name, Color value) => Vectors[name] = value.ToVector4();

    public void Set(string name, Matrix4x4 value) => Matrices[name] = value;

    public void Set(string name, Texture? value) => Textures[name] = value;

    public float GetFloat(string name) => Floats.GetValueOrDefault(name);

    public Vector4 GetVector(string name) => Vectors.GetValueOrDefault(name);

    /// <summary>
    /// Colours live among the vectors, so an unset name gives a colour with all four channels 0.
    /// </summary>
    public Color GetColor(string name) => GetVector(name) is var v ? new Color(v.X, v.Y, v.Z, v.W) : default;

    public Texture? GetTexture(string name) => Textures.GetValueOrDefault(name);

    /// <summary>
    /// The other set wins where both have a name, and names found only here stay. Textures are
    /// shared by reference, not duplicated.
    /// </summary>
    public void CopyFrom(ShaderValues other)
    {
        Merge(other.Floats, Floats);
        Merge(other.Vectors, Vectors);
        Merge(other.Matrices, Matrices);
        Merge(other.Textures, Textures);
    }

    public void Clear()
    {
        Floats.Clear();
        Vectors.Clear();
        Matrices.Clear();
        Textures.Clear();
    }

    private static void Merge<T>(Dictionary<string, T> source, Dictionary<string, T> target)
    {
        foreach (var (name, value) in source)
            target[name] = value;
    }
}
