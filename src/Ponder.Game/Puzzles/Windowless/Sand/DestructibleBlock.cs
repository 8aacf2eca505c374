namespace Ponder.Puzzles.Windowless;

/// <summary>One square of a terrain: the sand that is left in it, as outlines, as a mesh and as colliders.</summary>
public sealed class DestructibleBlock(BlockSimplification simplification)
{
    /// <summary>Outlines, which run counter-clockwise, and holes, which run clockwise.</summary>
    public IReadOnlyList<Vector2i[]> Polygons { get; private set; } = [];

    /// <summary>A chain of points, in world units, along each stretch of outline that is not a seam with another block.</summary>
    public IReadOnlyList<Vector2[]> colliders { get; private set; } = [];

    public TerrainMesh mesh { get; private set; } = new();

    public void UpdateGeometryWithMoreVertices(IEnumerable<Vector2i[]> inPolygons, Vector2 terrainSize, float depth)
    {
        Polygons = [.. inPolygons.Where(polygon => polygon.Length >= 2).Select(simplification.Execute)];
        colliders = [.. Polygons.SelectMany(simplification.OpenEdges)];
        mesh = new TerrainMesh();

        // The face is split with its holes: an outline's ears, clipped by themselves, would span a hole cut inside it.
        mesh.AddFace(new IntegerRegion(Polygons).Triangulate(), terrainSize);
        foreach (var chain in colliders)
        {
            mesh.AddWall(chain, depth);
        }
    }
}
