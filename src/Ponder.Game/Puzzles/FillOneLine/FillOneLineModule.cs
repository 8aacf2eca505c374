/*
 * Registers the game with its window package and paints its card: a small grid with a sample line
 * drawn over it, independent of any level.
 */
using Ponder.Puzzles.ColorFill;
using Ponder.UI.FillOneLine;

namespace Ponder.Puzzles.FillOneLine;

/// <summary>Fill: lead one line from its start through every cell.</summary>
public sealed class FillOneLineModule : PuzzleModule<FillOneLineMain>
{
    /// <summary>
    /// Cell numbers count row by row in the four-column grid of DrawCard, so the two must change
    /// together. The line goes up column 0, down column 1, up column 2 and ends at cell 3.
    /// </summary>
    private static readonly int[] CardLine = [8, 4, 0, 1, 5, 9, 10, 6, 2, 3];

    public override IReadOnlyList<GameName> Games { get; } = [GameName.FILL_ONE_LINE];

    public override bool DisposesBetweenLevels => false;

    public override WindowPackage Package { get; } = new(
        UIPackageName.FILL_ONE_LINE,
        () => Packages.Bind<UIFillOneLineFrame>(UIPackageName.FILL_ONE_LINE),
        WindowInfo.Of<FillOneLineWindow, UIFillOneLineFrame>(WindowId.FILL_ONE_LINE));

    public override void DrawCard(Painter painter, Rect area, GameName game)
    {
        var layout = SquareLayout.Fit(4, 3, area.Inflate(-16));
        foreach (var cell in Cell.Grid(layout.Columns, layout.Rows))
        {
            painter.Fill(layout.RectOf(cell).Inflate(-2), Palette.Card, radius: 10);
        }

        FillOneLineBoard.PaintLine(painter, [.. CardLine.Select(layout.CenterOf)], layout.CellSize, SnakeArt.ColorOf(ColorType.GREEN));
    }
}
