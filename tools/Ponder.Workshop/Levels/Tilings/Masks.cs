namespace Ponder.Workshop;

/// <summary>Sets of up to 128 numbered cells, one bit to a cell.</summary>
public static class Masks
{
    public const int MaxCells = 128;

    public static UInt128 Of(IEnumerable<int> cells) => cells.Aggregate(UInt128.Zero, (mask, cell) => mask | (UInt128.One << cell));

    public static int Count(UInt128 mask) => (int)UInt128.PopCount(mask);

    public static bool Has(UInt128 mask, int cell) => (mask >> cell & 1) != 0;

    public static int First(UInt128 mask) => (int)UInt128.TrailingZeroCount(mask);

    public static IEnumerable<int> Members(UInt128 mask)
    {
        for (; mask != 0; mask &= mask - 1)
        {
            yield return First(mask);
        }
    }

    /// <summary>The cells of a set that are connected to its first, given each cell's neighbours.</summary>
    public static UInt128 FirstPart(UInt128 mask, UInt128[] neighbours)
    {
        var unreached = mask & (mask - 1);
        for (var frontier = mask ^ unreached; frontier != 0;)
        {
            var found = neighbours[First(frontier)] & unreached;
            unreached ^= found;
            frontier = (frontier & (frontier - 1)) | found;
        }

        return mask ^ unreached;
    }
}
