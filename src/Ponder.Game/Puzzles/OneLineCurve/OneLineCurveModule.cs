/*
 * Describes the curve puzzle to the game: its name, its window package and the card that stands
 * for it. DrawCard paints one petal shape five times around the centre, turning the painter
 * between them.
 */
using Ponder.Puzzles.Strokes;
using Ponder.UI.OneLineCurve;

namespace Ponder.Puzzles.OneLineCurve;

/// <summary>Curves: follow every curve of a figure in one stroke.</summary>
public sealed class OneLineCurveModule : PuzzleModule<OneLineCurveManager>
{
    private const int Petals = 5;

    /// <summary>
    /// Starts and ends about 32 from the centre and some 72 degrees apart, so each petal's end
    /// meets the next one's start after a turn of 360 / 5.
    /// </summary>
    private static readonly Vector2[] Petal = new Bezier(new(-19, -26), new(-58, -92), new(58, -92), new(19, -26)).Sample(20);
    private static readonly Vector2[] Heart = new Bezier(new(-19, -26), new(-8, -34), new(8, -34), new(19, -26)).Sample(6);

    public override IReadOnlyList<GameName> Games { get; } = [GameName.ONE_LINE_CURVE];

    public override WindowPackage Package { get; } = new(
        UIPackageName.ONE_LINE_CURVE,
        OneLineCurveBinder.BindAll,
        WindowInfo.Of<OneLineCurveWindow, UIOneLineCurveFrame>(WindowId.ONE_LINE_CURVE));

    /// <summary>A flower, half traced.</summary>
    public override void DrawCard(Painter painter, Rect area, GameName game)
    {
        using var saved = painter.Save();
        painter.Translate(area.Center + new Vector2(0, 5));
        painter.Scale(0.93f);
        var color = GameColors.Of(game);
        var pale = Color.Lerp(Track.Pale(color), color, 0.1f);
        Around(petal =>
        {
            painter.Polyline(Heart, pale, 9);
            painter.Polyline(Petal, petal is 1 or 2 ? pale : color, 10);
        });
        // A second round, so that the discs lie over all petals; five turns of 72 degrees have
        // brought the painter back to where it began.
        Around(_ =>
        {
            painter.Circle(Petal[0], 11, color);
            painter.Circle(Petal[0], 4.5f, Palette.Card);
        });

        void Around(Action<int> draw)
        {
            for (var petal = 0; petal < Petals; petal++)
            {
                draw(petal);
                painter.Rotate(360f / Petals);
            }
        }
    }
}
