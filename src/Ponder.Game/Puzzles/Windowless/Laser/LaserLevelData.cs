namespace Ponder.Puzzles.Windowless;

/// <summary>A laser level as its file stores it.</summary>
public sealed class LaserLevelData
{
    public int stars;
    public bool isTutorial;
    public int id;
    public Point2D size;
    public int Centered, HintText;
    public List<ConnectionLayer> connectionLayers = [];
    public List<SerializedTileModel> serializedTiles = [];
    public List<HintData> hintData = [], linkHintData = [];
}
