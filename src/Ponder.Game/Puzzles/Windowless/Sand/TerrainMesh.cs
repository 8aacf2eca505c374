namespace Ponder.Puzzles.Windowless;

/// <summary>A block's triangles: a front face at z = 0, and walls that run back from its open edges.</summary>
public sealed class TerrainMesh
{
    public List<(Vector3 Position, Vector3 Normal, Vector2 Uv)> Vertices { get; } = [];

    /// <summary>Three indices into <see cref="Vertices"/> for each triangle, clockwise as seen from outside.</summary>
    public List<int> Triangles { get; } = [];

    /// <summary>Adds the face, with texture coordinates that run across the whole terrain.</summary>
    public void AddFace(IEnumerable<Vector2i[]> triangles, Vector2 terrainSize)
    {
        Dictionary<Vector2i, int> indices = [];
        foreach (var point in triangles.SelectMany(corners => corners))
        {
            if (indices.TryAdd(point, Vertices.Count))
            {
                Vertices.Add((point.ToVector3f(), -Vector3.UnitZ, point.ToVector2f() / terrainSize));
            }

            Triangles.Add(indices[point]);
        }
    }

    public void AddWall(Vector2[] chain, float depth)
    {
        foreach (var (a, b) in chain.Zip(chain.Skip(1)))
        {
            var first = Vertices.Count;
            var normal = new Vector3(-(b - a).Perpendicular().Normalized(), 0);
            Vector3[] corners = [new(a, 0), new(a, depth), new(b, 0), new(b, depth)];
            Vertices.AddRange(corners.Select(corner => (corner, normal, Vector2.Zero)));
            Triangles.AddRange(first, first + 2, first + 1, first + 2, first + 3, first + 1);
        }
    }
}
