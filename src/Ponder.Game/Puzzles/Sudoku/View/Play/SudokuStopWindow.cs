/*
 * Shows the pause until the button or the back key closes it. Its disposal sends SUDOKU_CONTINUE,
 * on which SudokuWindow uncovers the board and restarts the clock.
 */
using Ponder.UI.Sudoku;

namespace Ponder.Puzzles.Sudoku;

/// <summary>The pause. However it is closed, play goes on.</summary>
public sealed class SudokuStopWindow : WindowExtend
{
    public SudokuStopWindow() => (useModal, modalAlpha, fitType) = (true, 0, FitScreen.FullScreen);

    protected override void OnInit()
    {
        base.OnInit();
        var panel = Skin<UISudokuStopWindow>();
        panel.btnContinue.Clicked += Close;
        panel.tIn.Play();
        this.OnBackKey(Close);
        Disposed += () => Message.Send(MsgType.SUDOKU_CONTINUE);
    }
}
