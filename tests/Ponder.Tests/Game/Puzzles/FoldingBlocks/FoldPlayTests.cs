/*
 * Plays the folding puzzle through its window in a headless game, from the guide to the win. Open
 * turns a level into text and enters it as stage 2; other tests enter a stage by its number. A
 * fold is a swipe on a colour and takes time to land, so tests wait or advance between a fold and
 * what it should cause. The outcome is read from the shared model, as the drawing that Picture
 * makes of it or as its list of operations.
 */
using Ponder.Puzzles.FoldingBlocks;
using Ponder.UI.FoldingBlocks;
using Ponder.Workshop.Puzzles.FoldingBlocks;
using static Ponder.Direction;

namespace Ponder.Tests;

public class FoldPlayTests
{
    private const GameName Fold = GameName.FOLDING_BLOCKS;

    private static FoldingBlocksGameModel Model => FoldingBlocksGameModel.inst;

    /// <summary>Cells fill 5.8 by 7.5 units, to a hundredth with halves to even, and are 1.5 at most.</summary>
    [Theory]
    [InlineData(4, 3, 1.45f)]
    [InlineData(6, 10, 0.75f)]
    [InlineData(8, 10, 0.72f)]
    [InlineData(3, 3, 1.5f)]
    public void The_board_fills_the_game_range(int width, int height, float cell) =>
        Assert.Equal(cell, FoldingBlocksDefine.GridSize(width, height), 0.0001f);

