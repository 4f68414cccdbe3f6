/*
 * Keeps one set of uploaded pieces per geometry, found again through a table that holds the
 * geometry weakly. Only a miss uploads, and it first frees the pieces whose geometry has been
 * collected.
 */
using System.Runtime.CompilerServices;
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Desktop.Rendering.Scenery;

/// <summary>Uploads meshes as they are met, and frees each once the game has let go of its geometry.</summary>
internal sealed class MeshStore : IDisposable
{
    private readonly ConditionalWeakTable<Geometry, MeshPiece[]> piecesOf = [];
    /// <summary>
    /// Keeps the pieces reachable after their geometry is gone, so that they can still be disposed.
    /// A piece must not refer to its geometry, or this list would keep it alive.
    /// </summary>
    private readonly List<(WeakReference Geometry, MeshPiece[] Pieces)> uploads = [];

    public MeshPiece[] PiecesOf(Mesh mesh)
    {
        if (piecesOf.TryGetValue(mesh.Geometry, out var pieces))
            return pieces;

        FreeAbandoned();
        pieces = MeshPiece.Upload(mesh.Geometry);
        piecesOf.Add(mesh.Geometry, pieces);
        uploads.Add((new WeakReference(mesh.Geometry), pieces));
        return pieces;
    }

    public void Dispose() => uploads.ForEach(upload => Free(upload.Pieces));

    private static void Free(MeshPiece[] pieces) => Array.ForEach(pieces, piece => piece.Dispose());

    private void FreeAbandoned()
    {
        // Backwards, so that RemoveAt shifts only entries already visited.
        for (var i = uploads.Count - 1; i >= 0; i--)
        {
            if (uploads[i].Geometry.IsAlive)
                continue;

            Free(uploads[i].Pieces);
            uploads.RemoveAt(i);
        }
    }
}
