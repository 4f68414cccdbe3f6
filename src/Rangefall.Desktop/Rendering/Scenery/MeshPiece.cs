using System.Runtime.InteropServices;
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Desktop.Rendering.Scenery;

/// <summary>Triangles that are culled and drawn together: a whole model, or one cell of a large one.</summary>
internal sealed class MeshPiece : IDisposable
{
    /// <summary>A vertex's glow is stored as a byte, in steps of one over this.</summary>
    public const int GlowSteps = 64;

    private const float CellSize = 12;
    private const int FewestTrianglesToCut = 1500;

    // Indices have 16 bits, and at worst no triangle shares a vertex.
    private const int MostTriangles = ushort.MaxValue / 3;

    private static int made;

    private readonly VertexArray<PackedVertex> array;
    private readonly int indexCount;
    private readonly int glowingIndexCount;

    private MeshPiece(Geometry geometry, int[] triangles, bool isGround)
    {
        List<PackedVertex> vertices = [];
        List<ushort> indices = [];
        var slots = new int[geometry.Vertices.Length];

        // The glowing triangles come first, so that the halo pass can stop after them. On the ground the upper coats
        // come before the lower, so that what they hide is rejected before it is shaded.
        var inOrder = triangles
            .OrderBy(triangle => CornerOf(geometry, triangle).Glow <= 0)
            .ThenByDescending(triangle => isGround ? CornerOf(geometry, triangle).Position.Y : 0);
        foreach (var triangle in inOrder)
        {
            var glows = CornerOf(geometry, triangle).Glow > 0;
            glowingIndexCount += glows ? 3 : 0;
            foreach (var index in geometry.Indices.Slice(triangle * 3, 3))
            {
                if (slots[index] == 0)
                {
                    vertices.Add(new PackedVertex(geometry.Vertices[index]));
                    slots[index] = vertices.Count;
                    Enclose(geometry.Vertices[index], glows);
                }

                indices.Add((ushort)(slots[index] - 1));
            }
        }

        indexCount = indices.Count;
        array = new VertexArray<PackedVertex>(
            CollectionsMarshal.AsSpan(vertices),
            CollectionsMarshal.AsSpan(indices),
            [(3, Gl.Float, false), (3, Gl.Float, false), (4, Gl.UnsignedByte, true), (4, Gl.UnsignedByte, false)]
        );
    }

    public int TriangleCount => indexCount / 3;

    /// <summary>Sorting by this brings the copies of a piece together.</summary>
    public int Id { get; } = made++;

    /// <summary>What lies on each bone, and the glowing part of that. A rigid mesh has one bone.</summary>
    public List<(Bounds All, Bounds Glowing)> Bones { get; } = [];

    public static MeshPiece[] Upload(Geometry geometry)
    {
        var size = geometry.Measure().Size;
        var isLarge = geometry.TriangleCount >= FewestTrianglesToCut && MathF.Max(size.X, size.Z) > 2 * CellSize;
        return
        [
            .. Enumerable
                .Range(0, geometry.TriangleCount)
                .GroupBy(triangle =>
                    isLarge ? Vector2.Round(CornerOf(geometry, triangle).Position.XZ / CellSize) : default
                )
                .SelectMany(cell => cell.Chunk(MostTriangles))
                .Select(triangles => new MeshPiece(geometry, triangles, isLarge)),
        ];
    }

    public void Draw(int copies, bool onlyGlowing) => array.Draw(onlyGlowing ? glowingIndexCount : indexCount, copies);

    public void Dispose() => array.Dispose();

    private static ref Vertex CornerOf(Geometry geometry, int triangle) =>
        ref geometry.Vertices[geometry.Indices[triangle * 3]];

    private void Enclose(in Vertex vertex, bool glows)
    {
        while (Bones.Count <= vertex.Bone)
            Bones.Add((Bounds.Empty, Bounds.Empty));

        var (all, glowing) = Bones[vertex.Bone];
        Bones[vertex.Bone] = (all.With(vertex.Position), glows ? glowing.With(vertex.Position) : glowing);
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct PackedVertex(in Vertex vertex)
    {
        private readonly Vector3 position = vertex.Position;
        private readonly Vector3 normal = vertex.Normal;
        private readonly uint paint = Pack(vertex.Color);
        private readonly uint finish = Pack(new Color(vertex.Glow * GlowSteps / 255, vertex.Gloss, vertex.Bone / 255f));

        private static uint Pack(Color c) =>
            (uint)(Color.ToByte(c.R) | Color.ToByte(c.G) << 8 | Color.ToByte(c.B) << 16 | Color.ToByte(c.A) << 24);
    }
}
