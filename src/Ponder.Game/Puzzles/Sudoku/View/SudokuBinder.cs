/*
 * Ties component classes to the Sudoku package, with one Bind call for each. A new component class
 * for this package needs its own line in BindAll.
 */
namespace Ponder.UI.Sudoku;

/// <summary>The classes behind the items of the "Sudoku" package.</summary>
public static class SudokuBinder
{
    private const string Package = UIPackageName.SUDOKU;

    public static void BindAll()
    {
        Packages.Bind<UIAniNumTips>(Package);
        Packages.Bind<UISudokuPlayFrame>(Package);
        Packages.Bind<UISudokuWindow>(Package);
        Packages.Bind<UISudokuBoard>(Package);
        Packages.Bind<UIInputNum>(Package);
        Packages.Bind<UISudokuTipWindow>(Package);
        Packages.Bind<UISudokuGuideFrame>(Package);
        Packages.Bind<UISudokuStopWindow>(Package);
    }
}
