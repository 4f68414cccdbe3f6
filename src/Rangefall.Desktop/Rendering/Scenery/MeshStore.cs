namespace Quenta.Rangefall.Desktop.Rendering.Scenery;

/// <summary>Uploads meshes as they are met, and frees those that nothing has shown for a while.</summary>
internal sealed class MeshStore : IDisposable
{
    private const int FramesBetweenSweeps = 900;

    private readonly Dictionary<Mesh, Entry> entries = [];
    private int framesSinceSweep;

    public MeshPiece[] PiecesOf(Mesh mesh)
    {
        if (!entries.TryGetValue(mesh, out var entry) || entry.Geometry != mesh.Geometry)
        {
            entry?.Dispose();
            entries[mesh] = entry = new Entry(mesh.Geometry);
        }

        entry.WasUsed = true;
        return entry.Pieces;
    }

    public void BeginFrame()
    {
        if (++framesSinceSweep < FramesBetweenSweeps)
            return;

        framesSinceSweep = 0;
        foreach (var (mesh, entry) in entries)
        {
            if (!entry.WasUsed && entries.Remove(mesh))
                entry.Dispose();
            entry.WasUsed = false;
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Dispose();
        entries.Clear();
    }

    private sealed class Entry(Geometry geometry) : IDisposable
    {
        public Geometry Geometry => geometry;
        public MeshPiece[] Pieces { get; } = MeshPiece.Upload(geometry);
        public bool WasUsed { get; set; }

        public void Dispose() => Array.ForEach(Pieces, piece => piece.Dispose());
    }
}
