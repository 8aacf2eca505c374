namespace Ponder.Puzzles.Windowless;

/// <summary>A square board of side <see cref="sizes"/>, counted row by row, and the ball's path with its piece codes.</summary>
public sealed class RollingBallLevelData
{
    public int sizes;
    public List<int> mapData = [], fixeds = [];
    public List<int> passPath = [], passPathType = [];
}
