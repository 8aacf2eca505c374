/*
 * Supplies what StrokeLevels needs for levels of straight lines: sizes, kinds of figure, and the
 * passage between a Marking and a level's text. Write turns a finished marking into a PathData and
 * then into text, while KeyOf and CountLines parse such text again to compare and measure levels.
 * Point indices are shared by the figure, the links and the solution, so their order must be kept
 * throughout.
 */
using Ponder.Puzzles.OneLine;

namespace Ponder.Workshop.Puzzles.Strokes;

/// <summary>Levels of straight edges, built with the editing operations of <see cref="PathData"/>.</summary>
public sealed class OneLineLevels(GameName game, Rules known, params (int Mode, int Num, Rules Rule)[] lessons)
    : StrokeLevels(game, known, lessons)
{
    protected override bool IsCurved => false;

    /// <summary>
    /// Indexed by slot.Mode, so each mode needs its entry; the upper sizes must stay well below
    /// RandomStrokes.MaxStrands.
    /// </summary>
    protected override (int First, int Last)[] Sizes { get; } = [(7, 16), (14, 22), (19, 27), (24, 33), (30, 42)];

    protected override Figure? Tutorial => Game == GameName.ONE_LINE ? Pictures.House : null;

    /// <summary>
    /// A stage usually takes the entry at its number modulo 3, so reordering these changes which
    /// stages get which figures.
    /// </summary>
    protected override IReadOnlyList<Func<Commission, Random, Figure?>> Families { get; } = [Rosettes.Make, Quilts.Make, Pictures.Make];

    public override string Family => "OneLine";

    /// <summary>
    /// The points, each line at its middle and each arrow a third of the way from its start, in sixths of the level's
    /// units, so that all lie on whole numbers, which a turn or a mirroring maps as it maps the figure.
    /// </summary>
    public override string KeyOf(string text)
    {
        var level = new PathData();
        level.ParseFromJson(text);
        (int X, int Y) At(int point, int share) => ((int)MathF.Round(level.PositionOf(point).X * 1000) * share,
            (int)MathF.Round(level.PositionOf(point).Y * 1000) * share);
        (int X, int Y) Sum((int X, int Y) a, (int X, int Y) b) => (a.X + b.X, a.Y + b.Y);
        // An arrow's mark sits off the middle to tell its direction: from x = 0.3 to 0.9 it is 300
        // * 4 + 900 * 2 = 3000, but 4200 the other way. Plain lines have no direction, hence the
        // middle. Rounding comes before the shares, so the sums stay whole.
        var marks = level.dicPointPos.Keys.Select(point => (At(point, 6), level.lstTransferPoint.Contains(point) ? -2 : -1))
            .Concat(
                from kind in Enum.GetValues<EdgeKind>()
                from link in level.LinksOf(kind)
                from end in link.Value
                let isArrow = kind is EdgeKind.Arrow or EdgeKind.DynamicArrow or EdgeKind.DoubleArrow
                select (isArrow ? Sum(At(link.Key, 4), At(end, 2)) : Sum(At(link.Key, 3), At(end, 3)), (int)kind))
            .ToList();
        return Symmetry.Key(Symmetry.Square, map => Symmetry.Describe(marks.Select(mark => (map(mark.Item1.X, mark.Item1.Y), mark.Item2))));
    }

    protected override int CountLines(string text)
    {
        var level = new PathData();
        level.ParseFromJson(text);
        return Enum.GetValues<EdgeKind>().Sum(kind => level.LinksOf(kind).Values.Sum(ends => ends.Count));
    }

    protected override string Write(Marking marking)
    {
        var level = new PathData();
        marking.Figure.Points.ForEach(level.AddPoint);
        foreach (var (strand, (a, b)) in marking.Figure.Ends.Index())
        {
            // A doubled arrow never loses a flip here, because Marker flips only strands with a
            // single pass.
            var kind = (marking.Arrows.ContainsKey(strand), marking.Passes[strand]) switch
            {
                (true, 2) => EdgeKind.DoubleArrow,
                (true, _) => marking.Flipping.Contains(strand) ? EdgeKind.DynamicArrow : EdgeKind.Arrow,
                (false, 2) => EdgeKind.Double,
                _ => EdgeKind.Single,
            };
            var start = marking.Arrows.GetValueOrDefault(strand, a);
            // The sum of both ends less the start gives the other end: for 3 and 7 with an arrow
            // from 7, it is 3.
            level.Link(kind, start, a + b - start);
        }

        if (marking.Transfer is var (first, second))
        {
            level.SetTransfer(first);
            level.SetTransfer(second);
        }

        // Needs a solution with at least one move, which Marker.Mark provides. Only arrivals are
        // listed, not jumps: moves 2 to 5 and 8 to 3, with 5 and 8 as transfer points, give 2, 5,
        // 3, and StrokeGestures.Trace makes the jump itself.
        return level.ParseToJson([marking.Solution[0].From, .. marking.Solution.Select(move => move.To)]);
    }
}
