/*
 * Registers the dash maze with its manager, its play and editor windows, and a card picture that
 * is painted as a small fixed board rather than from a level.
 */
using Ponder.UI.MazeDash;

namespace Ponder.Puzzles.MazeDash;

/// <summary>Dash: swipe to send the snakes across the board until their bodies fill it.</summary>
public sealed class MazeDashModule : PuzzleModule<MazeDashManager>
{
    public override IReadOnlyList<GameName> Games { get; } = [GameName.MAZE_DASH];

    public override WindowPackage Package { get; } = new(
        UIPackageName.MAZE_DASH,
        MazeDashBinder.BindAll,
        WindowInfo.Of<MazeDashWindow, UIMazeDashFrame>(WindowId.MAZE_DASH),
        WindowInfo.Of<MazeDashEditorWindow, UIMazeDashEditorFrame>(WindowId.MAZE_DASH_EDITOR, args => new(args.Get<DraftFolder>(0))));

    public override void DrawCard(Painter painter, Rect area, GameName game)
    {
        var layout = SquareLayout.Fit(4, 3, area.Inflate(-20));
        painter.Fill(layout.Bounds.Inflate(6), Palette.Card, radius: 18);
        foreach (var cell in Cell.Grid(layout.Columns, layout.Rows))
        {
            MazeDashArt.PaintCell(painter, layout.RectOf(cell));
        }

        painter.Icon("dash-wall", layout.CenterOf(3), layout.CellSize, Palette.Soft);
        painter.Icon("dash-key", layout.CenterOf(11), layout.CellSize, Palette.Yellow);
        // Only the corners are listed, tail first. On 4 columns, 8 to 0 runs up the left edge, 0
        // to 2 right, 2 to 6 down and 6 to 7 right, so the face on the last point looks RIGHT.
        Vector2[] body = [layout.CenterOf(8), layout.CenterOf(0), layout.CenterOf(2), layout.CenterOf(6), layout.CenterOf(7)];
        MazeDashArt.PaintBody(painter, body, layout.CellSize, Palette.Red);
        MazeDashArt.PaintFace(painter, body[^1], layout.CellSize, MazeDashDirection.RIGHT);
    }
}
