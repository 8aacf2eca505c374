/*
 * Plays the weave-line puzzle through its window in a headless game, and checks what winning,
 * undoing, resetting, tipping and misplaced drops do. Each test opens a new game with Open, makes
 * moves with Weave, PlayPart or HoldMove, and then compares the model singleton and saved settings
 * with the widgets on screen. Because that state is global, the game has to be open before Model
 * or Stray is read.
 */
using Ponder.Puzzles.WeaveLine;
using Ponder.UI.Common;
using Ponder.Workshop.Puzzles.WeaveLine;

namespace Ponder.Tests;

public class WeaveLinePlayTests
{
    private static WeaveLineModel Model => WeaveLineModel.inst;

    /// <summary>
    /// Searches the lines as they stand at each access, so two uses can give different moves. It
    /// takes the first legal drop that the model calls an error point, and First throws if the
    /// position offers none.
    /// </summary>
    private static WeaveMove Stray =>
        WeaveLineLevels.Moves(Model.Lines).First(move => Model.CanAddLine(move) && Model.IsErrorPoint(move.Point));

    [Theory]
    [InlineData(GameMode.EASY, 1, false)]
    [InlineData(GameMode.ELITE2, 1, true)]
    [InlineData(GameMode.ELITE2, 50, true)]
    public void A_stage_can_be_won_under_a_gleam_that_crosses_only_the_figure(GameMode mode, int stage, bool isCopy)
    {
        using var game = Open(mode, stage);
        Assert.Equal(isCopy, Model.IsCopy);
        game.Win();

        var (pegs, gleam) = (game.Find<WeaveBoard>().Pegs, game.Find<UIFinishEffectFrame>().Mask!);
        var line = pegs.At(Model.Lines[0]).Middle;
        // Mirroring the middle of the first line top to bottom gives a point that the gleam should
        // cover on a copy stage, or when another line happens to lie within half a line's width of
        // it.
        var mirrored = Vector2.Transform(line, Matrix3x2.CreateScale(1, -1, pegs.Center));
        var isOnALine = Model.Lines.Any(other => pegs.At(other).DistanceTo(mirrored) < pegs.LineWidth / 2);
        Assert.True(gleam.Contains(line.X, line.Y));
        Assert.Equal(isCopy || isOnALine, gleam.Contains(mirrored.X, mirrored.Y));
        Assert.False(gleam.Contains(pegs.Pitch / 4, pegs.Pitch / 4));
    }

    [Fact]
    public void A_tutorial_allows_only_its_move_and_undo_takes_the_mask_back_too()
    {
        using var game = Open(GameMode.EASY, stage: 2);
        var mask = game.Find<WeaveLineWindow>().Frame.frmGuideMask.ctrlGuideStep;
        var (first, pages) = (Model.DueMove!.Value, Model.levelData.lstGuideMask);

        // The wrong move still costs a try, while the due move stays the same.
        game.Weave(first with { Point = 2 });
        Assert.Equal((first, 1), (Model.DueMove, RouletteModel.inst.tryCount));
        game.Weave(first);
        Assert.Equal(pages[1], mask.Index);
        game.Tap("btnUndo");
        Assert.Equal((first, pages[0]), (Model.DueMove, mask.Index));

        game.Tap("comAdTips");
        Assert.Equal(0, CharModel.inst.FreeTipCnt);
    }

    [Fact]
    public void A_drop_between_the_points_or_across_a_line_changes_nothing()
    {
        using var game = Open(GameMode.HARD, stage: 10);
        game.PlayPart(gestures: 3);
        var (board, before) = (game.Find<WeaveBoard>(), Model.Lines);

        game.Weave(Stray, off: new Vector2(45, 45));
        // HoldMove keeps the pointer down, since the conflict mark is gone again after the
        // release.
        game.HoldMove(WeaveLineLevels.Moves(before).First(move => !Model.CanAddLine(move)));
        Assert.NotNull(board.ConflictMark);
        game.PointerUp();

        Assert.Null(board.ConflictMark);
        Assert.Equal(before, Model.Lines);
        Assert.Equal(2, RouletteModel.inst.tryCount);
    }

    [Fact]
    public void A_tip_starts_over_and_reveals_three_moves_that_a_reset_keeps()
    {
        using var game = Open(GameMode.HARD, stage: 10);
        var (arrow, start) = (game.Find<WeaveLineWindow>().TipArrow, Model.Lines);
        game.Weave(Stray);
        game.Tap("comAdTips");
        game.WaitUntil(() => arrow.Visible);
        Assert.Equal(start, Model.Lines);

        game.PlayPart(gestures: 3);
        var hinted = Model.Lines;
        Assert.False(arrow.Visible);
        // After a tip, reset returns to the position that the three hinted moves led to, not to
        // the start: the stray is dropped and the hints stay.
        game.Weave(Stray);
        game.Tap("btnReset");
        Assert.Equal(hinted, Model.Lines);
    }

    [Theory]
    [InlineData(2, "btnReset")]
    [InlineData(4, "comAdTips")]
    [InlineData(5, null)]
    public void A_stray_drop_points_a_beginner_to_reset_and_later_to_the_tip(int uses, string? button)
    {
        using var game = Open(GameMode.EASY, stage: 10);
        var window = game.Find<WeaveLineWindow>();
        // The stored count picks the guide, so it is set before the stray drop: 2 points to reset
        // and becomes 3, 4 points to the tip and becomes 5, and at 5 no guide shows and the count
        // stays.
        Prefs.SetInt(PrefsDef.SHOW_WEAVE_LINE_ERROR_GUIDE, uses);
        game.Weave(Stray);
        game.Step();

        Assert.Equal(button is not null, window.Frame.frmGuide2.Visible);
        Assert.True(button is null || Vector2.Distance(game.Find<Widget>(button).StageCenter, window.Guide.frmFinger.Position) < 1);
        game.Tap(button ?? "btnReset");
        Assert.False(window.Frame.frmGuide2.Visible || window.Guide.frmFinger.Visible);
        Assert.Equal(Math.Min(5, uses + 1), Prefs.GetInt(PrefsDef.SHOW_WEAVE_LINE_ERROR_GUIDE));
    }

    private static HeadlessGame Open(GameMode mode, int stage)
    {
        var game = HeadlessGame.Start();
        game.Enter(GameName.WEAVE_LINE, mode, stage);
        return game;
    }
}
