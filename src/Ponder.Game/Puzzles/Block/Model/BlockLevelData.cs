namespace Ponder.Puzzles.Block;

/// <summary>One level as its file stores it: a board, and the pieces that tile it.</summary>
public sealed class BlockLevelData
{
    public required BlockLevelType levelType { get; set; }

    public required int mapWidth { get; init; }

    public required int mapHeight { get; init; }

    /// <summary>Isosceles boards: which half of a square (0 to 3) the first position is.</summary>
    public int firstMode { get; set; }

    /// <summary>The map line by line; a position's place in this list is its map index.</summary>
    public required List<BlockMapGridState> lstMapGrid { get; init; }

    /// <summary>The pieces. A piece's place in this list is its tray slot, its colour and its turn for a tip.</summary>
    public required List<BlockShapeData> lstShape { get; init; }

    /// <summary>Triangle boards: whether the first position points down.</summary>
    public bool isReverse { get; set; }
}
