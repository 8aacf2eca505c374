namespace Ponder.Puzzles.Windowless;

/// <summary>The sides of a tile that one beam joins.</summary>
public sealed class ConnectionLayer
{
    public bool energized;
    public List<Point2D> connections = [];
    public bool recursivelyChecked;
}
