/*
 * Declares the painting maze's play and editor windows, and draws its card as a half-painted lane
 * from fixed corner cells.
 */
using Ponder.UI.Moonie;

namespace Ponder.Puzzles.Moonie;

/// <summary>Paint: slide the painter from wall to wall until it has been over the whole floor.</summary>
public sealed class MoonieModule : PuzzleModule<MoonieManager>
{
    /// <summary>
    /// Corners lie on the card's grid of 5 by 3 cells, so x stays within 0 to 4 and y within 0 to
    /// 2.
    /// </summary>
    private static readonly Cell[] CardBare = [new(2, 2), new(4, 2), new(4, 0)];
    private static readonly Cell[] CardPainted = [new(0, 2), new(0, 0), new(2, 0), new(2, 2)];

    public override IReadOnlyList<GameName> Games { get; } = [GameName.MOONIE];

    public override WindowPackage Package { get; } = new(
        UIPackageName.MOONIE,
        MoonieBinder.BindAll,
        WindowInfo.Of<MooniePlayWindow, UIMooniePlayFrame>(WindowId.MOONIE),
        WindowInfo.Of<CreateMoonieLevel, UIMoonieEditorFrame>(WindowId.MOONIE_EDITOR, args => new(args.Get<DraftFolder>(0))));

    public override void DrawCard(Painter painter, Rect area, GameName game)
    {
        var layout = SquareLayout.Fit(5, 3, area.Inflate(-26));
        painter.Fill(layout.Bounds.Inflate(8), Palette.Card, radius: 18);
        PaintLane(CardBare, MoonieFloor.Bare);
        // Painted after the bare lane, so that their shared corner (2, 2) ends up pink, under the
        // player.
        PaintLane(CardPainted, Palette.Pink);
        UIimaPlayer.Paint(painter, layout.RectOf(CardPainted[^1]), Palette.Pink, type: 0);

        void PaintLane(Cell[] corners, Color color)
        {
            // Zip stops at the shorter list, so four corners give three lines, each one cell
            // thick.
            foreach (var (from, to) in corners.Zip(corners[1..]))
            {
                painter.Line(layout.CenterOf(from), layout.CenterOf(to), color, layout.CellSize);
            }
        }
    }
}
