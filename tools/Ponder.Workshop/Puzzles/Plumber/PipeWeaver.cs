/*
 * Builds a solved pipe board as a graph of strands, each linked to its neighbours by side. Weave
 * lays the shared cells, grows paths over the rest, cuts them to a target count, joins some by
 * T-junctions, and then colours the leaves. Links hold the result, while Network numbers are a
 * cache that Networks refreshes and the search for joins relies on. Many tries fail and give null.
 * An instance serves for one call, since its strands are not cleared.
 */
using Ponder.Puzzles.Plumber;

namespace Ponder.Workshop.Puzzles.Plumber;

/// <summary>Fills a shape with loop-free networks: paths that cover it, cut to number, some joined by T-junctions.</summary>
internal sealed class PipeWeaver(PipePlan plan, Cell[] shape, Random random)
{
    /// <summary>
    /// Counted in strands, so a network that passes twice through a shared cell counts that cell
    /// twice.
    /// </summary>
    private const int SmallestNetwork = 4;

    private readonly List<Strand> _strands = [];
    /// <summary>
    /// The strands of one cell split its four sides among them, so each side belongs to exactly
    /// one.
    /// </summary>
    private readonly Dictionary<Cell, Strand[]> _cells = [];

    /// <summary>The pieces of a solved board, or null when the plan did not work out.</summary>
    public List<PipeData>? Weave()
    {
        if (!LaySharedCells())
        {
            return null;
        }

        CoverWithPaths();
        // Each join makes one T-junction and removes one network. Three networks with two tees
        // thus start as five paths; a sixth path would force a third tee, and the check below
        // would reject the board.
        CutTo(plan.Networks + plan.Tees);
        while (Networks().Count > plan.Networks)
        {
            if (!JoinSmallest())
            {
                return null;
            }
        }

        var networks = Networks();
        var isAsPlanned = networks.Count == plan.Networks && _strands.Count(strand => strand.Degree == 3) == plan.Tees;
        return isAsPlanned && networks.TrueForAll(network => network.Count >= SmallestNetwork) && Paint(networks)
            ? [.. _strands.Select(ToPiece).OrderBy(piece => piece.index)]
            : null;
    }

    /// <summary>
    /// Sides are numbered so that side ^ 2 is the opposite one: 1 faces 3. Both ends are set
    /// together, because the walks and degrees read links from either end.
    /// </summary>
    private static void Link(Strand strand, int side, Strand other) => (strand.Links[side], other.Links[side ^ 2]) = (other, strand);

    private static List<Strand> NetworkOf(Strand first)
    {
        List<Strand> network = [first];
        HashSet<Strand> seen = [first];
        for (var i = 0; i < network.Count; i++)
        {
            network.AddRange(network[i].Links.OfType<Strand>().Where(seen.Add));
        }

        return network;
    }

    /// <summary>Numbers the strands by network, and lists the networks from the smallest up.</summary>
    private List<List<Strand>> Networks()
    {
        List<List<Strand>> networks = [];
        _strands.ForEach(strand => strand.Network = -1);
        // The filter runs lazily, so strands numbered in the loop body are skipped later. Turning
        // it into a list first would report a network once per strand.
        foreach (var first in _strands.Where(strand => strand.Network < 0))
        {
            networks.Add(NetworkOf(first));
            networks[^1].ForEach(strand => strand.Network = networks.Count);
        }

        return [.. networks.OrderBy(network => network.Count)];
    }

    /// <summary>Gives every cell its strands, and joins those of shared cells, which have no choice.</summary>
    private bool LaySharedCells()
    {
        // Only a cell with all four neighbours in the shape can be shared, since its two strands
        // use all four sides.
        var inner = random.Shuffled(shape.Where(cell => cell.Neighbours().All(shape.Contains)));
        foreach (var cell in shape)
        {
            var rank = Array.IndexOf(inner, cell);
            int[][] sides = rank < 0 || rank >= plan.Crossings + plan.DoubleCorners ? [[0, 1, 2, 3]]
                : rank < plan.Crossings ? [[0, 2], [1, 3]]
                : random.Chance(0.5) ? [[0, 1], [2, 3]]
                : [[1, 2], [3, 0]];
            _cells[cell] = Array.ConvertAll(sides, open => new Strand(cell, open));
            _strands.AddRange(_cells[cell]);
        }

        foreach (var strand in _strands.Where(strand => strand.IsShared))
        {
            foreach (var side in strand.Sides.Where(side => strand.Links[side] is null))
            {
                var other = Beyond(strand, side)!;
                // The neighbour would need a third opening, or the link would close a loop.
                // Network numbers are not set yet, so the links themselves are walked.
                if (other.Degree == 2 || NetworkOf(strand).Contains(other))
                {
                    return false;
                }

                Link(strand, side, other);
            }
        }

        return true;
    }

