/*
 * Registers the snake game with its play and editor windows, and paints its lobby card from a
 * fixed, solved board. The editor window needs a DraftFolder as its first opening argument.
 */
using Ponder.UI.ColorFill;

namespace Ponder.Puzzles.ColorFill;

/// <summary>Snakes: stretch every snake to its full length, so that together they fill the board.</summary>
public sealed class ColorFillModule : PuzzleModule<ColorFillMain>
{
    /// <summary>
    /// Cells are numbered along the rows of the 4 by 3 grid in DrawCard and listed in path order:
    /// red starts at 4, goes up to 0, then right to 2. Together the snakes cover 0 to 11 once each.
    /// </summary>
    private static readonly (ColorType Color, int[] Cells)[] CardSnakes =
        [(ColorType.RED, [4, 0, 1, 2]), (ColorType.BLUE, [8, 9, 5, 6]), (ColorType.YELLOW, [10, 11, 7, 3])];

    public override IReadOnlyList<GameName> Games { get; } = [GameName.COLOR_FILL];

    public override bool DisposesBetweenLevels => false;

    public override WindowPackage Package { get; } = new(
        UIPackageName.COLOR_FILL,
        ColorFillBinder.BindAll,
        WindowInfo.Of<ColorFillWindow, UIColorFillFrame>(WindowId.COLORFILL_MAIN),
        WindowInfo.Of<ColorFillEditorWindow, UIColorFillEditor>(WindowId.COLORFILL_EDIT, args => new(args.Get<DraftFolder>(0))));

    public override void DrawCard(Painter painter, Rect area, GameName game)
    {
        var layout = SquareLayout.Fit(4, 3, area.Inflate(-14));
        foreach (var (color, cells) in CardSnakes)
        {
            SnakeArt.PaintSnake(painter, [.. cells.Select(layout.CenterOf)], layout.CellSize, SnakeArt.ColorOf(color));
        }
    }
}
