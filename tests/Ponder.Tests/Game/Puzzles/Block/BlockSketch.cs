using Ponder.Puzzles.Block;
using Ponder.Workshop.Puzzles.Block;

namespace Ponder.Tests;

/// <summary>Makes a level from a drawing of its solution: a digit for each cell, the index of the piece on it.</summary>
internal static class BlockSketch
{
    public static BlockLevelData Level(BlockLevelType type, string drawing)
    {
        var lines = drawing.Split(' ');
        var tiling = BlockGrid.Full(type, lines[0].Length, lines.Length);
        var board = BlockBoard.Crop(tiling, [.. tiling.Cells.Where(cell => lines[cell.Y][cell.X] != '.')]);
        var pieces = board.Cells.GroupBy(cell => lines[cell.Y][cell.X]).OrderBy(piece => piece.Key);
        return board.ToLevel(pieces.Select(piece => board.ShapeOf(board.MaskOf(piece))));
    }

    public static BlockModel Model(BlockLevelType type, string drawing, int stage = 2)
    {
        var model = new BlockModel();
        model.Init(Level(type, drawing), new StageId(GameName.TRIANGLE_BLOCK, GameMode.EASY, stage));
        return model;
    }
}
