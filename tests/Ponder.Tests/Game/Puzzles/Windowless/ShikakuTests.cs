/*
 * Drives the region-painting puzzle through its model: Open enters a game, and Paint selects a
 * colour and fills cells one by one. Picture turns the grid into text, with a dot for an unpainted
 * cell, so that a whole position fits in one assertion. A colour's number is also the index of its
 * target in lstTargetGrid. The last test replaces the loaded level with one drawn as text.
 */
using Ponder.Puzzles.Windowless;
using static Ponder.Puzzles.Windowless.ShikakuGridLinkFlag;
using static Ponder.Puzzles.Windowless.ShikakuTargetGridType;

namespace Ponder.Tests;

/// <summary>The shipped fixture is solved as "0112 0112 0003": a line, a rectangle, a two and a one.</summary>
public class ShikakuTests
{
    private static ShikakuGameModel Model => ShikakuGameModel.inst;

    private static string Picture => string.Join(' ', Model.lstGridModel.Select(line =>
        string.Concat(line.Select(cell => cell.fillColor < 0 ? "." : $"{cell.fillColor}"))));

    [Fact]
    public void The_fixture_loads_and_is_won_by_painting()
    {
        using var game = Open();
        Assert.Equal((".1.2 .... 0..3", 1, true), (Picture, Model.fillCompleteCount, Model.isGridColorTipLevel));
        Assert.True(Model.IsGuideGrid(Model[new(1, 3)]));

        // Painting one cell also returns the target above it, whose link flags now include the new
        // cell.
        Assert.Equal([new(1, 3), new ShikakuGridPosition(0, 3)], Paint(2, (1, 3)).Select(cell => cell.gridPos));
        Assert.Equal((1, BOTTOM_LINK | IS_TARGET_GRID), (Model.guideIndex, Model[new(0, 3)].linkFlag));
        Paint(1, (0, 2), (1, 1), (1, 2));
        Paint(0, (1, 0), (2, 1), (2, 2));
        // All four regions keep their rules already, but the corner (0, 0) is still empty, and a
        // win needs the whole grid painted.
        Assert.Equal((4, false), (Model.fillCompleteCount, Model.CheckGameComplete()));
        Paint(0, (0, 0));
        Assert.True(Model.CheckGameComplete());
        Assert.False(Model.Tip());

        var tries = RouletteModel.inst.tryCount;
        Paint(2, (1, 2));
        // One cell painted over breaks two regions: the rectangle loses a corner and the two grows
        // to three, so the count falls from 4 to 2.
        Assert.Equal((2, tries + 2), (Model.fillCompleteCount, RouletteModel.inst.tryCount));
        Assert.Equal(TOP_LINK | TOP_RIGHT_LINK, Model[new(1, 1)].linkFlag);
    }

    [Fact]
    public void A_tip_paints_over_others_and_survives_a_reset()
    {
        using var game = Open();
        Paint(1, (0, 0), (1, 0), (1, 1));
        Assert.True(Model.lstTargetGrid[1].fillComplete);
        Assert.True(Model.Tip());
        // The tip lays the whole line of colour 0 over the player's cells, which leaves colour 1
        // only (0, 1) and (1, 1). The reset below then takes away the player's (1, 1) but keeps
        // what the tip painted.
        Assert.Equal(("01.2 01.. 0003", new ShikakuTargetGridModel(false, 2)), (Picture, Model.lstTargetGrid[1]));
        Model.Reset();
        Assert.Equal(("01.2 0... 0003", 2), (Picture, Model.fillCompleteCount));
    }

    /// <summary>T is the target. Shape 0 is an L, and shape 1 a Z.</summary>
    [Theory]
    [InlineData(SPECIFIED_NUMBER, "Tx. .x.", true)]
    [InlineData(SPECIFIED_NUMBER, "Tx. ..x", false)]
    [InlineData(FULL_RECT_RANGE, "Txx xxx", true)]
    [InlineData(FULL_RECT_RANGE, "Txx x.x", false)]
    [InlineData(FULL_RECT_RANGE, "Txxx", false)]
    [InlineData(LINE_SPECIFIED_SHAPE, "T.. x.. xxx", true)]
    [InlineData(LINE_SPECIFIED_SHAPE, "..T ..x xxx", false)]
    [InlineData(LINE_SPECIFIED_SHAPE, "T.. xx. xxx", false)]
    [InlineData(LINE_SPECIFIED_SHAPE, "T.. x.. Txx", false, 0, true)]
    [InlineData(LINE_SPECIFIED_SHAPE, "x.. x.. Txx", true, 0, true)]
    [InlineData(LINE_SPECIFIED_SHAPE, "Txx. ..x. ..xx", true, 1)]
    [InlineData(LINE_SPECIFIED_SHAPE, "Txx ..x .xx", false, 1)]
    public void A_region_keeps_its_rule_or_not(
        ShikakuTargetGridType type, string drawing, bool isMet, int shape = 0, bool inBend = false)
    {
        using var game = Open();
        var lines = drawing.Split(' ');
        var cells = Cell.Grid(lines[0].Length, lines.Length).ToLookup(cell => lines[cell.Y][cell.X], cell => (cell.Y, cell.X));
        // The first T is the target, and a later T is painted like an x.
        var (line, column) = cells['T'].First();
        // Each target is given the number 3, yet the six-cell rectangle and the five-cell L also
        // pass: the number binds only SPECIFIED_NUMBER.
        var target = new ShikakuTargetGridData(type, new(line, column), [], number: 3, shape, inBend ? new(1, 0) : null);
        Model.Init(new ShikakuLevelData(lines[0].Length, lines.Length, [target]), new StageId(GameName.SHIKAKU, GameMode.EASY, 11));
        Paint(0, [.. cells['x'], .. cells['T'].Skip(1)]);
        Assert.Equal((isMet, false), (Model.lstTargetGrid[0].fillComplete, Model.isGridColorTipLevel));
    }

    private static List<ShikakuGridModel> Paint(int color, params (int Line, int Column)[] places)
    {
        Model.currSelectColor = color;
        // The spread runs the lazy query at once. Returned as a bare sequence, it would paint
        // nothing until someone read it.
        return [.. places.SelectMany(place => Model.FillSelectColor(Model[new(place.Line, place.Column)]))];
    }

    private static HeadlessGame Open()
    {
        var game = HeadlessGame.Start();
        game.Enter(GameName.SHIKAKU);
        return game;
    }
}
