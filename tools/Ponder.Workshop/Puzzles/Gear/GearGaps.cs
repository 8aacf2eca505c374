using Ponder.Puzzles.Gear;

namespace Ponder.Workshop.Puzzles.Gear;

/// <summary>A level as a sum: the shortest gaps that join the board to a motor, and the diameters that bridge them.</summary>
/// <remarks>Obstacles and directions are left out, so this errs towards thinking a level easy.</remarks>
internal sealed class GearGaps
{
    private readonly float[] _gaps;
    private readonly float[] _diameters;

    public GearGaps(List<GearGearData> gears)
    {
        var loose = gears.Where(gear => gear.type == GearGearType.SOLUTION);
        _diameters = [.. loose.Select(gear => GearDefine.LST_GEAR_SIZE[gear.size]).OrderDescending()];
        _gaps = [.. SpanningGaps(gears).Where(gap => gap > 0)];
    }

    /// <summary>Whether the gaps can be bridged without the smallest gear.</summary>
    public bool HasSpareGear => _diameters.Length > 0 && Ways(_diameters.AsSpan(..^1)) > 0;

    /// <summary>How unlikely it is, in bits, that dealing the gears out at random bridges every gap.</summary>
    public double Tightness => _diameters.Length * Math.Log2(Math.Max(_gaps.Length, 1)) - Math.Log2(Math.Max(Ways(_diameters), 1));

    /// <summary>Prim's algorithm, begun from all the motors at once.</summary>
    private static IEnumerable<float> SpanningGaps(List<GearGearData> gears)
    {
        var joined = gears.FindAll(gear => gear.type == GearGearType.ACTIVABLE);
        var apart = gears.FindAll(gear => gear.type is not (GearGearType.ACTIVABLE or GearGearType.SOLUTION));
        float GapOf(GearGearData gear) => joined.Min(other =>
            Vector2.Distance(gear.position, other.position) - GearDefine.RadiusOf(gear.size) - GearDefine.RadiusOf(other.size));

        while (apart.MinBy(GapOf) is { } nearest)
        {
            yield return GapOf(nearest);
            apart.Remove(nearest);
            joined.Add(nearest);
        }
    }

    /// <summary>Counts the ways to deal gears out so that no gap stays open. The gaps are as before when it returns.</summary>
    private int Ways(ReadOnlySpan<float> diameters)
    {
        var lacking = _gaps.Sum(gap => Math.Max(gap, 0));
        foreach (var diameter in diameters)
        {
            lacking -= diameter;
        }

        if (lacking > 0 || diameters.IsEmpty)
        {
            return lacking > 0 ? 0 : 1;
        }

        var ways = 0;
        for (var i = 0; i < _gaps.Length; i++)
        {
            var gap = _gaps[i];
            _gaps[i] -= diameters[0];
            ways += Ways(diameters[1..]);
            _gaps[i] = gap;
        }

        return ways;
    }
}
