/*
 * Plays block levels through the real window with a simulated pointer: dragging, snapping, tips,
 * reset, the guide and the loading of levels. Most tests put a small drawn level in place of a
 * shipped one through Open or StartWith, act on the pieces, and then read the singleton BlockModel
 * for what is placed and the play frame for what is shown. As that model outlives a single window,
 * some tests check that nothing is left in it when a drag is cut short.
 */
using Ponder.Puzzles.Block;
using Ponder.UI.Block;
using Ponder.Workshop.Puzzles.Block;
using static Ponder.Puzzles.Block.BlockLevelType;

namespace Ponder.Tests;

public class BlockPlayTests
{
    /// <summary>
    /// Four pieces of three cells on a board of 4 x 3; pieces 0 and 3 are both flat bars.
    /// </summary>
    private const string FourPieces = "0001 2211 2333";

    private static BlockModel Model => BlockModel.inst;

    private static IEnumerable<int> Placed => Model.dicPlacedShape.Keys.Order();

    /// <summary>
    /// Taken from the module itself, so a game added there is played by both theories without a
    /// change here.
    /// </summary>
    public static TheoryData<GameName> Games => [.. new BlockModule().Games];

    [Theory]
    [MemberData(nameof(Games))]
    public void The_guide_is_won_by_doing_what_the_finger_does(GameName type)
    {
        using var game = HeadlessGame.Start();
        game.Enter(type);
        var window = game.Find<BlockWindow>();
        var finger = window.Guide.frmFinger;
        // Piece 1 is dropped on its own solution and still refused, because the guide is at piece
        // 0.
        game.DragPiece(1, new BlockModelProxy(Model).TipOrigin(1));
        Assert.Empty(Placed);

        var play = window.Frame.frmPlay;
        foreach (var (index, piece) in play.Pieces.Index())
        {
            // The finger runs from the piece's middle to the middle of its place; the held piece floats above the pointer.
            var landing = play.LandingOf(index, new BlockModelProxy(Model).TipOrigin(index));
            game.WaitUntil(() => Vector2.Distance(finger.Position, piece.StageCenter + BlockDefine.GUIDE_FINGER_OFFSET) < 1);
            // The click animation plays when the finger has arrived, so only then can its position
            // be compared with the target.
            game.WaitUntil(() => finger.tClick1.IsPlaying);
            Assert.True(Vector2.Distance(play.ToStage(landing + (piece.Size / 2)) + BlockDefine.GUIDE_FINGER_OFFSET, finger.Position) < 1);
            game.Drag(piece.StageCenter, play.ToStage(play.ReleasePoint(index, landing)));
            Assert.Contains(index, Placed);
        }

        Assert.False(finger.Visible);
        game.WaitUntil(() => StageModel.inst.HasPassed(type, GameMode.EASY, 1));
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void The_last_stage_can_be_won(GameName type)
    {
        using var game = HeadlessGame.Start();
        game.Enter(type, GameMode.ELITE2, stage: 50);
        game.Win();
        // The sound must play exactly once; a second finish would fail here too.
        Assert.Single(game.Sounds, BlockDefine.SOUND_FINISH);
    }

    [Fact]
    public void A_bad_drop_goes_back_to_the_tray_and_counts_as_a_try()
    {
        using var game = Open(RECT, FourPieces);
        var play = game.Find<UIBlockPlayFrame>();
        // Released 30 units off in both directions, the piece still snaps, and the shadow shows
        // the place beforehand.
        game.HoldPiece(0, new Cell(0, 0), off: new Vector2(30, 30));
        Assert.True(play.frmShapeShadow.Visible);
        game.PointerUp();
        Assert.Equal([0], Placed);
        Assert.False(play.frmShapeShadow.Visible);

        // The slot of a placed piece is empty, so a tap there must not take the piece off the
        // board.
        game.Tap(play.SlotOf(0));
        Assert.Equal([0], Placed);

        game.HoldPiece(0, new Cell(0, 5));
        Assert.Empty(Placed);
        Assert.False(play.frmShapeShadow.Visible);
        game.PointerUp();
        game.Advance(0.2);
        Assert.Equal(0, Vector2.Distance(play.SlotOf(0), play.Pieces[0].Center), 0.01f);
        Assert.Equal(play.TrayScale, play.Pieces[0].Scale, 0.001f);
        // Only the drop that missed counts; the good placement and the tap on the slot do not.
        Assert.Equal(1, RouletteModel.inst.tryCount);
    }

    /// <summary>
    /// Piece 0 is an arch whose box encloses piece 1 and is laid down after it. The press must go
    /// by the cells covered, not by the box, or the arch would be lifted instead.
    /// </summary>
    [Fact]
    public void A_piece_in_the_crook_of_another_can_be_picked_up()
    {
        using var game = Open(RECT, "0002 0102");
        game.DragPiece(1, new Cell(1, 1));
        game.DragPiece(0, new Cell(0, 0));
        game.DragPiece(1, new Cell(3, 0));
        Assert.Equal([0, 3], [Model.dicPlacedShape[0], Model.dicPlacedShape[1]]);
    }

    [Fact]
    public void A_tip_clears_its_place_and_outlasts_a_reset_until_it_is_moved()
    {
        using var game = Open(RECT, FourPieces);
        // Piece 2 now covers two cells that belong to piece 0, while piece 3 lies where it should.
        // The tip for piece 0 therefore sends 2 back and leaves 3.
        game.DragPiece(2, new Cell(0, 0));
        game.DragPiece(3, new Cell(1, 2));
        game.Tap("comAdTips");
        Assert.Equal([0, 3], Placed);
        Assert.Equal(BlockModel.None, Model.selectShapeIndex);

        game.Tap("comAdTips");
        game.Tap("btnReset");
        // The second tip has placed piece 1. Reset takes away piece 3, which the player placed,
        // and spares the two tipped ones.
        Assert.Equal([0, 1], Placed);

        // Moving a tipped piece by hand makes it an ordinary one, so the next reset removes it.
        game.DragPiece(0, new Cell(0, 2));
        game.Tap("btnReset");
        Assert.Equal([1], Placed);
    }

    [Fact]
    public void A_tip_can_win_and_the_next_is_not_charged()
    {
        using var game = Open(RECT, "00 11");
        game.Tap("comAdTips");
        game.Tap("comAdTips");
        // Two tips have filled the board, so this third tap, made at the button's position, must
        // not use up another.
        game.Tap(game.Find<Widget>("comAdTips").StageCenter);
        game.WaitUntil(() => StageModel.inst.HasPassed(GameName.TRIANGLE_BLOCK, GameMode.EASY, 2));
        Assert.Equal(2, CharModel.inst.FreeTipCnt);
    }

    [Fact]
    public void Leaving_with_a_piece_in_the_hand_does_not_carry_over_to_the_guide()
    {
        using var game = HeadlessGame.Start();
        game.Enter(GameName.BLOCK_HEXE, GameMode.HARD, stage: 1);
        game.HoldPiece(6, new Cell(1, 1));
        game.Back();
        // The pointer is released only after the window has closed, so closing itself has to let
        // go of the piece.
        game.PointerUp();
        game.Enter(GameName.BLOCK_HEXE);
        Assert.Equal(BlockModel.None, Model.selectShapeIndex);
        game.Win();
    }

    [Fact]
    public void A_window_that_opens_over_a_drag_sends_the_piece_back()
    {
        using var game = Open(RECT, FourPieces);
        game.HoldPiece(0, new Cell(0, 0));
        Game.ShowConfirmWindow("Hello");
        game.Advance(0.5);
        game.PointerUp();
        Assert.Empty(Placed);
        Assert.Equal(PiecePlace.Tray, game.Find<UIBlockPlayFrame>().Pieces[0].Place);
        // A drag broken off by another window is no try, unlike a drop that misses.
        Assert.Equal(0, RouletteModel.inst.tryCount);
    }

    /// <summary>
    /// The file says TRIANGLE in both cases. BLOCK opens its rectangular window all the same, while
    /// TRIANGLE_BLOCK follows the file.
    /// </summary>
    [Theory]
    [InlineData(GameName.BLOCK, WindowId.BLOCK_RECT)]
    [InlineData(GameName.TRIANGLE_BLOCK, WindowId.BLOCK_TRIANGLE)]
    public void Only_the_plain_set_overrides_the_tiling_in_the_file(GameName type, WindowId window)
    {
        using var game = StartWith(type, BlockIOManager.Format(BlockSketch.Level(TRIANGLE, FourPieces)));
        game.Enter(type, stage: 2);
        Assert.True(WindowManager.IsOpened(window));
    }

    /// <summary>
    /// Each row spoils one member of a sound level. A width of 5, for example, would need 5 x 3 =
    /// 15 cells where the list has 12.
    /// </summary>
    [Theory]
    [InlineData("\"levelType\":1", "\"levelType\":9")]
    [InlineData("\"mapWidth\":4", "\"mapWidth\":5")]
    [InlineData("\"tipPos\":0", "\"tipPos\":11")]
    [InlineData("\"firstMode\":0", "\"firstMode\":4")]
    [InlineData("\"lstShape\"", "\"other\"")]
    public void A_broken_level_is_refused(string sound, string broken)
    {
        var level = BlockIOManager.Format(BlockSketch.Level(RECT, FourPieces));
        using var game = StartWith(GameName.BLOCK_RECT, level.Replace(sound, broken));
        game.ExpectError("cannot be played", () => game.Enter(GameName.BLOCK_RECT, stage: 2));
        Assert.False(game.IsShowing<BlockWindow>());
    }

    /// <summary>
    /// Uses TRIANGLE_BLOCK because that set takes the tiling from the file, and stage 2 because
    /// stage 1 is guided and accepts only the solution. The caller disposes of the game.
    /// </summary>
    private static HeadlessGame Open(BlockLevelType type, string drawing)
    {
        var game = StartWith(GameName.TRIANGLE_BLOCK, BlockIOManager.Format(BlockSketch.Level(type, drawing)));
        game.Enter(GameName.TRIANGLE_BLOCK, stage: 2);
        return game;
    }

    private static HeadlessGame StartWith(GameName type, string level) => HeadlessGame.Start(GameOptions.WithLevel(type, level));
}
