/*
 * Shows one deduction as two pages of the same panel. ShowView switches between them, setting the
 * page, the board, its marks and the text together; the execute button and Enter lead from the
 * first view to the second and then close the window. For an intuitive naked single, the first
 * view also runs a timer that moves a marker from cell to cell.
 */
using Ponder.UI.Sudoku;

namespace Ponder.Puzzles.Sudoku;

/// <summary>Explains a step that has been applied, in two views: the reasoning before it, and the board after it.</summary>
public sealed class SudokuTipWindow : WindowExtend
{
    private const float CycleSeconds = 2;

    private readonly ISolution _solution;
    private uint _cycleTimer;

    public SudokuTipWindow(ISolution solution) => (_solution, useModal, modalAlpha, fitType) = (solution, true, 0, FitScreen.FullScreen);

    private UISudokuTipWindow Panel => Skin<UISudokuTipWindow>();

    private SolutionChain Chain => _solution.chain;

    /// <summary>
    /// The controller's page is the record of which view is open, so ShowView must set it for the
    /// execute button to know whether to advance or close.
    /// </summary>
    private bool Executed => Panel.ctrlView.Page == "after";

    protected override void OnInit()
    {
        base.OnInit();
        Panel.txtName.Text = _solution.solutionName;
        Panel.btnExecute.Clicked += OnExecuteClick;
        Panel.btnPreStep.Clicked += () => ShowView(executed: false);
        Panel.lstNode.Reveal();
        if (_solution.canElicitNum)
        {
            Panel.elicitNumTips.ShowAt(Chain.elicitIndex);
        }

        this.OnBackKey(Close);
        Disposed += () => Message.Send(MsgType.SUDOKU_TIP_CLOSE, Chain.elicitIndex);
        ShowView(executed: false);
    }

    protected override void OnUpdate()
    {
        if (isTopWindow && Keyboard.Consume(Key.Enter))
        {
            OnExecuteClick();
        }
    }

    private void OnExecuteClick()
    {
        if (Executed)
        {
            Close();
        }
        else
        {
            ShowView(executed: true);
        }
    }

    private void ShowView(bool executed)
    {
        Panel.ctrlView.Page = executed ? "after" : "before";
        Panel.lstNode.Show(executed ? _solution.solvedSudoku : _solution.rawSudoku, new HintMarks(_solution));
        Panel.txtTips.Text = executed ? HintText.Conclusion(_solution) : HintText.Reasoning(_solution);
        Panel.frmTips.Visible = Panel.txtTips.Text.Length > 0;
        if (executed)
        {
            Panel.lstNode.Pop(Chain.elicitIndex);
        }
        else if (_solution is NakedSingleSolution { isIntuition: true })
        {
            // Keeps one filled peer for each digit, in rising order: if a 5 stands in both the row
            // and the block, one of the two is visited.
            var peers = _solution.rawSudoku.GetRelationNodes(Chain.elicitIndex).Where(peer => !peer.IsEmpty);
            VisitWitness([.. peers.DistinctBy(peer => peer.num).OrderBy(peer => peer.num)], turn: 0);
        }
    }

    /// <summary>Walks the red marker round the cells that hold the eight other digits.</summary>
    private void VisitWitness(SudokuNode[] witnesses, int turn)
    {
        // Drops the pending turn first, so that returning to this view restarts the walk instead
        // of running two at once.
        TimeManager.Remove(_cycleTimer);
        Panel.numTips.ShowAt(witnesses[turn].index);
        // The remainder wraps the walk: with eight witnesses, turn 7 is followed by turn 0. The
        // array must hold at least one cell.
        _cycleTimer = this.After(CycleSeconds, () => VisitWitness(witnesses, (turn + 1) % witnesses.Length));
    }
}
