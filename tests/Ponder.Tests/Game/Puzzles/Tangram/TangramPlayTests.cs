/*
 * Plays Tangram through the window: the guided first level, drops that fit or fail, tips, resets,
 * the tray and the refusal of bad levels. Tests that need a known layout replace a level with Row,
 * where three equal squares fill a strip, so a piece can lie in another's place. They move pieces
 * in board units with HoldShape and DragShape, then read the result from the shared TangramModel
 * or the play frame. Tests over Games run once for each game of the Tangram module.
 */
using Ponder.Puzzles.Tangram;
using Ponder.UI.Tangram;
using Ponder.Workshop.Puzzles.Tangram;

namespace Ponder.Tests;

public class TangramPlayTests
{
    private static readonly Polygon Square = Polygon.Parse("0,0 3,0 3,3 0,3");

    /// <summary>Three like squares in a row.</summary>
    private static readonly TangramLevelData Row = new()
    {
        lineCount = 3,
        columnCount = 9,
        canPlaceContainer = Polygon.Parse("0,0 9,0 9,3 0,3"),
        lstPolygon = [Square, Square, Square],
        lstStandardPos = [new(0, 0), new(3, 0), new(6, 0)],
    };

    /// <summary>
    /// Sorted, so that comparisons do not depend on the order in which pieces were placed.
    /// </summary>
    private static IEnumerable<int> Placed => TangramModel.inst.dicPlacedPolygon.Keys.Order();

    public static TheoryData<GameName> Games => [.. new TangramModule().Games];

