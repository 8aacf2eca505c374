/*
 * Registers the untangle puzzle: the game it serves, the package that binds its frame to its
 * window, and the picture on its card.
 */
using Ponder.UI.Uncross;

namespace Ponder.Puzzles.Uncross;

/// <summary>Untangle: drag the points until no two lines cross.</summary>
public sealed class UncrossModule : PuzzleModule<UncrossManager>
{
    public override IReadOnlyList<GameName> Games { get; } = [GameName.UNCROSS];

    public override WindowPackage Package { get; } = new(
        UIPackageName.UNCROSS,
        () => Packages.Bind<UIUncrossGameFrame>(UIPackageName.UNCROSS),
        WindowInfo.Of<UncrossGameWindow, UIUncrossGameFrame>(WindowId.UNCROSS_GAME));

    /// <summary>A web of six points with one crossing left in it.</summary>
    public override void DrawCard(Painter painter, Rect area, GameName game)
    {
        Vector2[] points = [.. Enumerable.Range(0, 6).Select(i => area.Center + Vectors.FromAngle(60 * i) * new Vector2(80, 66))];
        painter.Line(points[1], points[4], Palette.Red, 4);
        painter.Line(points[2], points[5], Palette.Red, 4);
        painter.Polyline([points[1], points[0], points[5], points[4], points[3], points[2]], Palette.Indigo, 7);
        foreach (var (index, point) in points.Index())
        {
            UncrossPoint.PaintDisc(painter, point, 13, Palette.Indigo, isClear: index % 3 == 0);
        }
    }
}
