using Ponder.Puzzles.OneLine;
using Ponder.Puzzles.Strokes;

namespace Ponder.Workshop.Puzzles.Strokes;

/// <summary>What a hand does in a one-stroke level, for the automatic player and the tests.</summary>
public static class StrokeGestures
{
    /// <summary>Drags from point to point. After a transfer point it lifts, and goes on from the partner.</summary>
    public static void Trace(this HeadlessGame game, IEnumerable<int> points)
    {
        var level = OneLineModel.inst.pathData;
        Vector2 Place(int index) => FigureView.ToScreen(level.PositionOf(index));

        game.PointerDown(Place(points.First()));
        foreach (var point in points.Skip(1))
        {
            game.MoveTo(Place(point));
            if (level.LandingOf(point) != point)
            {
                game.PointerUp();
                game.PointerDown(Place(level.LandingOf(point)));
            }
        }

        game.PointerUp();
    }
}
