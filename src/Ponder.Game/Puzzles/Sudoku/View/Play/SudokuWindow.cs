/*
 * Runs one game of Sudoku from the level's code to the result. OnStarted lays out a fresh board
 * and then offers a stored game. Edits change Board and pass through SaveQueue, which updates
 * history, tutorial, record and view in that order. Undo and redo replace Board with a snapshot,
 * so code must read the property anew and not hold on to an old board. CheckComplete compares the
 * board with the level's answer and starts the win.
 */
using Ponder.UI.Sudoku;

namespace Ponder.Puzzles.Sudoku;

/// <summary>The play window. This part holds the board, its history, and the way to the finish.</summary>
public sealed partial class SudokuWindow : PuzzleWindow<UISudokuWindow>
{
    private const float AreaRippleSeconds = 0.3f, WinRippleSeconds = 0.9f;

    private readonly SudokuLevel _level = SudokuModel.inst.Level;
    private readonly EditQueue _queue = new();
    /// <summary>
    /// Null outside the tutorial, which leaves all cells enabled and lets undo, redo and the
    /// filling of notes work.
    /// </summary>
    private SudokuGuideProxy? _proxyGuide;

    /// <summary>The live board.</summary>
    public Sudoku Board { get; private set; } = null!;

    /// <summary>The selected cell, or <see cref="Sudoku.None"/>.</summary>
    public int selectedIndex { get; private set; } = Sudoku.None;

    protected override float ResultDelay => 2;

    private UISudokuPlayFrame frmPlay => Frame.frmPlay;

    /// <summary>Whether a cell can be selected; the tutorial opens the board a few houses at a time.</summary>
    public bool IsEnabled(SudokuNode node) => _proxyGuide?.IsEnabled(node) != false;

    protected override void InitModel() => Board = new Sudoku(_level.Code);

    protected override void InitView()
    {
        if (SudokuModel.inst.isGuideLevel)
        {
            _proxyGuide = new SudokuGuideProxy(frmPlay.frmGuide, Played.Num);
            // Input stays locked from the end of one step until OnGuideStep opens the next.
            _proxyGuide.StepEnding += () => IsLocked = true;
            _proxyGuide.StepBegun += OnGuideStep;
            BottomBar.comAdTips.IsAllowed = false;
        }

        frmPlay.lstNode.Reveal();
    }

    protected override void InitControl()
    {
        InitInput();
        InitClock();
        this.Listen(MsgType.SUDOKU_TIP_CLOSE, index => OnTipClose((int)index!));
        // A player may quit while mistakes are still marked; the clearings already paid for are
        // carried out now. DisposeControl calls the same method, which finds an empty list if this
        // has run.
        this.OnQuit(ApplyPendingClearings);
    }

    protected override void OnStarted()
    {
        // The fresh board comes first, so the game is playable if the player declines the record;
        // ContinueGame otherwise overwrites it.
        StartOver();
        OfferToContinue();
        Message.Send(MsgType.GAME_START);
    }

    protected override void DisposeControl()
    {
        ApplyPendingClearings();
        App.Host.SetTextInput(false);
        SoundTool.inst.StopBGM();
    }

    protected override void OnResetClick() => Game.ShowAskWindow(GameText.SUDOKU_2, Reset);

    protected override bool ResetHandle()
    {
        SudokuModel.RmovePlayRecord(Played.Lv, Played.Num);
        StartOver();
        _resetCount++;
        return true;
    }

    /// <summary>Sudoku has no part in the wheel's counts.</summary>
    protected override void CountResetAsTry()
    {
    }

    protected override bool UndoHandle() => GoBackTo(_queue.Undo());

    protected override void PlayFinish()
    {
        // The flash starts at the selected cell, or at the middle one if there is none: with 81
        // cells, 81 / 2 gives 40. It is read before the selection is dropped below.
        var last = selectedIndex == Sudoku.None ? Sudoku.CellCount / 2 : selectedIndex;
        SudokuAssets.Play(SudokuAssets.Finish);
        frmPlay.frmGuide.Visible = false;
        frmPlay.Ripple(Board.Nodes, last, Palette.Green, WinRippleSeconds);
        Select(Sudoku.None);
    }

    /// <summary>Unlike the other puzzles, Sudoku keeps the time in its record and counts no pass for the wheel.</summary>
    protected override void Complete()
    {
        // Both values are copied to locals, so the result shown after the delay keeps the final
        // time whatever happens to the field.
        var (stage, seconds) = (Played, _useSeconds);
        SudokuModel.RmovePlayRecord(stage.Lv, stage.Num);
        GameAnalytics.inst.SendGameEndEvent(
            stage.Game, stage.Lv, stage.Num, seconds, _useTipsCnt, _resetCount, GamePlayMonitor.UndoCount);
        Message.Send(MsgType.SHOW_GM_LOG, $"Sudoku ResetCount:{_resetCount}");
        var completion = LevelCompletion.Record(stage, seconds);
        // Passing a stage again is recorded and shown, but the pass messages and the reward belong
        // to the first completion.
        if (completion.IsFirst)
        {
            Message.Send(MsgType.STAGE_PASS);
            if (stage.Num == LobbyModel.inst.GetLevelInfo(stage.Mode, stage.Game).stageNum)
            {
                Message.Send(MsgType.MODE_CLEAR);
            }

            completion.Reward(usedTip: _useTipsCnt > 0);
        }

        completion.ShowResult(ResultDelay, () => seconds, playSound: false);
    }