    [Theory]
    [MemberData(nameof(Games))]
    public void The_guide_goes_on_after_a_tip_and_a_reset_and_is_won_by_following_the_finger(GameName type)
    {
        using var game = HeadlessGame.Start();
        game.Enter(type);
        var window = game.Find<TangramWindow>();
        var finger = window.Guide.frmFinger;
        // The guide is not at this piece yet, so the drop must be refused.
        game.DragShape(1);
        Assert.Empty(Placed);

        game.Tap("comAdTips");
        game.Tap("btnReset");
        // The tip has placed the first piece, and the reset leaves it there. The finger therefore
        // has to go on with the second.
        foreach (var (index, piece) in window.Frame.frmPlay.Pieces.Index().Skip(1))
        {
            game.WaitUntil(() => Vector2.Distance(finger.Position, piece.StageCenter) < 1);
            // The finger first rests on the piece and then shows the target. Only when the second
            // click plays is its position the place to drop.
            game.WaitUntil(() => finger.tClick1.IsPlaying);
            game.Drag(piece.StageCenter, finger.Position);
            Assert.Contains(index, Placed);
        }

        game.WaitUntil(() => StageModel.inst.HasPassed(type, GameMode.EASY, 1));
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void The_last_stage_can_be_won(GameName type)
    {
        using var game = HeadlessGame.Start();
        game.Enter(LevelFiles.Stages(type).Last());
        game.Win();
        Assert.Single(game.Sounds, TangramDefine.SOUND_FINISH);
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void A_drag_on_a_guided_level_shows_where_its_piece_lands(GameName type)
    {
        using var game = HeadlessGame.Start();
        game.Enter(type);
        var play = game.Find<UITangramPlayFrame>();
        var index = TangramModel.inst.currGuideIndex;
        var place = TangramModel.inst.levelData.lstStandardPos[index];
        // The pointer stays down, because the shadow is read while the piece is still held.
        game.HoldShape(index, place);
        Assert.Equal((true, play.LandingOf(place)), (play.frmShapeShadow.Visible, play.frmShapeShadow.Position));
        game.PointerUp();
        Assert.Contains(index, Placed);
    }

    [Fact]
    public void A_bad_drop_goes_back_to_the_tray_and_any_arrangement_wins()
    {
        using var game = Open(Row);
        var play = game.Find<UITangramPlayFrame>();
        // The spot is 0.3 off both ways, and the shadow must already show the snapped place (6,
        // 0).
        game.HoldShape(0, new Vector2(5.7f, 0.3f));
        Assert.Equal((true, play.LandingOf(new Vector2(6, 0))), (play.frmShapeShadow.Visible, play.frmShapeShadow.Position));
        game.PointerUp();

        var tries = RouletteModel.inst.tryCount;
        // Piece 0 already lies here, so no shadow appears. Letting go sends the piece back to the
        // tray and counts as a try.
        game.HoldShape(1, new Vector2(6, 0));
        Assert.False(play.frmShapeShadow.Visible);
        game.PointerUp();
        Assert.Equal((PiecePlace.Tray, tries + 1), (play.Pieces[1].Place, RouletteModel.inst.tryCount));

        game.DragShape(1);
        // The pieces now lie in the order 2, 1, 0 instead of the standard one. The strip is
        // filled, and that is enough to win.
        game.DragShape(2, Vector2.Zero);
        Assert.True(game.Find<TangramWindow>().IsWon);
    }

    [Fact]
    public void A_tipped_piece_clears_its_place_and_stays_for_good()
    {
        using var game = Open(Row);
        // At (1, 0) this piece covers 1 to 4 and so blocks the place of piece 0, which spans 0 to
        // 3. Piece 2 lies clear of it.
        game.DragShape(1, new Vector2(1, 0));
        game.DragShape(2);
        game.Tap("comAdTips");
        Assert.Equal([0, 2], Placed);
        game.Advance(2);
        // The target is free, so a refusal can only come from the piece being fixed by the tip.
        // The reset then removes piece 2 but not this one.
        game.DragShape(0, new Vector2(3, 0));
        game.Tap("btnReset");
        Assert.Equal([0], Placed);
        Assert.Equal(Vector2.Zero, TangramModel.inst.dicPlacedPolygon[0].Bounds.Position);
    }

    [Theory]
    [InlineData(GameName.TANGRAM, 0.25f)]
    [InlineData(GameName.TANGRAM_SHAPES, 0.45f)]
    [InlineData(GameName.TANGRAM_CLASSIC, 0.3f)]
    public void The_tray_shows_the_pieces_at_the_scale_of_their_set(GameName type, float scale)
    {
        using var game = HeadlessGame.Start();
        game.Enter(type, stage: 2);
        Assert.All(game.Find<UITangramPlayFrame>().Pieces, piece => Assert.Equal(scale, piece.Scale));
    }

    [Fact]
    public void The_empty_part_of_the_tray_holds_no_piece()
    {
        using var game = HeadlessGame.Start();
        game.Enter(GameName.TANGRAM_CLASSIC, stage: 2);
        var tray = game.Find<UITangramPlayFrame>().frmNotPlacedPos;
        // The point lies 30 units in from the tray's far corner, beyond the seven pieces, so the
        // press must select nothing.
        game.PointerDown(tray.ToStage(tray.Size - new Vector2(30)));
        Assert.Equal((7, TangramModel.None), (tray.Slots.Count, TangramModel.inst.selectIndex));
    }

    /// <summary>
    /// The cases are an outline whose points run the other way round, two guide steps for three
    /// pieces, and a third step with an unknown name.
    /// </summary>
    public static TheoryData<TangramLevelData> Unplayable =>
    [
        Row with { canPlaceContainer = new Polygon(Row.canPlaceContainer.Points.Reverse()) },
        Row with { lstGuideTransition = ["tGuide0", "tGuide1"] },
        Row with { lstGuideTransition = ["tGuide0", "tGuide1", "tGuide9"] },
    ];

    [Theory]
    [MemberData(nameof(Unplayable))]
    public void A_level_that_runs_the_wrong_way_or_names_a_missing_guide_step_is_refused(TangramLevelData level)
    {
        using var game = StartWith(level);
        game.ExpectError("cannot be played", () => game.Enter(GameName.TANGRAM, stage: 2));
        Assert.False(game.IsShowing<TangramWindow>());
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it.
    /// </summary>
    private static HeadlessGame Open(TangramLevelData level)
    {
        var game = StartWith(level);
        game.Enter(GameName.TANGRAM, stage: 2);
        return game;
    }

    /// <summary>
    /// The level is only put in place here. It is read on entering, which lets a test expect the
    /// error at that point.
    /// </summary>
    private static HeadlessGame StartWith(TangramLevelData level) =>
        HeadlessGame.Start(GameOptions.WithLevel(GameName.TANGRAM, TangramIOManager.Format(level)));
}