    /// <summary>Always extending the loose end with the fewest choices leaves few paths, and long ones.</summary>
    private void CoverWithPaths()
    {
        // Called for its numbering alone, which Choices needs to keep a path from meeting itself.
        Networks();
        var loose = random.Shuffled(_strands).ToList();
        while (true)
        {
            // Dropping a strand for good is sound: degrees only grow and networks only merge here,
            // so lost choices do not come back.
            loose.RemoveAll(strand => strand.Degree == 2 || !Choices(strand, maxDegree: 1).Any());
            // The degree favours untouched strands: with one choice each, a lone strand scores 1
            // and a path's end 2. Ties go to the first in the shuffled list.
            if (loose.MinBy(strand => Choices(strand, maxDegree: 1).Count() + strand.Degree) is not { } tightest)
            {
                return;
            }

            var side = random.Pick([.. Choices(tightest, maxDegree: 1)]);
            Link(tightest, side, Beyond(tightest, side)!);
            // The merged path takes one number at once, or the next round could link its two ends
            // into a loop.
            NetworkOf(tightest).ForEach(strand => strand.Network = tightest.Network);
        }
    }

    private void CutTo(int paths)
    {
        // A round without a possible cut still counts, so the loop ends. Weave's final check
        // catches the shortfall.
        for (var count = Networks().Count; count < paths; count++)
        {
            // Both strands at a cut must have another link, so no piece is left with a single
            // strand. A path of four can be cut only in the middle.
            var cuts = (from strand in Networks()[^1]
                        from side in strand.Sides
                        where strand.CanBeCut && strand.Links[side] is { CanBeCut: true }
                        select (strand, side)).ToList();
            if (cuts.Count > 0)
            {
                var (strand, side) = random.Pick(cuts);
                strand.Links[side]!.Links[side ^ 2] = null;
                strand.Links[side] = null;
            }
        }
    }

    /// <summary>Leads a loose end of the smallest network that allows it into the side of another.</summary>
    private bool JoinSmallest()
    {
        // Meeting a strand of degree 2 makes a T-junction, whereas meeting another loose end would
        // only lengthen a path. The query is lazy, so the first hit comes from the smallest
        // network that has one.
        var joins = from network in Networks()
                    from end in random.Shuffled(network.Where(strand => strand.Degree < 2))
                    from side in random.Shuffled(Choices(end, maxDegree: 2))
                    where Beyond(end, side)!.Degree == 2
                    select (end, side);
        if (joins.FirstOrDefault() is not ({ } loose, var towards))
        {
            return false;
        }

        Link(loose, towards, Beyond(loose, towards)!);
        return true;
    }

    /// <summary>Makes starts and ends of the leaves. The most branched networks get the blends, which need three.</summary>
    private bool Paint(List<List<Strand>> networks)
    {
        var (blends, primaries) = (random.Shuffled(PlumberDefine.Blends), random.Shuffled(PlumberDefine.Primaries));
        var leavesOfEach = networks.Select(network => random.Shuffled(network.Where(strand => strand.Degree == 1)));
        foreach (var (index, leaves) in leavesOfEach.OrderByDescending(leaves => leaves.Length).Index())
        {
            var color = index < plan.Blends ? blends[index] : primaries[index % primaries.Length];
            var sources = color.Ingredients();
            // At least one leaf must remain as an end after the starts. A plain path has two
            // leaves, too few for a blend of two sources; one tee gives the third.
            if (leaves.Length <= sources.Length)
            {
                return false;
            }

            foreach (var (rank, leaf) in leaves.Index())
            {
                leaf.Terminal = rank < sources.Length ? (PipeType.START, sources[rank]) : (PipeType.END, color);
            }
        }

        return true;
    }

    private IEnumerable<int> Choices(Strand strand, int maxDegree) =>
        strand.Sides.Where(side => Beyond(strand, side) is { } other && other.Degree <= maxDegree && other.Network != strand.Network);

    /// <summary>
    /// Null outside the shape. Inside it, the strand that owns the facing side is found, whether or
    /// not the two are linked.
    /// </summary>
    private Strand? Beyond(Strand strand, int side) =>
        _cells.GetValueOrDefault(strand.Cell + Cell.Steps[side])?.First(other => other.Sides.Contains(side ^ 2));

    private PipeData ToPiece(Strand strand)
    {
        var ordinary = strand.Degree == 3 ? PipeType.TMODE : strand.IsStraight ? PipeType.STRAIGHT : PipeType.KNEED;
        var (type, color) = strand.Terminal ?? (ordinary, PipeColor.WHITE);
        // Takes the first quarter turn whose openings match the links on all four sides; First
        // throws if no turn does.
        var quarters = Enumerable.Range(0, 4).First(turn =>
            PlumberDefine.Sides.All(side => PipeModel.Opens(type, side.Turned(-turn)) == strand.Links[(int)side] is not null));
        return new PipeData(strand.Cell.ToIndex(plan.Side), type, color, quarters * 90);
    }

    /// <summary>A piece to be: the sides of its cell that it may use, and what it is joined to on each.</summary>
    private sealed class Strand(Cell cell, int[] sides)
    {
        public Cell Cell => cell;

        public int[] Sides => sides;

        public Strand?[] Links { get; } = new Strand?[4];

        public int Network { get; set; }

        public (PipeType, PipeColor)? Terminal { get; set; }

        public int Degree => 4 - Links.Count(link => link is null);

        public bool IsShared => sides.Length == 2;

        /// <summary>
        /// Meaningful only at degree 2: links on 0 and 2, or on neither, make a straight piece,
        /// while 0 and 1 make a corner.
        /// </summary>
        public bool IsStraight => Links[0] is null == Links[2] is null;

        public bool CanBeCut => !IsShared && Degree == 2;
    }
}
