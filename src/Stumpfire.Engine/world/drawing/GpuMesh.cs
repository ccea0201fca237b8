/*
 * Uploads a mesh's vertices and indices to buffers on the graphics card and draws from them. Draw
 * compares version numbers and calls Upload only when they differ; Upload calls Allocate only when
 * the counts outgrow the buffers. Only the version is compared, so one instance has to stay with
 * one mesh.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Stumpfire.Engine;

/// <summary>The graphics card's copy of a mesh.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int GlFloat = 0x1406;

    /// <summary>Floats in each attribute of a <see cref="Vertex"/>; bone and slot travel together.</summary>
    private static readonly int[] AttributeSizes = [3, 3, 2, 4, 2];

    // Made and used inside the window's OpenGL context, which answers its own thread alone.
    private readonly OwningThread owner = new("A mesh on the graphics card");
    private uint array, vertexBuffer, indexBuffer;
    private int vertexCapacity, indexCapacity;
    private int version = -1;

    public void Draw(Mesh mesh)
    {
        owner.Check();
        if (version != mesh.Version)
            Upload(mesh);
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArrayElements(0, mesh.Indices.Count, null);
    }

    public void Dispose()
    {
        owner.Check();
        if (array == 0)
            return;
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private void Upload(Mesh mesh)
    {
        // Buffers are sized by the lists' capacity, not their count, so a mesh can grow within it
        // without new ones: with room for 8 vertices, going from 5 to 7 only rewrites the
        // contents.
        if (mesh.Vertices.Count > vertexCapacity || mesh.Indices.Count > indexCapacity)
            Allocate(mesh.Vertices.Capacity, mesh.Indices.Capacity);
        // The index buffer's binding belongs to the bound vertex array, so updating it with
        // another array bound would change that one.
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* vertices = CollectionsMarshal.AsSpan(mesh.Vertices))
            Rlgl.UpdateVertexBuffer(vertexBuffer, vertices, mesh.Vertices.Count * sizeof(Vertex), 0);
        fixed (ushort* indices = CollectionsMarshal.AsSpan(mesh.Indices))
            Rlgl.UpdateVertexBufferElements(indexBuffer, indices, mesh.Indices.Count * sizeof(ushort), 0);
        version = mesh.Version;
    }

    private void Allocate(int vertices, int indices)
    {
        // Frees the outgrown buffers; on the first call array is 0 and nothing happens.
        Dispose();
        (vertexCapacity, indexCapacity) = (vertices, indices);
        array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, vertices * sizeof(Vertex), true);
        indexBuffer = Rlgl.LoadVertexBufferElement(null, indices * sizeof(ushort), true);
        // Offsets are in bytes and come to 0, 12, 24, 32 and 48, so the sizes must follow the
        // field order of Vertex.
        var offset = 0;
        for (var attribute = 0u; attribute < AttributeSizes.Length; attribute++)
        {
            Rlgl.SetVertexAttribute(attribute, AttributeSizes[attribute], GlFloat, false, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute(attribute);
            offset += AttributeSizes[attribute] * sizeof(float);
        }
    }
}
