/*
 * Keeps the clock and the stored record of an unfinished game. InitClock starts a tick each
 * second, which counts and saves unless the clock is stopped or the game is won. The pause, the
 * menu and the question about an old record share the one flag _isTimerStop, so whichever clears
 * it last restarts the clock.
 */
namespace Ponder.Puzzles.Sudoku;

public sealed partial class SudokuWindow
{
    private int _useSeconds, _useTipsCnt, _resetCount;
    private bool _isTimerStop;

    private bool IsPaused
    {
        get => frmPlay.lstNode.IsCovered;
        set
        {
            (frmPlay.lstNode.IsCovered, _isTimerStop) = (value, value);
            frmPlay.frmGuide.Visible = !value;
            PointTheWay();
        }
    }

    private void InitClock()
    {
        Frame.lblTimer.Clicked += OnPauseClick;
        this.Listen(MsgType.SUDOKU_CONTINUE, () => IsPaused = false);
        this.Listen(MsgType.MENU_OPEN, () => _isTimerStop = true);
        this.Listen(MsgType.MENU_CLOSE, () => _isTimerStop = false);
        this.Listen(MsgType.SUDOKU_GUIDE_CLOSE, () => _isTimerStop = false);
        this.Every(1, OnTimerTick);
        SetClock(0);
    }

    private void OnPauseClick()
    {
        IsPaused = true;
        WindowManager.Open(WindowId.SUDOKU_STOP);
    }

    private void OnTimerTick()
    {
        if (!_isTimerStop && !IsWon)
        {
            SetClock(_useSeconds + 1);
            SaveProgress();
        }
    }

    private void SetClock(int seconds)
    {
        _useSeconds = seconds;
        Frame.lblTimer.Title = TimeTool.FormatSecondToMMSS((uint)seconds, "{0}:{1}");
    }

    private void SaveProgress()
    {
        // Nothing is stored before SAVE_START_TIME or after the win, so a late call cannot bring
        // back the record that Complete removes.
        if (_useSeconds >= SudokuDefine.SAVE_START_TIME && !IsWon)
        {
            SudokuModel.SavePlayRecord(Board, Played.Lv, Played.Num, _useSeconds, _useTipsCnt, _resetCount);
        }
    }

    private void OfferToContinue()
    {
        if (SudokuModel.GetSudokuPlayRecord(Played.Lv, Played.Num) is { } record)
        {
            /// <summary>
            /// The clock waits for the answer: ContinueGame and DropProgress both restart it, and
            /// dismissing the question leaves for the menu.
            /// </summary>
            _isTimerStop = true;
            Game.ShowAskWindow(GameText.SUDOKU_7, () => ContinueGame(record), DropProgress, onDismiss: OnBackMenuClick);
        }
    }

    private void ContinueGame(SudokuPlayRecord record)
    {
        (_useTipsCnt, _resetCount, _isTimerStop) = (record.iUseTipsCnt, record.resetCount, false);
        // Counters and clock are restored before SaveQueue, which writes them back through
        // SaveProgress. Clearing the history first makes the restored board its first step, so an
        // undo cannot go behind it.
        SetClock(record.iUseTime);
        record.Restore(Board);
        _queue.Clear();
        SaveQueue();

        // A hint may have filled the last cell just before the player left.
        CheckComplete();
    }

    private void DropProgress()
    {
        SudokuModel.RmovePlayRecord(Played.Lv, Played.Num);
        (_resetCount, _isTimerStop) = (0, false);
    }
}
