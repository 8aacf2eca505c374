using Ponder.UI.ColorSwipe;

namespace Ponder.Puzzles.ColorSwipe;

/// <summary>Brushes: every swipe slides all brushes at once, until no cell is left bare.</summary>
public sealed class ColorSwipeModule : PuzzleModule<ColorSwipeManager>
{
    /// <summary>The card's board, row by row: a digit is a colour, and the last cell of each colour holds its brush.</summary>
    private const string CardBoard = "0000#" + ".#..." + "11111";

    public override IReadOnlyList<GameName> Games { get; } = [GameName.COLOR_SWIPE];

    public override WindowPackage Package { get; } = new(
        UIPackageName.COLOR_SWIPE,
        () => Packages.Bind<UIColorSwipeGameFrame>(UIPackageName.COLOR_SWIPE),
        WindowInfo.Of<ColorSwipeGameWindow, UIColorSwipeGameFrame>(WindowId.COLOR_SWIPE));

    public override void DrawCard(Painter painter, Rect area, GameName game)
    {
        var layout = SquareLayout.Fit(5, 3, area.Inflate(-22));
        painter.Fill(layout.Bounds.Inflate(7), Palette.Card, radius: 16);
        foreach (var (index, sign) in CardBoard.Index())
        {
            var value = sign switch { '#' => ColorSwipeDefine.GRID_CANT_BRUSH, '.' => ColorSwipeDefine.GRID_NO_COLOR, _ => sign - '0' };
            ColorSwipeGameHolder.PaintCell(painter, layout.RectOf(index), value);
            if (value >= 0 && index == CardBoard.LastIndexOf(sign))
            {
                ColorSwipeBrush.Paint(painter, layout.RectOf(index), Palette.Piece(value));
            }
        }
    }
}
