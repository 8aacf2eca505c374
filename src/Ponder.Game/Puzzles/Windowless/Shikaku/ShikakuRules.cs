/*
 * Judges a region from its cells' positions and links. IsMet first demands that the target's cell
 * reaches the whole region, then applies the rule for a number, a rectangle or a line. For a line,
 * HasShape walks both the stored shape and the painted region with Turns and compares the two
 * sequences, so the links must be up to date when IsMet is called.
 */
using static Ponder.Puzzles.Windowless.ShikakuGridLinkFlag;
using static Ponder.Puzzles.Windowless.ShikakuLinks;
using Line = System.Collections.Generic.OrderedDictionary<
    Ponder.Puzzles.Windowless.ShikakuGridPosition, Ponder.Puzzles.Windowless.ShikakuGridLinkFlag>;

namespace Ponder.Puzzles.Windowless;

/// <summary>Whether the cells of one colour keep their target's rule.</summary>
public static class ShikakuRules
{
    /// <summary>
    /// Held by the top left cell of a two by two block. Every such block has one, so testing this
    /// single corner finds any line that is too thick.
    /// </summary>
    private const ShikakuGridLinkFlag BlockCorner = RIGHT_LINK | BOTTOM_LINK | BOTTOM_RIGHT_LINK;

    /// <param name="cells">Every cell of the target's colour, in reading order.</param>
    public static bool IsMet(ShikakuTargetGridData target, List<ShikakuGridModel> cells, List<ShikakuShapeData> shapes)
    {
        var region = new Line(cells.Select(cell => KeyValuePair.Create(cell.gridPos, cell.linkFlag & (Upright | Level))));
        // Connection is tested first, which also turns away an empty region before IsFullRect
        // takes its Max and Min.
        return IsConnected(region, target.gridPos) && target.type switch
        {
            ShikakuTargetGridType.SPECIFIED_NUMBER => cells.Count == target.number,
            ShikakuTargetGridType.FULL_RECT_RANGE => IsFullRect(region.Keys),
            ShikakuTargetGridType.LINE_SPECIFIED_SHAPE =>
                !cells.Any(cell => cell.linkFlag.HasFlag(BlockCorner)) && HasShape(region, target, shapes[target.shapeIndex]),
            _ => false,
        };
    }

    private static bool IsConnected(Line region, ShikakuGridPosition start)
    {
        var unreached = region.Keys.ToHashSet();
        Visit(start);
        return region.ContainsKey(start) && unreached.Count == 0;

        void Visit(ShikakuGridPosition place)
        {
            if (unreached.Remove(place))
            {
                foreach (var (_, step) in Sides)
                {
                    Visit(place + step);
                }
            }
        }
    }

    /// <summary>A filled rectangle of at least two by two.</summary>
    private static bool IsFullRect(ICollection<ShikakuGridPosition> places)
    {
        var width = places.Max(place => place.column) - places.Min(place => place.column) + 1;
        var height = places.Max(place => place.line) - places.Min(place => place.line) + 1;
        return width > 1 && height > 1 && width * height == places.Count;
    }

    /// <summary>Compares the first end and the turns that follow it, and not the lengths between them.</summary>
    private static bool HasShape(Line region, ShikakuTargetGridData target, ShikakuShapeData data)
    {
        var shape = new Line(
            from cell in Cell.Grid(data.width, data.height)
            where data.lstGridData[cell.Y][cell.X] != 0
            select KeyValuePair.Create(new ShikakuGridPosition(cell.Y, cell.X), data.lstGridLinkFlag[cell.Y][cell.X]));
        var mark = target.targetGridPos is null ? default(ShikakuGridPosition?) : target.gridPos;
        // One end of the shape is enough, as the ends of the region are all tried against it. The
        // links compared carry directions, so orientation counts.
        return Ends(shape).Take(1).Any(start =>
            Ends(region).Any(end => Turns(shape, start, target.targetGridPos).SequenceEqual(Turns(region, end, mark))));
    }

    /// <summary>
    /// An end has exactly one side link. A lone cell has none, and zero is not a power of two, so
    /// it gives no end.
    /// </summary>
    private static IEnumerable<ShikakuGridPosition> Ends(Line line) =>
        line.Where(cell => int.IsPow2((int)(cell.Value & (Upright | Level)))).Select(cell => cell.Key);

    /// <summary>
    /// Walks a line from an end. For it and each turn: its links, whether it is the mark, and the turns still to come.
    /// </summary>
    private static IEnumerable<(ShikakuGridLinkFlag Links, bool IsMark, int Waiting)> Turns(
        Line line, ShikakuGridPosition end, ShikakuGridPosition? mark)
    {
        var unvisited = new Line(line);
        Queue<ShikakuGridPosition> turns = new([end]);
        while (turns.TryDequeue(out var turn))
        {
            // Without this, following the link back would queue the previous turn again, and the
            // walk might not finish.
            unvisited.Remove(turn);
            foreach (var (link, step) in Sides.Where(side => line[turn].HasFlag(side.Link)))
            {
                var across = Upright.HasFlag(link) ? Level : Upright;
                var place = turn + step;
                // Passes straight cells and stops at the first with a link across. With cells
                // (0,0), (1,0), (2,0), (2,1), the walk from (0,0) skips (1,0) and queues (2,0);
                // from there it runs past (2,1) and off the line, so the far end is not queued.
                while (unvisited.TryGetValue(place, out var links) && (links & across) == NONE)
                {
                    place += step;
                }

                if (unvisited.ContainsKey(place))
                {
                    turns.Enqueue(place);
                }
            }

            yield return (line[turn], turn == mark, turns.Count);
        }
    }
}
