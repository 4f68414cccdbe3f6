/*
 * Uploads a mesh's vertices and triangles once and draws them by index, in one or more copies. The
 * constructor records the vertex layout in a vertex array, so Draw need only bind that. Rewrite
 * replaces vertices alone; the triangles stay as first given.
 */
using Raylib_cs;

namespace Quenta.Rangefall.Desktop.Rendering.Scenery;

/// <summary>Vertices and their triangles in the driver's memory.</summary>
internal sealed unsafe class VertexArray<TVertex> : IDisposable
    where TVertex : unmanaged
{
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    /// <param name="fields">The vertex's fields in order, which take the shader's locations from 0.</param>
    public VertexArray(
        ReadOnlySpan<TVertex> vertices,
        ReadOnlySpan<ushort> indices,
        ReadOnlySpan<(int Count, int Type, bool IsNormalised)> fields,
        bool isRewritten = false
    )
    {
        // Must come first, as OpenGL records the index buffer and the attribute layout in
        // whichever array is bound.
        Rlgl.EnableVertexArray(array);
        fixed (TVertex* first = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(first, vertices.Length * sizeof(TVertex), isRewritten);
        fixed (ushort* first = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);

        var (location, offset) = (0u, 0);
        foreach (var (count, type, isNormalised) in fields)
        {
            Rlgl.SetVertexAttribute(location, count, type, isNormalised, sizeof(TVertex), offset);
            Rlgl.EnableVertexAttribute(location++);
            // A type other than float counts as one byte per component: three floats, then four
            // bytes, start at 0 and 12.
            offset += count * (type == Gl.Float ? sizeof(float) : 1);
        }

        Rlgl.DisableVertexArray();
    }

    /// <summary>
    /// Writes from the buffer's start and cannot enlarge it, so pass no more vertices than the
    /// constructor got.
    /// </summary>
    public void Rewrite(ReadOnlySpan<TVertex> vertices)
    {
        fixed (TVertex* first = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, first, vertices.Length * sizeof(TVertex), 0);
    }

    /// <summary>Draws that many indices from the start.</summary>
    public void Draw(int indexCount, int copies = 1)
    {
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArrayElementsInstanced(0, indexCount, null, copies);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}
