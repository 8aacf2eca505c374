/*
 * Plays the pipe puzzle through its window and checks taps, the tutorial, tips, the layout of the
 * card and levels with missing data. Tests on the game's own levels enter a stage directly. The
 * others write a small level file and pass it as a resource when the game starts, so that it is in
 * place before the stage is entered. Results are read from the shared model, the window's nodes
 * and the play counters.
 */
using Ponder.Puzzles.Plumber;
using Ponder.Workshop.Puzzles.Plumber;

namespace Ponder.Tests;

public sealed class PlumberWindowTests
{
    /// <summary>
    /// Read from the model at each use, because entering another stage may put a new board there.
    /// </summary>
    private static PlumberBoard Board => PlumberModel.inst.Board;

    [Fact]
    public void TheGuideTakesItsCellsInOrderAndStartsOverOnAReset()
    {
        using var game = HeadlessGame.Start();
        game.Enter(GameName.PLUMBER);
        int[] Rotations() => [.. Board.normalPipe.Select(pipe => pipe.rotation)];

        // The guide wants cell 11 first, so the tap on 12 is ignored. The first tap on 11 turns it
        // to 90; the second one and the tap on 13 are out of turn, as 12 is now due.
        Array.ForEach([12, 11, 11, 13], game.TapPipe);
        Assert.Equal([90, 0, 0], Rotations());

        game.Tap("btnReset");
        game.Advance(0.5);
        game.TapPipe(12);
        // Cell 12 is refused again, which shows that the reset sent the guide back to its first
        // cell.
        Assert.Equal([0, 0, 0], Rotations());

        game.Win();
    }

    [Fact]
    public void AFullCircleIsATryAndATurningCellTakesNoTapAndEveryTapClicks()
    {
        using var game = HeadlessGame.Start();
        game.Enter(GameName.PLUMBER, GameMode.HARD, stage: 5);
        var (pipe, start) = (Board.normalPipe.First(), Board.starts.First());
        // The start gets one tap and does not turn, and the pipe gets four, which bring it back to
        // where it began and count as one try. The five taps give five clicks.
        Array.ForEach([start.indexInMap, .. Enumerable.Repeat(pipe.indexInMap, 4)], game.TapPipe);
        Assert.Equal((1, start.defaultRotation), (RouletteModel.inst.tryCount, start.rotation));
        Assert.Equal(5, game.Sounds.Count(sound => sound == PlumberDefine.SOUND_CLICK));

        var point = game.Find<PlumberWindow>().Frame.playFrame.Nodes[pipe.indexInMap].StageCenter;
        game.Tap(point);
        // No time passes between the two taps, so this one meets a cell still turning and is
        // dropped: the pipe ends one quarter turn from its default, not two.
        game.Tap(point);
        Assert.Equal(90, PipeModel.Wrap(pipe.rotation - pipe.defaultRotation));
    }

    [Fact]
    public void TheTipButtonWinsALevel()
    {
        using var game = HeadlessGame.Start();
        game.Enter(GameName.PLUMBER, GameMode.EASY, stage: 12);
        game.Tap("comAdTips");
        game.Tap("comAdTips");
        game.Find<FinishWindow>();
    }

    [Fact]
    public void TheCardHoldsOnlyRowsWithPiecesAndCentresTheirColumns()
    {
        var level = Json.Write(PipeSketch.Level("Rv . . / r^ . . / . . ."), PlumberJson.Default.PlumberLevelData);
        var file = LevelFiles.Format(GameMode.NORMAL, [Json.Write(new PlumberData(level, ""), PlumberJson.Default.PlumberData)]);
        using var game = HeadlessGame.Start(new GameOptions { Resources = { ["GameLevelData/Plumber/2"] = file } });
        game.Enter(GameName.PLUMBER, GameMode.NORMAL, stage: 1);

        var play = game.Find<PlumberWindow>().Frame.playFrame;
        // The pieces stand in cells 0 and 3, the first column of a board three wide. The midpoint
        // between them must be the card's centre, raised by half the lip.
        var middle = (play.Nodes[0].StageCenter + play.Nodes[3].StageCenter) / 2;
        Assert.Equal(play.StageCenter.X, middle.X, tolerance: 1);
        Assert.Equal(play.StageCenter.Y - Painter.LipHeight / 2, middle.Y, tolerance: 1);

        // The square card has lost its empty row.
        Assert.Equal(play.Width + Painter.LipHeight, play.Height + play.Nodes[0].Height, tolerance: 1);
    }

    [Fact]
    public void AnEmptyLevelOpensNothingAndAnEmptyAnswerLeavesNoHints()
    {
        var bare = Json.Write(PipeSketch.Level("R> │ r<"), PlumberJson.Default.PlumberLevelData);
        var file = LevelFiles.Format(GameMode.NORMAL, [Text(new(bare, "")), Text(new("", ""))]);
        using var game = HeadlessGame.Start(new GameOptions { Resources = { ["GameLevelData/Plumber/2"] = file } });
        // This stage has answers, so the empty list checked below also shows that they do not
        // linger into the next level.
        game.Enter(GameName.PLUMBER, GameMode.EASY, stage: 2);

        game.Enter(GameName.PLUMBER, GameMode.NORMAL, stage: 1);
        game.Tap("comAdTips");
        Assert.Empty(PlumberModel.inst.answerPathList);
        Assert.Equal(0, GamePlayMonitor.TipCount);
        // The upright straight does not join its neighbours, and with no answer to show, the tip
        // must leave it dry and uncharged.
        Assert.Equal(PipeColor.WHITE, Board[1][0].pipeColor);

        game.ExpectError("cannot be played", () => game.Enter(GameName.PLUMBER, GameMode.NORMAL, stage: 2));
        // Stage 1 was open before the failed entry, so the player ends in the lobby and not back
        // on the old board.
        Assert.False(game.IsShowing<PlumberWindow>());
        Assert.True(LobbyUtils.IsInLobby());

        static string Text(PlumberData data) => Json.Write(data, PlumberJson.Default.PlumberData);
    }
}
