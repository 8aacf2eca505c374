/*
 * Turns a marked figure into curve level data and keeps it only if a simulated finger traces it as
 * planned. Write orients each strand and lists the solution's moves, IsFair then compares the
 * curves that meet at a point, and DragWins replays the solution through the game's controller at
 * two strides. Each check loads its own model, so a drag leaves no progress behind for the next.
 */
using Ponder.Puzzles.OneLineCurve;

namespace Ponder.Workshop.Puzzles.Strokes;

/// <summary>Levels of curves. One move can finish several curves, so each level is tried out with a finger.</summary>
public sealed class CurveLevels() : StrokeLevels(GameName.ONE_LINE_CURVE, Rules.None, (2, 36, Rules.Doubles), (4, 1, Rules.Arrows))
{
    protected override bool IsCurved => true;

    protected override (int First, int Last)[] Sizes { get; } = [(7, 15), (13, 20), (18, 25), (22, 30), (27, 36)];

    protected override Figure Tutorial => Pictures.Leaf;

    protected override IReadOnlyList<Func<Commission, Random, Figure?>> Families { get; } =
        [Rosettes.Make, Pictures.Make, Quilts.Make, Pictures.Make, Rosettes.Make, Knots.Make];

    /// <summary>The places, in level units, of a finger that follows the solution in steps of about a length.</summary>
    public static IEnumerable<Vector2> FingerPath(OneLineCurveModel model, float stride) =>
        from draw in model.levelData.lstTip
        let curve = model.lstCurveModel[draw.curveIndex].curve
        from point in curve.Sample(Math.Max(5, (int)(curve.Length / stride)), (float)draw.ParameterAt(0), (float)draw.ParameterAt(1))
        select point;

    protected override int CountLines(string text) => OneLineCurveLevelData.Parse(text).lstCurve.Count;

    protected override string? Write(Marking marking)
    {
        var figure = marking.Figure;
        // A strand with an arrow starts where the arrow says, any other at its A end. A move is
        // flagged as reversed when it leaves from the other end: with start 3, a move from 5 gives
        // true.
        int[] starts = [.. figure.Ends.Select((ends, strand) => marking.Arrows.GetValueOrDefault(strand, ends.A))];
        var level = new OneLineCurveLevelData(
            [.. starts.Select((start, strand) => CurveOf(marking, strand, start))],
            [.. marking.Solution.Select(move => new OneLineCurveCurveDrawModel(move.Strand, move.From != starts[move.Strand]))]);
        return IsFair(level) && DragWins(level, stride: 0.05f) && DragWins(level, stride: StrokeKit.CurveStride)
            ? Json.Write(level, OneLineCurveJson.Default.OneLineCurveLevelData)
            : null;
    }

    /// <summary>The ends are taken from the figure's points, so that shared ones are equal to the bit.</summary>
    private static OneLineCurveCurveData CurveOf(Marking marking, int index, int start)
    {
        // Adding zero turns a negative zero, as -0.0004 would leave, into a plain 0.
        static Vector2 Round(Vector2 point) => Vector2.Round(point * 1000) / 1000 + Vector2.Zero;

        var (figure, (a, b)) = (marking.Figure, marking.Figure.Ends[index]);
        // The control points must run the same way as the ends, so a strand that starts at b is
        // reversed. The far end is a + b - start: for ends 2 and 5 with start 5, that is 2.
        var strand = start == a ? figure.Strands[index] : figure.Strands[index].Reversed;
        return new OneLineCurveCurveData(
            isBezier: !strand.IsStraight,
            Round(figure.Points[start]),
            Round(figure.Points[a + b - start]),
            strand.IsStraight ? default : Round(strand.Shape.Control1),
            strand.IsStraight ? default : Round(strand.Shape.Control2),
            isOneWay: marking.Arrows.ContainsKey(index),
            isDoubleLink: marking.Passes[index] == 2);
    }

    /// <summary>Whether, on any route, the place where one curve counts as drawn is far from finishing the next by accident.</summary>
    private static bool IsFair(OneLineCurveLevelData level)
    {
        var model = Load(level);
        var draws = level.lstCurve.SelectMany((_, index) => new OneLineCurveCurveDrawModel[] { new(index, false), new(index, true) });
        // A fan holds the draws that leave from one point. With the finger 0.2 along one of them,
        // its nearest place on each must be less than 0.6 of the way along.
        return draws.GroupBy(model.StartOf).All(fan => fan.All(arrival => fan.All(next =>
        {
            var finger = model.GetPosition(arrival.curveIndex, arrival.ParameterAt(0.2));
            model.lstCurveModel[next.curveIndex].GetDistanceSquared(finger, out var t);
            return next.ParameterAt(t) < 0.6;
        })));
    }

    private static bool DragWins(OneLineCurveLevelData level, float stride)
    {
        var model = Load(level);
        var finger = new OneLineCurveController(model);
        // TakeWhile asks before each point, so the finger stops as soon as the level is complete.
        foreach (var point in FingerPath(model, stride).TakeWhile(_ => !model.CheckComplete()))
        {
            finger.TouchBegin(point);
        }

        // Completion is not enough: the recorded draws must equal the solution's moves, in order.
        return model.lstDrawModel.SequenceEqual(level.lstTip);
    }

    private static OneLineCurveModel Load(OneLineCurveLevelData level)
    {
        var model = new OneLineCurveModel();
        model.Init(level);
        return model;
    }
}
