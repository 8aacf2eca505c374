namespace Ponder.Puzzles.Sudoku;

public sealed partial class SudokuWindow
{
    /// <summary>How long mistakes, or a revealed digit, stay marked.</summary>
    private const float MarkSeconds = 2;

    /// <summary>Removals that are paid for, and wait only until the player has seen what goes.</summary>
    private readonly List<Action> _pendingClearings = [];
    private CellMap? _wrongNotes;

    protected override void BeginTip(Action shown)
    {
        // A gift of a tip arrives without the button, which the tutorial and a running tip have switched off.
        switch (_proxyGuide is null && !IsLocked ? SudokuHelp.For(Board, _level) : null)
        {
            case SudokuHelp.Mistakes mistakes:
                Game.ShowConfirmWindow(GameText.SUDOKU_4, () => Give(() => MarkAndClear(mistakes)));
                break;
            case SudokuHelp.Step step:
                Give(() => ShowTips(step.Solution));
                break;
            case SudokuHelp.MissingNotes missing:
                Game.ShowAskWindow(GameText.SUDOKU_5, () => Give(() => AutoCandidates(missing.Cells)));
                break;
            case SudokuHelp.Reveal reveal:
                Game.ShowAskWindow(GameText.SUDOKU_6, () => Give(() => GiveRandomAnswer(reveal.Cells)));
                break;
        }

        void Give(Action help)
        {
            _useTipsCnt++;
            shown();
            help();
        }
    }

    private void ShowTips(ISolution solution)
    {
        selectedIndex = solution.canElicitNum ? solution.chain.elicitIndex : selectedIndex;
        Board = solution.solvedSudoku.Clone();
        SaveQueue();
        WindowManager.Open(WindowId.SUDOKU_TIP, solution);
    }

    private void OnTipClose(int filledIndex)
    {
        if (!CheckComplete() && filledIndex != Sudoku.None)
        {
            CheckIndexArea(filledIndex, playSound: true);
        }
    }

    private void AutoCandidates(List<int> cells)
    {
        cells.ForEach(Board.AutoCandidate);
        SaveQueue();
    }

    private void GiveRandomAnswer(List<int> cells)
    {
        var index = Rng.Pick(cells);
        selectedIndex = index;
        FillNum(index, _level.AnswerAt(index));
        MarkForAWhile([index]);
    }

    private void MarkAndClear(SudokuHelp.Mistakes mistakes)
    {
        if (mistakes.Digits.Count > 0)
        {
            _pendingClearings.Add(() => mistakes.Digits.ForEach(index => Board.ClearNode(index)));
        }

        if (mistakes.Notes.Count > 0)
        {
            // The notes go as soon as they have throbbed, and the board is stored with the rest of the clearing, which takes
            // away whatever is left of them when the player leaves first.
            var notes = mistakes.Notes.Pairs.ToList();
            void ClearNotes() => notes.ForEach(note => Board.RemoveCandidate(note.Cell, note.Value));
            frmPlay.lstNode.ThrobErrors(() =>
            {
                ClearNotes();
                _wrongNotes = null;
                RefreshView();
            });
            _pendingClearings.Add(ClearNotes);
        }

        _wrongNotes = mistakes.Notes;
        RefreshView();
        MarkForAWhile(mistakes.Digits);
    }

    private void MarkForAWhile(List<int> cells)
    {
        IsLocked = true;
        frmPlay.ShowNumTips(cells);
        this.After(MarkSeconds, () =>
        {
            frmPlay.ClearNumTips();
            _pendingClearings.ForEach(_ => SudokuAssets.Play(SudokuAssets.ClearTip));
            ApplyPendingClearings();
            IsLocked = false;
        });
    }

    private void ApplyPendingClearings()
    {
        _wrongNotes = null;
        foreach (var clear in _pendingClearings)
        {
            clear();
            SaveQueue();
        }

        _pendingClearings.Clear();
    }
}
