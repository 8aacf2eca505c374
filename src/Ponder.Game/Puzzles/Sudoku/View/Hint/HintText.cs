/*
 * Turns a deduction into the two texts of a tip, Reasoning for the board before the step and
 * Conclusion for the board after it. Both read the step's chain, turn its cells, digits and houses
 * into marked-up lists through the private helpers, and pick a format by the step's type. A type
 * without a format gets an empty string, at which the tip window hides its text frame.
 */
namespace Ponder.Puzzles.Sudoku;

/// <summary>Puts a step into words. Cells are named in the colour that they have on the board.</summary>
public static class HintText
{
    private const string Pattern = "blue", Removal = "red";

    /// <summary>What to notice on the board before the step; empty for a pattern that has only its marks.</summary>
    public static string Reasoning(ISolution step)
    {
        var chain = step.chain;
        var (pattern, digits) = (Cells(chain.dicElicitCandidate.Cells, Pattern), Digits(chain.lstElicitCandidate));
        var (examined, affected, count) = (GetAreaName(chain.CheckHouses), GetAreaName(chain.KeyHouses), chain.dicElicitCandidate.Count);
        // Empty when the removals all lie inside the pattern, because Join gives an empty string
        // for no items; the subset case below then leaves out its second sentence.
        var outside = Cells(Outside(chain), Removal);
        return step switch
        {
            FullHouseSolution => Single(GameText.SUDOKU_15),
            NakedSingleSolution single => Single(single.isIntuition ? GameText.SUDOKU_18 : GameText.SUDOKU_19),
            HiddenSingleSolution single => Single(single.isIntuition ? GameText.SUDOKU_16 : GameText.SUDOKU_17),
            LockedCandidatesSolution =>
                string.Format(GameText.SUDOKU_21, pattern, examined, digits, examined, count, outside, count, affected),
            SubsetsSolution => string.Format(GameText.SUDOKU_26, pattern, examined, digits, examined, count)
                + (outside.Length > 0 ? string.Format(GameText.SUDOKU_27, outside, count, affected) : ""),
            UniqueSolution => string.Format(GameText.SUDOKU_28, pattern, digits, step.solutionName),
            _ => "",
        };

        string Single(string format) => string.Format(format, Cells([chain.elicitIndex], Pattern), examined, Digits([chain.elicitNum]));
    }

    /// <summary>What follows from it.</summary>
    public static string Conclusion(ISolution step)
    {
        var chain = step.chain;
        var (pattern, digits) = (Cells(chain.dicElicitCandidate.Cells, Pattern), Digits(chain.lstElicitCandidate));
        var (affected, outside) = (GetAreaName(chain.KeyHouses), Cells(Outside(chain), Removal));
        // True when a pattern cell itself loses notes. With a pattern of R1C1 and R1C2 and
        // removals in R1C2 and R1C5, this is true and outside names R1C5 alone, so the subset text
        // that covers both is chosen.
        var clearsInside = chain.dicExcludeCandidate.Cells.Any(chain.dicElicitCandidate.Contains);
        // The order matters: a step that places a digit is caught first, whatever its type, and
        // the last subset case is reached when notes go both inside and outside the pattern.
        return step switch
        {
            { canElicitNum: true } => string.Format(GameText.SUDOKU_14, Cells([chain.elicitIndex], Pattern), Digits([chain.elicitNum])),
            LockedCandidatesSolution => string.Format(GameText.SUDOKU_20, affected, outside, digits),
            SubsetsSolution when !clearsInside => string.Format(GameText.SUDOKU_24, affected, outside, digits),
            SubsetsSolution when outside.Length == 0 => string.Format(GameText.SUDOKU_23, pattern),
            SubsetsSolution => string.Format(GameText.SUDOKU_25, pattern, affected, outside, digits),
            UniqueSolution => GameText.SUDOKU_29,
            _ => "",
        };
    }

    public static string GetNodeName(int index) => $"R{SudokuTool.GetNodeRow(index)}C{SudokuTool.GetNodeCol(index)}";

    /// <summary>The kinds of these houses: row first, block last.</summary>
    public static string GetAreaName(IReadOnlyCollection<House> houses)
    {
        (HouseKind Kind, string Name)[] names =
            [(HouseKind.Row, GameText.SUDOKU_11), (HouseKind.Col, GameText.SUDOKU_12), (HouseKind.Block, GameText.SUDOKU_13)];
        // The order comes from the table above and not from the houses, and each kind is named
        // once: block 5, row 4 and row 6 give the row's name, then the block's.
        return Join([.. names.Where(name => houses.Any(house => house.Kind == name.Kind)).Select(name => name.Name)]);
    }

    /// <summary>The cells that lose notes without being part of the pattern.</summary>
    private static IEnumerable<int> Outside(SolutionChain chain) => chain.dicExcludeCandidate.Cells.Except(chain.dicElicitCandidate.Cells);

    private static string Cells(IEnumerable<int> cells, string color) =>
        Join([.. cells.Select(index => $"[b][color={color}]{GetNodeName(index)}[/color][/b]")]);

    private static string Digits(IEnumerable<int> digits) => Join([.. digits.Order().Select(digit => $"[b]{digit}[/b]")]);

    /// <summary>
    /// Builds the list from the front and recurses on the rest, so the last two items meet in the
    /// two-item case: 1, 2, 3 becomes "1, " and then "2 and 3", in the untranslated formats.
    /// </summary>
    private static string Join(string[] items) => items switch
    {
        [] => "",
        [var only] => only,
        [var first, var last] => string.Format(GameText._("{0} and {1}"), first, last),
        [var first, .. var rest] => string.Format(GameText._("{0}, {1}"), first, Join(rest)),
    };
}
