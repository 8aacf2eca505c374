/*
 * Paints each block game's card from small digit maps. Draw takes a game's sketches from
 * _sketches, or has SketchesOf build them on first use and keeps them, then fits them into the
 * area. Sketch turns a map into coloured pieces with the cell corners that BlockGrid gives for
 * that level type.
 */
namespace Ponder.Puzzles.Block;

/// <summary>The pictures on the lobby's cards: small solved boards, drawn as the puzzle draws its pieces.</summary>
public sealed class BlockCards
{
    private readonly Dictionary<GameName, PieceSketch[]> _sketches = [];

    public static BlockCards inst => Scope.Get<BlockCards>();

    public void Draw(Painter painter, Rect area, GameName game)
    {
        if (!_sketches.TryGetValue(game, out var sketches))
        {
            _sketches[game] = sketches = SketchesOf(game);
        }

        // Several sketches share the area two by two.
        var across = sketches.Length == 1 ? 1 : 2;
        var room = new Vector2(Math.Min(area.Width, area.Height * 1.15f), area.Height);
        foreach (var (index, sketch) in sketches.Index())
        {
            // A sketch's centre as a share of the room: index 3 of four is cell (1, 1), so 0.75
            // each way, a quarter of the room right of and below the middle. A lone sketch gets
            // 0.5, the middle, and is not shrunk.
            var place = (Cell.FromIndex(index, across).ToVector() + new Vector2(0.5f)) / across;
            sketch.Draw(painter, Rect.Around(area.Center + (place - new Vector2(0.5f)) * room, room / across).Inflate(2 - 2 * across));
        }
    }

    private static PieceSketch[] SketchesOf(GameName game) => game switch
    {
        GameName.BLOCK => [Sketch(BlockLevelType.RECT, "0055", "0225", "0125", "1111")],
        GameName.BLOCK_RECT => [Sketch(BlockLevelType.RECT, ".777.", "44722", "44.22", "46662", ".666.")],
        GameName.BLOCK_HEXE => [Sketch(BlockLevelType.HEXES, "..1..", "01122", "00322", "04333", ".444.")],
        GameName.BLOCK_RECT_OBL => [Sketch(BlockLevelType.RECT_OBLIQUE, "0011122", "0551622", ".5.6.6.")],
        GameName.BLOCK_TRI => [Sketch(BlockLevelType.TRIANGLE, "...0...", "..000..", ".11222.", "1133322")],
        GameName.BLOCK_AN_TRI => [Sketch(BlockLevelType.TRIANGLE_AN_ISOSCELES, ".777111.", "77221111", "66222444", ".666644.")],
        _ =>
        [
            Sketch(BlockLevelType.RECT, "0.", "00"),
            Sketch(BlockLevelType.HEXES, "11", ".1"),
            Sketch(BlockLevelType.TRIANGLE, "...2.", "..222"),
            Sketch(BlockLevelType.TRIANGLE_AN_ISOSCELES, ".33.", "3333"),
        ],
    };

    /// <param name="lines">A map with a digit for each cell: the colour of its piece.</param>
    private static PieceSketch Sketch(BlockLevelType type, params string[] lines)
    {
        // The first line sets the width, so no later line may be shorter. Cells with the same
        // digit make one piece, whether or not they touch; '5' takes Palette.Piece(5).
        var grid = BlockGrid.Full(type, lines[0].Length, lines.Length, firstMode: 2, isReverse: true);
        return new PieceSketch(
            from cell in grid.Cells
            where lines[cell.Y][cell.X] != '.'
            group new Polygon(grid.Corners(cell)) by lines[cell.Y][cell.X] - '0' into piece
            select (new PieceArt([.. piece]), Palette.Piece(piece.Key)));
    }
}
