namespace Ponder.Workshop.Puzzles.FoldingBlocks;

/// <summary>A short random search for sheets that cover a board exactly.</summary>
/// <param name="scatter">The most patches that a sheet may be in.</param>
public sealed class SheetCover(FoldArea area, int scatter, Random random)
{
    private int _budget = 150;

    /// <summary>Covers the open cells with exactly so many sheets; null when the search runs out.</summary>
    public List<Sheet>? Find(UInt128 open, int count)
    {
        if (open == 0 || count == 0)
        {
            return open == 0 && count == 0 ? [] : null;
        }

        // Sheets of a fair share, in few patches and of many folds come first.
        var share = (double)Masks.Count(open) / count;
        var fitting = Array.FindAll(
            area.Sheets.GetValueOrDefault(Masks.First(open), []),
            sheet => (count == 1 ? sheet.Cells == open : (sheet.Cells & ~open) == 0) && sheet.PartCount <= scatter);
        var choices = fitting.OrderBy(sheet => Math.Abs(Math.Log(Masks.Count(sheet.Cells) / share))
            + 0.08 * sheet.PartCount - 0.2 * sheet.Folds.Length + random.NextDouble());
        foreach (var choice in choices.Take(count <= 2 ? 12 : 4))
        {
            if (_budget-- > 0 && Find(open ^ choice.Cells, count - 1) is { } rest)
            {
                return [area.Ways[choice.Cells].MaxBy(way => way.Folds.Length + 1.1 * random.NextDouble())!, .. rest];
            }
        }

        return null;
    }
}
