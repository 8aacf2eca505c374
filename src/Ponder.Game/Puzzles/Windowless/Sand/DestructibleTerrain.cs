namespace Ponder.Puzzles.Windowless;

/// <summary>A flat field of sand in square blocks, y up. A cut rebuilds only the blocks that it reaches.</summary>
public sealed class DestructibleTerrain
{
    /// <param name="blockSize">The side of a block, in world units.</param>
    /// <param name="resolutionX">Blocks across.</param>
    /// <param name="resolutionY">Blocks up.</param>
    /// <param name="simplifyEpsilonPercent">How far an outline may be straightened, in percent of a block's side.</param>
    /// <param name="depth">The depth of the side walls.</param>
    /// <param name="isEditor">While a level is laid out the terrain has no blocks, and so takes no cuts.</param>
    public DestructibleTerrain(
        float blockSize,
        int resolutionX = 10,
        int resolutionY = 10,
        float simplifyEpsilonPercent = 0,
        float depth = 1,
        bool isEditor = false)
    {
        (this.blockSize, this.resolutionX, this.resolutionY, this.depth) = (blockSize, resolutionX, resolutionY, depth);
        var epsilon = VectorEx.Scaled(simplifyEpsilonPercent / 100 * blockSize);
        blocks = isEditor ? [] : [.. Cell.Grid(resolutionX, resolutionY).Select(cell => CreateBlock(cell, epsilon))];
    }

    /// <summary>Where the terrain's lower left corner is in the world.</summary>
    public Vector2 Position { get; init; }

    public float blockSize { get; }

    public int resolutionX { get; }

    public int resolutionY { get; }

    public float depth { get; }

    public Vector2 Size => new Vector2(resolutionX, resolutionY) * blockSize;

    /// <summary>Row by row from the bottom.</summary>
    public IReadOnlyList<DestructibleBlock> blocks { get; }

    public void ExecuteClip(IClip clip)
    {
        var (bounds, cut) = (clip.GetBounds(), new IntegerRegion(clip.GetVertices()));
        foreach (var (index, block) in blocks.Index())
        {
            var square = Cell.FromIndex(index, resolutionX).ToRect(blockSize);
            if (square.Overlaps(bounds) && clip.CheckBlockOverlapping(square.Center, blockSize))
            {
                block.UpdateGeometryWithMoreVertices(new IntegerRegion(block.Polygons).Except(cut).Rings, Size, depth);
            }
        }
    }

    private DestructibleBlock CreateBlock(Cell cell, long epsilon)
    {
        var side = VectorEx.Scaled(blockSize);
        Vector2i Corner(int dx, int dy) => new(side * (cell.X + dx), side * (cell.Y + dy));

        // On the terrain's rim the bounds lie a block further out, so that the rim counts as open outline and not as a seam.
        var lower = Corner(cell.X == 0 ? -1 : 0, cell.Y == 0 ? -1 : 0);
        var upper = Corner(cell.X == resolutionX - 1 ? 2 : 1, cell.Y == resolutionY - 1 ? 2 : 1);
        var block = new DestructibleBlock(new BlockSimplification(epsilon, lower, upper));
        block.UpdateGeometryWithMoreVertices([[Corner(0, 1), Corner(0, 0), Corner(1, 0), Corner(1, 1)]], Size, depth);
        return block;
    }
}