    /// <summary>
    /// Resets the board, the history, the tutorial and the count of tips. The clock, the reset
    /// count and the selection keep their values, so a reset does not win back time.
    /// </summary>
    private void StartOver()
    {
        _proxyGuide?.Reset();
        _useTipsCnt = 0;
        Board.Reset();
        _queue.Clear();
        SaveQueue();
    }

    private void FillNum(int index, int digit)
    {
        // False means that the board refused the digit, so nothing is played or stored.
        if (!Board.FillNum(index, digit))
        {
            return;
        }

        // A digit that conflicts stays on the board: the test picks the sound and silences the
        // house sound, but does not take the digit back.
        var fits = Board.CanFill(index, digit);
        SudokuAssets.Play(fits ? SudokuAssets.InputNum : SudokuAssets.InputError);
        frmPlay.lstNode.Pop(index);
        CheckIndexArea(index, playSound: fits);
        // The last digit enters the history and the view before CheckComplete can start the win.
        SaveQueue();
        CheckComplete();
    }

    /// <summary>Follows every accepted change of the board.</summary>
    private void SaveQueue()
    {
        _queue.Push(Board);
        _proxyGuide?.Guide(Board);
        SaveProgress();
        // The view comes last, because it reads CanUndo and CanRedo from the history and the
        // enabled cells from the tutorial, both changed above.
        RefreshView();
    }

    private bool GoBackTo(Sudoku? snapshot)
    {
        // Null means that there is no step to go to, so the board stays and the result is false.
        // The snapshot is not pushed, as moving through the history is not an edit.
        Board = snapshot ?? Board;
        RefreshView();
        return snapshot is not null;
    }

    /// <summary>Celebrates each house that this cell has completed.</summary>
    private void CheckIndexArea(int index, bool playSound)
    {
        var houses = Board.GetNode(index).Houses.Select(house => Board[house]);
        // Houses overlap, so Distinct keeps a shared cell from flashing twice: a full row and a
        // full box give 9 + 9 - 3 = 15 cells. The list pattern fails on an empty list, and then
        // nothing happens.
        if (houses.Where(SudokuTool.IsFullHouse).SelectMany(nodes => nodes).Distinct().ToList() is [_, ..] completed)
        {
            frmPlay.Ripple(completed, index, Palette.Yellow, AreaRippleSeconds);
            if (playSound)
            {
                SudokuAssets.Play(SudokuAssets.AreaComplete);
            }
        }
    }

    private bool CheckComplete()
    {
        if (_level.IsSolvedBy(Board))
        {
            Win();
        }

        // Returns the state of the game and not of this test, so it is also true if the win came
        // earlier.
        return IsWon;
    }

    private void OnGuideStep()
    {
        IsLocked = false;
        // Later stages keep the selection if the new step still enables its cell; the first stage
        // drops it, so the finger begins again with the cell.
        Select(selectedIndex != Sudoku.None && Played.Num > 1 && IsEnabled(Board.GetNode(selectedIndex)) ? selectedIndex : Sudoku.None);
    }

    private void RefreshView()
    {
        frmPlay.lstNode.Show(Board, new SelectionMarks(Board, selectedIndex, _wrongNotes));
        RefreshCtrlView();
        PointTheWay();
    }

    /// <summary>The first stage shows every tap: the open cell, and then its digit.</summary>
    private void PointTheWay()
    {
        if (_proxyGuide is null || Played.Num > 1)
        {
            return;
        }

        // Finds the first enabled cell without its answer; a wrong digit counts as open too.
        var open = Board.Nodes.FirstOrDefault(node => IsEnabled(node) && node.num != _level.AnswerAt(node.index));
        if (open is null || IsPaused)
        {
            Guide.HideFinger();
        }
        else if (open.index != selectedIndex)
        {
            Guide.PointAt(frmPlay, SudokuArt.CenterOf(open.index));
        }
        else
        {
            // In note mode a digit key would write a note, so the finger first points at the note
            // button to switch the mode off.
            Button key = Frame.btnNote.Selected && open.IsEmpty ? Frame.btnNote : KeyOf(_level.AnswerAt(open.index));
            Guide.PointAt(key, key.LocalBounds.At(0.7f, 0.7f));
        }
    }
}
