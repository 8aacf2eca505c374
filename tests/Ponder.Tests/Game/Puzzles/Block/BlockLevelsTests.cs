/*
 * Checks the shipped block levels as data, together with the workshop's tools for saving, solving
 * and comparing levels. In a drawing the groups are the lines of the board from top to bottom, a
 * digit is the piece on that cell and a dot is a missing cell. Only the test of the tray's scale
 * starts a game; the others work on grids and levels alone.
 */
using Ponder.Puzzles.Block;
using Ponder.Workshop.Puzzles.Block;
using static Ponder.Puzzles.Block.BlockLevelType;

namespace Ponder.Tests;

public class BlockLevelsTests
{
    /// <summary>
    /// Every level of every set and mode, parsed once and shared by the tests. A file that cannot
    /// be parsed fails the whole class, because the field is filled before any test runs.
    /// </summary>
    private static readonly List<BlockGrid> Shipped =
    [
        .. from set in new BlockKit().Sets
           from mode in Enumerable.Range(0, set.Modes)
           from text in LevelFiles.Read(set.Game, (GameMode)mode)
           select BlockGrid.Of(BlockIOManager.Parse(text)),
    ];

    [Fact]
    public void The_pieces_of_every_level_tile_its_board_and_fit_the_tray() => Assert.All(Shipped, grid =>
    {
        var shapes = grid.Level.lstShape;
        // The homes are compared as a sorted list and not as a set, so an overlap shows as a
        // repeated cell and a gap as a missing one.
        Assert.Equal(grid.Cells, shapes.SelectMany(grid.Home).OrderBy(grid.GetMapIndex));
        var scale = BlockDefine.UnplaceShapeScale(grid.Level.levelType, shapes.Count);
        foreach (var (index, shape) in shapes.Index())
        {
            // Width and height must both be smaller than the slot; an equal size fails.
            Assert.True(Vector2.LessThanAll(grid.Bounds(grid.Home(shape)).Size * scale, TrayLayout.Slot(index, shapes.Count).Size));
        }
    });

    /// <summary>A square cell of 64 shows in the tray at 0.4 of that with up to five pieces, and at 0.3 with more.</summary>
    [Theory]
    [InlineData(GameMode.EASY, 1, 25.6f)]
    [InlineData(GameMode.ELITE2, 50, 19.2f)]
    public void A_piece_in_the_tray_has_a_fixed_share_of_the_design_cell(GameMode mode, int stage, float cell)
    {
        using var game = HeadlessGame.Start();
        game.Enter(GameName.BLOCK, mode, stage);
        var play = game.Find<BlockWindow>().Frame.frmPlay;
        // CellSize changes with the board, so TrayScale has to make up for it: the product is 0.4
        // x 64 = 25.6 or 0.3 x 64 = 19.2.
        Assert.Equal(cell, play.Layout.CellSize.X * play.TrayScale, 0.01f);
        Assert.All(play.Pieces, piece => Assert.Equal(play.TrayScale, piece.Scale));
    }

    /// <summary>
    /// Guards the tests above against a one-sided stock of levels: each start of a tiling must
    /// occur, and no other value may.
    /// </summary>
    [Fact]
    public void The_levels_start_their_tilings_in_every_way()
    {
        var levels = Shipped.ToLookup(grid => grid.Level.levelType, grid => grid.Level);
        Assert.Equal([0, 1, 2, 3], levels[TRIANGLE_AN_ISOSCELES].Select(level => level.firstMode).Distinct().Order());
        Assert.Equal([false, true], levels[TRIANGLE].Select(level => level.isReverse).Distinct().Order());
        Assert.Equal([false, true], levels[HEXES].SelectMany(level => level.lstShape).Select(shape => shape.isUp).Distinct().Order());
    }

    [Fact]
    public void A_saved_level_has_every_member_in_order()
    {
        using var folder = new ScratchFolder();
        BlockIOManager.SaveLevelData("one", BlockSketch.Level(RECT, "00 0."), folder.Path);
        // The whole text is compared, so a renamed, added or reordered member fails. The two
        // literals join into one line without a break.
        Assert.Equal(
            """{"levelType":1,"mapWidth":2,"mapHeight":2,"firstMode":0,"lstMapGrid":[1,1,1,0],"lstShape":[{"width":2,"height":2,"""
            + """
              "lstGrid":[1,1,1,0],"tipPos":0,"isReverse":false,"isUp":false,"isMode":0}],"isReverse":false}
              """,
            File.ReadAllText(folder["Assets/Resources/bundle/newBlock2/one.json"]));
    }

    /// <summary>
    /// Pieces are moved but not turned. In the second drawing the square goes left or right of the
    /// bar, giving 2; in the third the upright bar has two sides and the flat one two edges, giving
    /// 2 x 2 = 4.
    /// </summary>
    [Theory]
    [InlineData("00 01", 1)]
    [InlineData("001 001", 2)]
    [InlineData("00001 22221 22221", 4)]
    public void The_search_finds_every_tiling(string drawing, int solutions)
    {
        var level = BlockSketch.Level(RECT, drawing);
        var board = new BlockBoard(BlockGrid.Of(level));
        Assert.Equal(solutions, ExactCover.Search(board.All, level.lstShape.Select(board.Placements)).Solutions);
    }

    [Fact]
    public void A_level_keeps_its_fingerprint_when_turned_or_mirrored()
    {
        static string Of(string drawing) => BlockFingerprint.Of(BlockSketch.Level(RECT, drawing));
        // The second drawing is the first after a quarter turn clockwise; the next line mirrors it
        // left to right.
        Assert.Equal(Of("000 011 221"), Of("200 210 110"));
        Assert.Equal(Of("000 011 221"), Of("000 110 122"));
        Assert.NotEqual(Of("000 011 221"), Of("000 101 111"));
    }
}
