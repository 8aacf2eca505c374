/*
 * Checks the rules of placing and the geometry of the board on drawn levels, without a running
 * game. BlockSketch turns a drawing into a model; BlockModelProxy answers whether a piece fits,
 * and BlockLayout converts between cells and positions in the frame. A cell given for a piece is
 * the top left corner of its box, even if the piece leaves that corner empty. The same rules are
 * tried on all five tilings, since the neighbours and the direction of a cell depend on its column
 * and line.
 */
using Ponder.Puzzles.Block;
using static Ponder.Puzzles.Block.BlockLevelType;

namespace Ponder.Tests;

public class BlockRulesTests
{
    /// <summary>
    /// Piece 0 is tried on an empty board, so only the edge, missing cells and the tiling can
    /// refuse it. A triangle keeps its direction only if column + line stays even or stays odd:
    /// from (0, 0) it may go to (2, 0) or (1, 1), but not to (1, 0).
    /// </summary>
    [Theory]
    [InlineData(RECT, "001 011 11.", 1, 0, true)]
    [InlineData(RECT, "001 011 11.", 2, 0, false)] // past the edge
    [InlineData(RECT, "001 111 11.", 1, 2, false)] // over a missing cell
    [InlineData(RECT, ".110 1100", 0, 0, true)] // the origin needs no cell under it
    [InlineData(TRIANGLE, "0011 1111", 2, 0, true)]
    [InlineData(TRIANGLE, "0011 1111", 1, 0, false)] // it would be upside down
    [InlineData(TRIANGLE, "0011 1111", 1, 1, true)]
    [InlineData(TRIANGLE_AN_ISOSCELES, "001111 111111", 4, 0, true)]
    [InlineData(TRIANGLE_AN_ISOSCELES, "001111 111111", 2, 0, false)] // that square is cut the other way
    [InlineData(TRIANGLE_AN_ISOSCELES, "001111 111111", 2, 1, true)]
    [InlineData(HEXES, "1001 1111", 0, 0, true)]
    [InlineData(HEXES, "1001 1111", 0, 1, false)] // its odd column is pushed off the bottom
    [InlineData(RECT_OBLIQUE, "0011 1111", 1, 0, false)] // its odd column is pushed off the top
    [InlineData(RECT_OBLIQUE, "0011 1111", 1, 1, true)]
    [InlineData(HEXES, "1101 1011", 0, 0, true)]
    [InlineData(HEXES, "1101 1011", 0, 1, false)] // the cells would fit, but the box leaves the map
    public void A_piece_goes_only_where_it_fits(BlockLevelType type, string drawing, int column, int line, bool fits)
    {
        var rules = new BlockModelProxy(BlockSketch.Model(type, drawing));
        Assert.Equal(fits, rules.CanPlaceShape(new Cell(column, line), 0));
    }

    [Fact]
    public void Pieces_block_each_other_but_not_themselves_and_the_last_one_finishes()
    {
        var model = BlockSketch.Model(RECT, "001 221");
        var rules = new BlockModelProxy(model);
        model.Place(0, new Cell(0, 0));
        // The new place overlaps the old one at column 1, which is allowed because a piece is not
        // in its own way.
        Assert.True(rules.CanPlaceShape(new Cell(1, 0), 0));
        Assert.False(rules.CanPlaceShape(new Cell(1, 0), 1));
        Assert.Equal([0], rules.ShapesInTheWay(2, new Cell(1, 0)));

        model.Place(1, new Cell(2, 0));
        model.Place(2, new Cell(0, 1));
        Assert.True(rules.IsGameFinish());
        model.Lift(1);
        Assert.False(rules.IsGameFinish());
        // Lifting frees the piece at once, so it is the first one found without a place.
        Assert.Equal(1, model.GetUnplaceShapeIndex());
    }

    [Fact]
    public void The_guided_level_takes_a_piece_only_at_its_solution()
    {
        var rules = new BlockModelProxy(BlockSketch.Model(RECT, "001 221", stage: 1));
        Assert.True(rules.CanPlaceShape(new Cell(0, 0), 0));
        Assert.False(rules.CanPlaceShape(new Cell(0, 1), 0));
    }

