/*
 * Checks which windows open, and when, after a Sudoku stage is solved, and which messages are
 * sent. The finish and brain windows are only recorded by the spy of SudokuPlay, so their timing
 * can be read from the list.
 */
namespace Ponder.Tests;

/// <summary>Sudoku runs its own finish steps, and times its own windows.</summary>
public sealed class SudokuFinishTests() : SudokuPlay(WindowId.FINISH, WindowId.BRAIN_ADD_EFFECT)
{
    [Theory]
    [InlineData(10)]
    [InlineData(50)]
    public void ATenthStageShowsTheBrainFirstAndOnlyTheLastClearsTheMode(int stage)
    {
        List<MsgType> heard = [];
        Message.AddListener(MsgType.STAGE_PASS, () => heard.Add(MsgType.STAGE_PASS));
        Message.AddListener(MsgType.MODE_CLEAR, () => heard.Add(MsgType.MODE_CLEAR));
        var brain = $"BRAIN_ADD_EFFECT {LobbyModel.inst.GetGameBrief(GameName.SUDOKU).brainType}";
        // The same stage is won twice. The first win shows the brain and finishes between 4.4 and
        // 4.6 seconds, the replay finishes without it between 1.9 and 2.1.
        foreach (var (waits, shown) in new[] { (4.4, (string[])[brain]), (1.9, []) })
        {
            Enter(stage: stage);
            Windows.Opened.Clear();
            WriteAnswers(Empties);
            Game.Advance(waits);
            Assert.Equal(shown, Windows.Opened);
            Game.Advance(0.2);
            Assert.StartsWith("FINISH SUDOKU", Windows.Opened[^1]);
            WindowManager.CloseAllWindow();
        }

        var isLast = stage == LobbyModel.inst.GetLevelInfo(GameMode.EASY, GameName.SUDOKU).stageNum;
        // The list covers both wins, so the replay must send neither message again.
        Assert.Equal(isLast ? [MsgType.STAGE_PASS, MsgType.MODE_CLEAR] : [MsgType.STAGE_PASS], heard);
    }
}
