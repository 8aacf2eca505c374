using System.Runtime.InteropServices;

namespace Ponder.Puzzles.ColorFill;

/// <summary>A snake as it is shown: it slides after the model's, first back to where the two part and then forwards.</summary>
public sealed class SnakeTrail(List<int> cells, SquareLayout layout)
{
    private const float SlowestCellsPerSecond = 16, CatchUpRate = 12;

    private List<int> _shown = [.. cells];

    /// <summary>The head's place along <see cref="_shown"/>.</summary>
    private float _head = cells.Count - 1;

    /// <summary>The middles of the cells behind the head, and then the head.</summary>
    public Vector2[] Points
    {
        get
        {
            var last = (int)MathF.Ceiling(_head - 0.01f);
            Vector2[] points = [.. _shown.Take(last + 1).Select(layout.CenterOf)];
            points[last] = Vector2.Lerp(points[last], points[Math.Max(0, last - 1)], last - _head);
            return points;
        }
    }

    /// <summary>Where the snake is drawn, give or take its eyes and lips.</summary>
    public Rect Area => Rect.Enclosing(Points).Inflate(layout.CellSize / 2);

    /// <summary>
    /// Where the snake is drawn differently from when its <see cref="Points"/> were as given: from the last point that stayed,
    /// whose joint changed, to the head, then and now.
    /// </summary>
    public Rect AreaChangedSince(Vector2[] before)
    {
        var after = Points;
        var from = Math.Max(0, before.AsSpan().CommonPrefixLength(after) - 1);
        return Rect.Enclosing([.. before[from..], .. after[from..]]).Inflate(layout.CellSize / 2);
    }

    public bool Covers(int index) => _shown.IndexOf(index) is >= 0 and var place && place <= _head + 0.5f;

    public bool IsMoving => Backlog(out _) > 0;

    /// <summary>Cells a second, steadily, back and forwards; without them the picture slides faster the more it lags.</summary>
    public (float Back, float Forward)? Pace { get; set; }

    /// <summary>Moves on by some time; false when it is at rest.</summary>
    public bool Advance(float seconds)
    {
        var backlog = Backlog(out var shared);
        if (backlog == 0)
        {
            return false;
        }

        var catchUp = Math.Max(SlowestCellsPerSecond, backlog * CatchUpRate);
        if (_head > shared)
        {
            _head = Math.Max(shared, _head - (seconds * (Pace?.Back ?? catchUp)));
        }
        else
        {
            _shown = [.. cells];
            _head = Math.Min(cells.Count - 1, _head + (seconds * (Pace?.Forward ?? catchUp)));
        }

        return true;
    }

    /// <summary>The cells that the picture has yet to go, back and then forwards; <paramref name="shared"/> is the last cell in common.</summary>
    private float Backlog(out int shared)
    {
        shared = CollectionsMarshal.AsSpan(_shown).CommonPrefixLength(CollectionsMarshal.AsSpan(cells)) - 1;
        return Math.Abs(_head - shared) + (cells.Count - 1 - shared);
    }
}