    /// <summary>
    /// Cells of RECT stay square, and more columns on the same six lines make them smaller: 83 with
    /// four columns, 75 with six.
    /// </summary>
    [Theory]
    [InlineData(RECT, 4, 6, 83, 83)]
    [InlineData(RECT, 6, 6, 75, 75)]
    [InlineData(HEXES, 9, 7, 60.47, 73.33)]
    [InlineData(RECT_OBLIQUE, 10, 3, 45, 90)]
    [InlineData(TRIANGLE, 9, 4, 50, 85.71)]
    [InlineData(TRIANGLE_AN_ISOSCELES, 5, 2, 150, 150)]
    public void A_board_is_fitted_to_its_box(BlockLevelType type, int width, int height, float cellWidth, float cellHeight)
    {
        var layout = new BlockLayout(BlockGrid.Full(type, width, height), new Vector2(320, 400));
        Assert.Equal(cellWidth, layout.CellSize.X, 0.01f);
        Assert.Equal(cellHeight, layout.CellSize.Y, 0.01f);
        // Goes to the frame and back: a point 9 units off in both directions must still be read as
        // the same cell.
        Assert.Equal(new Cell(2, 1), layout.FramePosToGridPos(layout.GridPosToTipFramePos(new Cell(2, 1)) + new Vector2(9, -9)));
    }

    /// <summary>
    /// The zeros form a bent piece inside a ring of other cells, which leaves room to move it.
    /// Several origins are needed because the outline of a piece can change with the column or line
    /// it stands on.
    /// </summary>
    [Theory]
    [InlineData(RECT, "1111 1001 1011 1111")]
    [InlineData(HEXES, "11111 10011 10111 11111")]
    [InlineData(RECT_OBLIQUE, "11111 11001 11101 11111")]
    [InlineData(TRIANGLE, "1111111 1000111 1101111 1111111")]
    [InlineData(TRIANGLE_AN_ISOSCELES, "11111111 10001111 11101111 11111111")]
    public void A_piece_is_drawn_on_the_cells_it_covers_and_snaps_back_to_them(BlockLevelType type, string drawing)
    {
        var grid = BlockSketch.Model(type, drawing).Grid;
        var (layout, shape) = (new BlockLayout(grid, new Vector2(320, 400)), grid.Level.lstShape[0]);
        var origins = grid.Cells.Where(origin => grid.Fits(shape, origin)).ToList();
        // Keeps the loop from passing on the home place alone.
        Assert.True(origins.Count > 1);
        foreach (var origin in origins)
        {
            var landing = layout.GridPosToFramePos(origin, shape);
            // Zip pairs the two lists by position, so the drawn cells must come in the same order
            // as the covered ones.
            foreach (var (drawn, covered) in layout.CellsOf(shape).Zip(grid.Cover(shape, origin)))
            {
                Assert.Equal(0, Vector2.Distance(landing + drawn.Centroid, layout.PolygonOf(covered).Centroid), 0.05f);
            }

            // One unit off the exact place, the piece must return to the origin it was drawn for
            // and not to another that fits.
            Assert.Equal(origin, layout.GetNearestCanPlacePos(landing + Vector2.One, shape, origins.Contains));
        }
    }

    [Fact]
    public void Snapping_prefers_left_then_top_and_reaches_one_cell()
    {
        var grid = BlockSketch.Model(RECT, "01111 11111 11111").Grid;
        var (layout, shape) = (new BlockLayout(grid, Vector2.Zero), grid.Level.lstShape[0]);
        // Half a cell right and down of (1, 1) is equally far from four origins, so only the order
        // of preference decides.
        var between = layout.GridPosToFramePos(new Cell(1, 1), shape) + layout.CellSize / 2;
        Assert.Equal(new Cell(1, 1), layout.GetNearestCanPlacePos(between, shape, _ => true));
        // Without (1, 1) the choice is between (1, 2) and (2, 1), and the smaller column wins over
        // the smaller line.
        Assert.Equal(new Cell(1, 2), layout.GetNearestCanPlacePos(between, shape, origin => origin != new Cell(1, 1)));
        // Column 0 is one and a half cells away, which is out of reach, so the result is null.
        Assert.Null(layout.GetNearestCanPlacePos(between, shape, origin => origin.X == 0));
    }
}
