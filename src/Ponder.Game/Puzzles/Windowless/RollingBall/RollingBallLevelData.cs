namespace Ponder.Puzzles.Windowless;

/// <summary>A square board of side <see cref="sizes"/>, its cells counted row by row, and the ball's path with a piece code for each cell.</summary>
public sealed class RollingBallLevelData
{
    public int sizes;
    public List<int> mapData = [], fixeds = [];
    public List<int> passPath = [], passPathType = [];
}
