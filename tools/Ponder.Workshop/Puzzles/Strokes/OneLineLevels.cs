using Ponder.Puzzles.OneLine;

namespace Ponder.Workshop.Puzzles.Strokes;

/// <summary>Levels of straight edges, built with the editing operations of <see cref="PathData"/>.</summary>
public sealed class OneLineLevels(GameName game, Rules known, params (int Mode, int Num, Rules Rule)[] lessons)
    : StrokeLevels(game, known, lessons)
{
    protected override bool IsCurved => false;

    protected override (int First, int Last)[] Sizes { get; } = [(7, 16), (14, 22), (19, 27), (24, 33), (30, 42)];

    protected override Figure? Tutorial => Game == GameName.ONE_LINE ? Pictures.House : null;

    protected override IReadOnlyList<Func<Commission, Random, Figure?>> Families { get; } = [Rosettes.Make, Quilts.Make, Pictures.Make];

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
            var kind = (marking.Arrows.ContainsKey(strand), marking.Passes[strand]) switch
            {
                (true, 2) => EdgeKind.DoubleArrow,
                (true, _) => marking.Flipping.Contains(strand) ? EdgeKind.DynamicArrow : EdgeKind.Arrow,
                (false, 2) => EdgeKind.Double,
                _ => EdgeKind.Single,
            };
            var start = marking.Arrows.GetValueOrDefault(strand, a);
            level.Link(kind, start, a + b - start);
        }

        if (marking.Transfer is var (first, second))
        {
            level.SetTransfer(first);
            level.SetTransfer(second);
        }

        return level.ParseToJson([marking.Solution[0].From, .. marking.Solution.Select(move => move.To)]);
    }
}
