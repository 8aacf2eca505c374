using Ponder.Puzzles.Moonie;

namespace Ponder.Workshop.Puzzles.Moonie;

/// <summary>
/// Cuts a symmetric maze out of solid rock by sliding through it, and keeps the wall that ends each slide from being cut.
/// </summary>
/// <param name="twin">The cell that mirrors a cell, and shares its fate.</param>
public sealed class MoonieCarver(int width, int height, Func<Cell, Cell> twin, Random random)
{
    private const int Slides = 400;

    private readonly HashSet<Cell> _floor = [], _stoppers = [];

    /// <summary>A board with about this share of floor that touches all four sides; null when this try came to nothing.</summary>
    public MoonieBoard? Carve(double floorShare)
    {
        var start = new Cell(1, random.Chance(0.7) ? height - 2 : random.Next(1, height - 1));
        var (painter, wanted) = (start, (width - 2) * (height - 2) * floorShare);
        _floor.UnionWith([start, twin(start)]);
        for (var slide = 0; slide < Slides && _floor.Count < wanted; slide++)
        {
            painter = Slide(painter, random.Pick(Cell.Steps));
        }

        var isFull = _floor.Count >= wanted && _floor.Count <= Masks.MaxCells
            && _floor.DistinctBy(cell => cell.X).Count() == width - 2 && _floor.DistinctBy(cell => cell.Y).Count() == height - 2;
        return isFull ? new MoonieBoard(width, height, _floor, start) : null;
    }

    private Cell Slide(Cell from, Cell step)
    {
        var (end, length) = (from, random.Next(1, Math.Max(width, height) - 1));
        List<Cell> cut = [];
        for (; CanCut(end + step) && (length > 0 || _floor.Contains(end + step)); length--)
        {
            end += step;
            cut.AddRange(((Cell[])[end, twin(end)]).Where(_floor.Add));
        }

        // Corridors read as a maze, and open halls do not.
        if (cut.Count(IsInHall) > (random.Chance(0.15) ? 4 : 0))
        {
            _floor.ExceptWith(cut);
            return from;
        }

        if (end != from)
        {
            _stoppers.UnionWith([end + step, twin(end + step)]);
        }

        return end;
    }

    private bool CanCut(Cell cell) => MoonieBoard.IsInner(cell, width, height) && !_stoppers.Contains(cell);

    /// <summary>Whether a cell is one of four floor cells in a square.</summary>
    private bool IsInHall(Cell cell) => Cell.Steps.Any(step =>
        _floor.Contains(cell + step) && _floor.Contains(cell + step.Turned()) && _floor.Contains(cell + step + step.Turned()));
}
