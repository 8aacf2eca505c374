/*
 * Registers Sudoku with the program: its game name, its entry class, the card that stands for it
 * and the package of its windows.
 */
using Ponder.UI.Sudoku;

namespace Ponder.Puzzles.Sudoku;

/// <summary>Sudoku: fill the grid so that every row, column and box holds each digit once.</summary>
public sealed class SudokuModule : PuzzleModule<SudokuInit>
{
    public override IReadOnlyList<GameName> Games { get; } = [GameName.SUDOKU];

    public override bool DisposesBetweenLevels => false;

    /// <summary>
    /// Opening the tip window needs the step to explain as argument 0, since that window is built
    /// around it.
    /// </summary>
    public override WindowPackage Package { get; } = new(
        UIPackageName.SUDOKU,
        SudokuBinder.BindAll,
        WindowInfo.Of<SudokuWindow, UISudokuWindow>(WindowId.SUDOKU),
        WindowInfo.Of<SudokuTipWindow, UISudokuTipWindow>(WindowId.SUDOKU_TIP, args => new(args.Get<ISolution>(0)!)),
        WindowInfo.Of<SudokuStopWindow, UISudokuStopWindow>(WindowId.SUDOKU_STOP));

    public override void DrawCard(Painter painter, Rect area, GameName game) => SudokuCard.Draw(painter, area.Inflate(-14));
}