    [Fact]
    public void The_first_board_has_cells_of_145_pixels()
    {
        using var game = HeadlessGame.Start();
        game.Enter(Fold);
        Assert.Equal(145, game.Find<UIFoldingBlocksBoard>().Layout.GridSize, 0.01f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(FoldingBlocksLevels.FirstTriangleStage)]
    public void A_guide_is_won_by_doing_what_the_finger_does(int stage)
    {
        using var game = HeadlessGame.Start();
        game.Enter(Fold, stage: stage);
        var finger = game.Find<FoldingBlocksGameWindow>().Guide.frmFinger;
        // With the guide running, this fold must leave no operation behind, so the steps below
        // start from an untouched board.
        game.Fold(1, stage == 1 ? UP : LEFT_UP);
        Assert.Empty(Model.lstOperation);

        foreach (var step in Model.levelData.lstGuideData!)
        {
            // The finger's first click marks where the swipe starts and its second where it ends,
            // so each place is read while that animation plays. The point used is the top left
            // corner of the finger's box, not its centre.
            game.WaitUntil(() => finger.tClick.IsPlaying);
            var start = finger.StageCenter - finger.Size / 2;
            game.WaitUntil(() => finger.tClick1.IsPlaying);
            game.Drag(start, finger.StageCenter - finger.Size / 2);
            Assert.Equal(step.guideDirection, Model.lstOperation[^1].Crease.Direction);
        }

        Assert.False(finger.Visible);
        game.WaitUntil(() => StageModel.inst.HasPassed(Fold, GameMode.EASY, stage));
    }

    [Fact]
    public void The_last_stage_can_be_won()
    {
        using var game = HeadlessGame.Start();
        game.Enter(Fold, GameMode.ELITE2, stage: 50);
        game.Win();
        Assert.Single(game.Sounds, FoldingBlocksDefine.SOUND_COMPLETE);
    }

    [Fact]
    public void Nothing_comes_between_the_winning_fold_and_the_win()
    {
        using var game = Open(FoldSketch.Level("Aa Bb"));
        var tips = CharModel.inst.FreeTipCnt;
        game.Fold(1, RIGHT);
        // This fold fills the board. No time passes before the taps below, so they arrive between
        // the winning fold and the finish window.
        game.Fold(2, RIGHT);
        foreach (var button in (string[])["comAdTips", "btnUndo", "btnReset"])
        {
            // Taps the place rather than the named button, as a player would. The picture and the
            // number of free tips must not change.
            game.Tap(game.Find<Widget>(button).StageCenter);
        }

        game.WaitUntil(() => WindowManager.IsOpened(WindowId.FINISH));
        Assert.Equal(("AA BB", tips), (Model.Picture(), CharModel.inst.FreeTipCnt));
        Assert.Single(game.Sounds, FoldingBlocksDefine.SOUND_COMPLETE);
    }

    [Fact]
    public void A_dead_end_is_told_when_the_fold_lands_and_can_be_taken_back()
    {
        // Folding right covers the second and third cells. The pair then needs two free cells on
        // one side and has one on each, so the board cannot be won.
        using var game = Open(FoldSketch.Level("aAaa"));
        var tries = RouletteModel.inst.tryCount;
        // Neither a reset of an untouched board nor a fold off the board may count as a try.
        game.Tap("btnReset");
        game.Fold(1, UP);
        Assert.Equal((".A..", tries), (Model.Picture(), RouletteModel.inst.tryCount));

        game.Fold(1, RIGHT);
        // The undo comes before the fold has landed, so the dead end must not be told even after a
        // second.
        game.Tap("btnUndo");
        game.Advance(1);
        Assert.Equal((".A..", false), (Model.Picture(), game.IsShowing<ConfirmWindow>()));

        game.Fold(1, RIGHT);
        // This time the fold is left to land, and the message must come. Once it is closed, the
        // reset has to work again.
        game.Find<ConfirmWindow>();
        game.Advance(0.5);
        game.Back();
        game.Tap("btnReset");
        Assert.Equal(".A..", Model.Picture());
    }

    [Fact]
    public void A_touch_starts_its_swipe_on_the_first_colour_it_meets_and_folds_once()
    {
        using var game = Open(FoldSketch.Level("aAaaaaa"));
        var board = game.Find<FoldingBlocksGameWindow>().Frame.gameHolder;
        // The swipe starts on an empty cell, crosses the colour on cell 1 and runs on to cell 6.
        // Its length does not matter: one swipe makes one fold, from cell 1 to cell 2.
        game.Drag(board.ToStage(board.Layout.ToPixels(new Vector2(0, 0))), board.ToStage(board.Layout.ToPixels(new Vector2(6, 0))));
        Assert.Equal(".AA....", Model.Picture());
    }

    [Fact]
    public void A_swipe_at_a_corner_folds_over_the_nearer_edge_and_is_recorded_as_swiped()
    {
        var text = LevelFiles.Text(new StageId(Fold, GameMode.EASY, FoldingBlocksLevels.FirstTriangleStage));
        // The guide is taken out so that the swipe is free.
        using var game = Open(Json.Read(text, FoldingBlocksJson.Default.FoldingBlocksLevelData) with { lstGuideData = null });
        game.Fold(1, RIGHT);
        // The swipe and the edge it folds over are recorded apart: the player swiped RIGHT, and
        // the crease lies RIGHT_UP.
        Assert.Equal((RIGHT, RIGHT_UP), (Model.lstOperation[0].operationDirection, Model.lstOperation[0].Crease.Direction));
    }

    [Fact]
    public void A_tipped_colour_cannot_be_folded_and_the_last_tip_wins()
    {
        using var game = Open(FoldSketch.Level("Bb Aa"));
        game.Tap("comAdTips");
        game.Advance(2);
        // The tip has settled colour 1 in the lower row, so a swipe on it must change nothing.
        game.Fold(1, UP);
        Assert.Equal("B. AA", Model.Picture());
        game.Tap("comAdTips");
        game.WaitUntil(() => StageModel.inst.HasPassed(Fold, GameMode.EASY, 2));
    }

    /// <summary>
    /// Writes the level as text, so it is read like a stored one. The caller must dispose of the
    /// returned game.
    /// </summary>
    private static HeadlessGame Open(FoldingBlocksLevelData level)
    {
        var text = Json.Write(level, FoldingBlocksJson.Default.FoldingBlocksLevelData);
        var game = HeadlessGame.Start(GameOptions.WithLevel(Fold, text));
        game.Enter(Fold, stage: 2);
        return game;
    }
}
