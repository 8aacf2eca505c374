/*
 * Turns pointer, key and text input into selections and edits of the board. InitInput wires the
 * buttons, and OnUpdate reads the keyboard; both lead to the same handlers, so a typed digit obeys
 * the rules of a clicked one. An accepted edit ends in SaveQueue, while a change of selection or
 * mode, an undo or a redo ends in RefreshView.
 */
using Ponder.UI.Sudoku;

namespace Ponder.Puzzles.Sudoku;

public sealed partial class SudokuWindow
{
    private static readonly Dictionary<Key, Cell> s_arrows = new()
    {
        [Key.Up] = Cell.Up,
        [Key.Right] = Cell.Right,
        [Key.Down] = Cell.Down,
        [Key.Left] = Cell.Left,
    };

    private SudokuNode? Selected => selectedIndex == Sudoku.None ? null : Board.GetNode(selectedIndex);

    /// <summary>
    /// Digits 1 to 9 sit at list places 0 to 8, so digit 5 is item 4.
    /// </summary>
    public UIInputNum KeyOf(int digit) => Frame.lstInputNum.Item<UIInputNum>(digit - 1);

    /// <summary>The keyboard can do what the buttons can at this moment, and no more.</summary>
    protected override void OnUpdate()
    {
        base.OnUpdate();
        // AcceptsInput is asked again before each key, so that input which closes midway drops the
        // keys still waiting.
        for (var i = 0; i < Keyboard.Pressed.Count && AcceptsInput; i++)
        {
            OnKey(Keyboard.Pressed[i]);
        }

        foreach (var typed in Keyboard.Text)
        {
            if (AcceptsInput && typed is >= '1' and <= '9')
            {
                OnInputNumClick(typed - '0');
            }
        }
    }

    private void InitInput()
    {
        frmPlay.lstNode.PointerDown += e => OnNodeClick(SudokuArt.Layout.CellAt(e.In(frmPlay)));
        Frame.lstInputNum.Count = Sudoku.PLACE;
        Frame.lstInputNum.ItemClicked += place => OnInputNumClick(place + 1);
        Frame.btnClear.Clicked += OnClearClick;
        Frame.btnNote.Toggled += RefreshView;
        Frame.btnMark.Clicked += () => Game.ShowAskWindow(GameText.SUDOKU_3, FillAllNotes);
        Frame.btnUndo.Clicked += Undo;
        Frame.btnRedo.Clicked += () => GoBackTo(_queue.Redo());
        App.Host.SetTextInput(true);
    }

    private void OnKey(Key key)
    {
        if (s_arrows.TryGetValue(key, out var step))
        {
            MoveSelection(step);
        }
        else if (key is Key.Backspace or Key.Delete)
        {
            OnClearClick();
        }
        else if (key == Key.Space && Frame.btnNote.Enabled)
        {
            Frame.btnNote.Selected = !Frame.btnNote.Selected;
            RefreshView();
        }
    }

    /// <summary>With nothing selected, an arrow takes the first empty cell.</summary>
    private void MoveSelection(Cell step)
    {
        // From a selected cell the step may leave the board or meet a disabled cell; OnNodeClick
        // then ignores it and the selection stays.
        if (Selected is not null)
        {
            OnNodeClick(Cell.FromIndex(selectedIndex, Sudoku.PLACE) + step);
        }
        else if (Board.Nodes.Where(IsEnabled).MaxBy(node => node.IsEmpty) is { } first)
        {
            // True ranks above false and MaxBy keeps the first of equals, so this is the first
            // enabled empty cell, or the first enabled cell when none is empty.
            OnNodeClick(Cell.FromIndex(first.index, Sudoku.PLACE));
        }
    }

    /// <summary>
    /// Accepts null, for a point that hits no cell, and ignores it like a cell that is outside the
    /// board or disabled.
    /// </summary>
    private void OnNodeClick(Cell? cell)
    {
        if (cell is { } at && at.IsInside(Sudoku.PLACE, Sudoku.PLACE) && IsEnabled(Board.GetNode(at.ToIndex(Sudoku.PLACE))))
        {
            SudokuAssets.Play(SudokuAssets.ClickNode);
            Select(at.ToIndex(Sudoku.PLACE));
        }
    }

    private void Select(int index)
    {
        selectedIndex = index;
        RefreshView();
    }

    /// <summary>
    /// A key works on a selected cell: in note mode on an empty one, otherwise on one that is not given, while fewer than nine
    /// cells hold its digit without a conflict.
    /// </summary>
    private bool IsKeyEnabled(int digit) => Selected is { } node
        && (Frame.btnNote.Selected ? node.IsEmpty : !node.isRaw && Board.GetLegalNumCnt(digit) < Sudoku.PLACE);

    /// <summary>
    /// Repeats the check of IsKeyEnabled because a typed digit does not pass through the key's
    /// Enabled state. In note mode a digit toggles: a second press removes the note. FillNum stores
    /// its own change, so SaveQueue is called here for notes alone.
    /// </summary>
    private void OnInputNumClick(int digit)
    {
        if (Selected is not { } node || !IsKeyEnabled(digit))
        {
            return;
        }

        if (!Frame.btnNote.Selected)
        {
            FillNum(node.index, digit);
        }
        else if (node.HasNote(digit) ? Board.RemoveCandidate(node.index, digit) : Board.FillCandidate(node.index, digit))
        {
            SudokuAssets.Play(SudokuAssets.InputCandidate);
            SaveQueue();
        }
    }

    private void OnClearClick()
    {
        // ClearNode returns false when it changes nothing, and then there is neither a sound nor a
        // new step in the history.
        if (Selected is { } node && Board.ClearNode(node.index))
        {
            SudokuAssets.Play(SudokuAssets.ClearTip);
            SaveQueue();
        }
    }

    private void FillAllNotes()
    {
        Board.AutoCandidate();
        // The notes may already be what AutoCandidate writes; comparing with the history's current
        // state avoids a step that undoes nothing.
        if (!_queue.IsCurrent(Board))
        {
            SaveQueue();
        }
    }

    /// <summary>
    /// Works out what the controls allow from the board, the selection and the history, so it must
    /// run after each of these has changed.
    /// </summary>
    private void RefreshCtrlView()
    {
        foreach (var digit in Sudoku.Digits)
        {
            KeyOf(digit).Show(digit, Frame.btnNote.Selected, IsKeyEnabled(digit));
        }

        Frame.btnNote.Enabled = Selected is { IsEmpty: true };
        Frame.btnClear.Enabled = Selected is { } node && Board.CanClear(node.index);

        // The tutorial never goes back, so an undo could empty a cell that it has closed for good.
        var isFree = _proxyGuide is null;
        (Frame.btnUndo.Enabled, Frame.btnRedo.Enabled) = (isFree && _queue.CanUndo, isFree && _queue.CanRedo);
        Frame.btnMark.Enabled = isFree;
    }
}
