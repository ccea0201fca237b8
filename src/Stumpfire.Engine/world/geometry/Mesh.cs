using System.Runtime.InteropServices;

namespace Stumpfire.Engine;

/// <summary>One corner of a triangle, laid out as the shaders read it.</summary>
/// <param name="Bone">Which of the renderer's bones carries the vertex.</param>
/// <param name="Slot">A free number for the shader, typically which of the material's colours tints the vertex.</param>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Vector4 Color, float Bone = 0, float Slot = 0);

/// <summary>Indexed triangles. A face is seen from the side that <c>Cross(b - a, c - a)</c> points to.</summary>
public sealed class Mesh
{
    public const int MaxVertices = ushort.MaxValue + 1;

    public List<Vertex> Vertices { get; } = [];
    public List<ushort> Indices { get; } = [];

    /// <summary>Grows with every edit, so that the graphics card's copy is refreshed only when it is stale.</summary>
    internal int Version { get; private set; }

    public int AddVertex(in Vertex vertex)
    {
        if (Vertices.Count == MaxVertices)
            throw new InvalidOperationException($"A mesh holds at most {MaxVertices} vertices: split it.");
        Vertices.Add(vertex);
        Version++;
        return Vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        Indices.Add((ushort)a);
        Indices.Add((ushort)b);
        Indices.Add((ushort)c);
        Version++;
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        Version++;
    }
}
