/*
 * Registers the one-stroke puzzle: two games share one manager, one window package and one card
 * drawing, which varies by game only in its colours and point marks.
 */
using Ponder.Puzzles.Strokes;
using Ponder.UI.OneLine;

namespace Ponder.Puzzles.OneLine;

/// <summary>One Stroke: trace every edge of a figure without lifting the pen.</summary>
public sealed class OneLineModule : PuzzleModule<OneLineManager>
{
    /// <summary>
    /// DrawCard relies on this order: 0 and 4 are the feet of the walls, 1 and 3 their tops, and 2
    /// is the tip of the roof.
    /// </summary>
    private static readonly Vector2[] House = [new(-48, 64), new(-48, -18), new(0, -64), new(48, -18), new(48, 64)];

    public override IReadOnlyList<GameName> Games { get; } = [GameName.ONE_LINE, GameName.ONE_LINE_EXTEND];

    public override bool DisposesBetweenLevels => false;

    public override WindowPackage Package { get; } = new(
        UIPackageName.ONE_LINE,
        OneLineBinder.BindAll,
        WindowInfo.Of<PlayWindow, UIPlayFrame>(WindowId.OL_PLAY));

    /// <summary>A house, half traced; the companion set's has a trigger point and a pair of transfer points.</summary>
    public override void DrawCard(Painter painter, Rect area, GameName game)
    {
        using var saved = painter.Save();
        painter.Translate(area.Center);
        var color = GameColors.Of(game);
        var pale = Color.Lerp(Track.Pale(color), color, 0.08f);
        // The four untraced edges go first, so that the traced stroke 0-1-2-3-1 lies over them
        // where they meet.
        painter.Polyline([House[3], House[4], House[0], House[3]], pale, 9);
        painter.Line(House[1], House[4], pale, 9);
        painter.Polyline([.. House[..4], House[1]], color, 10);
        foreach (var (index, point) in House.Index())
        {
            // Points 0, 2 and 4 are special: 2 is the yellow trigger, 0 and 4 the pink pair.
            var special = game == GameName.ONE_LINE_EXTEND && index % 2 == 0;
            painter.Circle(point, special ? 14 : 11, !special ? color : index == 2 ? Palette.Yellow : Palette.Pink);
            painter.Circle(point, special ? 7 : 4.5f, Palette.Card);
        }
    }
}
