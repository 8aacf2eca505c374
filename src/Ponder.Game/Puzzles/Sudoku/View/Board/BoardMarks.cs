namespace Ponder.Puzzles.Sudoku;

/// <summary>What is highlighted on a board: by the selection in play, by the deduction in a hint.</summary>
public abstract class BoardMarks
{
    /// <summary>The wash over a whole cell; clear for none.</summary>
    public abstract Color WashOf(SudokuNode node);

    /// <summary>The rounded tile behind a cell's content; clear for none.</summary>
    public abstract Color TileOf(SudokuNode node);

    /// <summary>Whether that tile is so strong that what stands on it must be white.</summary>
    public abstract bool IsSolid(SudokuNode node);

    public abstract NoteMark MarkOf(SudokuNode node, int digit);

    /// <summary>Whether the placed digits step back, so that a pattern of notes stands out.</summary>
    public virtual bool IsFaded => false;

    /// <summary>Whether <see cref="PaintLines"/> draws anything: lines reach across cells.</summary>
    public virtual bool HasLines => false;

    /// <summary>Draws between the tiles and the digits.</summary>
    public virtual void PaintLines(Painter painter)
    {
    }
}
