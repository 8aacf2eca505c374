namespace Ponder;

/// <summary>The figure that five values make on the radar chart, around the origin.</summary>
/// <param name="Spikes">The tips of the values that stand alone between two empty axes, and so enclose no area.</param>
/// <param name="Outline">The polygon of the others; empty when there is none.</param>
public sealed record RadarFigure(Vector2[] Spikes, Vector2[] Outline)
{
    public const float Radius = 175;

    /// <summary>The attribute of each axis: the first points up, and the rest follow anticlockwise.</summary>
    public static readonly IReadOnlyList<BrainType> Axes =
        [BrainType.LOGIC, BrainType.CREATIVE, BrainType.DIGITAL, BrainType.IMAGINATION, BrainType.ANALYSIS];

    public static Vector2 PointOn(int axis, float radius) => Vectors.FromAngle(-90 - (360f * axis / Axes.Count), radius);

    /// <summary>The figure of one value for each axis, with <paramref name="limit"/> at the rim.</summary>
    public static RadarFigure Of(IEnumerable<int> values, int limit)
    {
        var points = values.Select((value, axis) => PointOn(axis, value * Radius / limit)).ToList();
        Vector2[] spikes = [.. points.Where((_, axis) => !IsAtCentre(axis) && IsAtCentre(axis - 1) && IsAtCentre(axis + 1))];
        for (var i = points.Count - 1; i >= 0; i--)
        {
            var (before, here, after) = (IsAtCentre(i - 1), IsAtCentre(i), IsAtCentre(i + 1));
            if ((here && before) || (here && after) || (before && after))
            {
                points.RemoveAt(i);
            }
        }

        points.Reverse();
        return new RadarFigure(spikes, points.Count > 2 ? [.. points] : []);

        bool IsAtCentre(int index) => points[(index + points.Count) % points.Count] == Vector2.Zero;
    }
}
