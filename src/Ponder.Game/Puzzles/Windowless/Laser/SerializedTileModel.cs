namespace Ponder.Puzzles.Windowless;

/// <summary>One tile of a laser level.</summary>
public sealed class SerializedTileModel
{
    public Point2D position;
    public int id;
    public TileType tileType;
    public bool linked;
    public int rotation;
    public List<ConnectionLayer> connectionLayers = [];
}
