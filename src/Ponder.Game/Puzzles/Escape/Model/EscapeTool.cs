namespace Ponder.Puzzles.Escape;

/// <summary>The grid functions of the escape puzzle. A board holds for each cell the id of its bar, or <see cref="Free"/>.</summary>
public static class EscapeTool
{
    public const int Free = -1;

    /// <summary>How much of a cell a bar must have been dragged to go on into it.</summary>
    private const float SnapShare = 0.35f;

    public static Cell Step(this EscapeDirection direction) => direction switch
    {
        EscapeDirection.Up => Cell.Up,
        EscapeDirection.Left => Cell.Left,
        EscapeDirection.Right => Cell.Right,
        EscapeDirection.Down => Cell.Down,
        _ => default,
    };

    public static EscapeDirection GetMutexDirection(this EscapeDirection direction) => direction switch
    {
        EscapeDirection.Up => EscapeDirection.Down,
        EscapeDirection.Left => EscapeDirection.Right,
        EscapeDirection.Right => EscapeDirection.Left,
        EscapeDirection.Down => EscapeDirection.Up,
        _ => EscapeDirection.None,
    };

    /// <summary>The direction of an axis in which the cells count up.</summary>
    public static EscapeDirection Forward(this MoveDirection axis) =>
        axis == MoveDirection.Horizontal ? EscapeDirection.Right : EscapeDirection.Down;

    /// <summary>Whether no other bar lies between a bar and the door.</summary>
    public static bool CanEscape(ReadOnlySpan<int> mapInfo, int escaperIndex, EscapeMap map)
    {
        var low = Math.Min(mapInfo.IndexOf(escaperIndex), map.mapOut);
        var high = Math.Max(mapInfo.LastIndexOf(escaperIndex), map.mapOut);
        var stride = map.CellOf(low).Y == map.CellOf(high).Y ? 1 : map.width;
        for (var index = low; index <= high; index += stride)
        {
            if (mapInfo[index] != Free && mapInfo[index] != escaperIndex)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The whole number of cells by which a bar moves when it is let go after a drag of so many.</summary>
    public static int Snap(float cells) => Math.Sign(cells) * (int)MathF.Ceiling(Math.Abs(cells) - SnapShare);
}
