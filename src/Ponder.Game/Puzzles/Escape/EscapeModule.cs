/*
 * Ties the escape game to its window and paints its card, a small fixed board of four bars.
 */
using Ponder.UI.Escape;

namespace Ponder.Puzzles.Escape;

/// <summary>Escape: slide the bars along their length until the red one can leave by the door.</summary>
public sealed class EscapeModule : PuzzleModule<EscapeManager>
{
    /// <summary>
    /// Places and sizes are in cells of a 4 by 3 board, and no two bars may overlap. The upright
    /// bar in column 2 stands in the red bar's way.
    /// </summary>
    private static readonly (Rect Cells, EscapeColor Color)[] CardBars =
    [
        (new(0, 1, 2, 1), EscapeColor.Red),
        (new(2, 0, 1, 2), EscapeColor.Green),
        (new(3, 1, 1, 2), EscapeColor.Green),
        (new(0, 2, 2, 1), EscapeColor.Yellow),
    ];

    public override IReadOnlyList<GameName> Games { get; } = [GameName.ESCAPE];

    public override WindowPackage Package { get; } = new(
        UIPackageName.ESCAPE,
        EscapeBinder.BindAll,
        WindowInfo.Of<EscapeWindow, UIEscapeFrame>(WindowId.ESCAPE));

    public override void DrawCard(Painter painter, Rect area, GameName game)
    {
        const float Edge = EscapeDef.BLOCK_EDGE;
        var layout = SquareLayout.Fit(4, 3, area.Inflate(-20));
        using var saved = painter.Save();
        painter.Translate(layout.Origin);
        // From here on a cell is Edge units wide, so a 40 pixel cell gives a scale of 0.4.
        painter.Scale(layout.CellSize / Edge);
        painter.Fill(new Rect(0, 0, 4 * Edge, 3 * Edge).Inflate(14), Palette.Card, radius: 40);
        // Past the fourth column, at the middle of row 1, where the red bar lies.
        painter.Icon("forward", new Vector2(4.45f, 1.5f) * Edge, 76, Palette.Red);
        foreach (var (cells, color) in CardBars)
        {
            var bar = new Rect(cells.Position * Edge, cells.Size * Edge);
            UIEscaper.Paint(painter, bar, color, color == EscapeColor.Red ? EscapeDirection.Right : EscapeDirection.None);
        }
    }
}
