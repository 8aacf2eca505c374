using System.Text.Json.Serialization;

namespace Ponder.Puzzles.Escape;

/// <summary>A level of the escape puzzle. Cells are counted row by row.</summary>
/// <param name="mapOut">The border cell with the door.</param>
/// <param name="minMove">The fewest drags that win.</param>
public sealed record EscapeMap(int width, int height, int mapOut, int minMove, EscapeCell[] cellData)
{
    internal EscapeCell RedBar => cellData.Single(bar => bar.escape);

    /// <summary>The side of the board that the door is in.</summary>
    [JsonIgnore]
    public EscapeDirection ExitSide => RedBar.direction == MoveDirection.Horizontal
        ? CellOf(mapOut).X == 0 ? EscapeDirection.Left : EscapeDirection.Right
        : CellOf(mapOut).Y == 0 ? EscapeDirection.Up : EscapeDirection.Down;

    /// <exception cref="InvalidDataException">The level cannot be played.</exception>
    public static EscapeMap FromJson(string text)
    {
        var map = Json.Read(text, EscapeJson.Default.EscapeMap);
        var bars = map.cellData;
        LevelCheck.Require(map.width > 0 && bars.Count(bar => bar.escape) == 1, "there is no board with one red bar");
        LevelCheck.Require(bars.All(map.IsStraight), "a bar is not a straight run of cells on the board");
        LevelCheck.Require(AllDiffer(bars.Select(bar => bar.idx)) && AllDiffer(bars.SelectMany(bar => bar.data)), "two bars clash");
        LevelCheck.Require(map.WayOut().ToList() is [.., var end] && end == map.mapOut, "the door is not ahead of the red bar");
        return map;

        static bool AllDiffer(IEnumerable<int> numbers) => numbers.CountBy(number => number).All(count => count.Value == 1);
    }

    public string ToJson() => Json.Write(this, EscapeJson.Default.EscapeMap);

    public Cell CellOf(int index) => Cell.FromIndex(index, width);

    /// <summary>The cells from the red bar to the edge of the board, on the door's side.</summary>
    private IEnumerable<int> WayOut()
    {
        var step = ExitSide.Step();
        for (var cell = CellOf(RedBar.data[0]); cell.IsInside(width, height); cell += step)
        {
            if (!RedBar.data.Contains(cell.ToIndex(width)))
            {
                yield return cell.ToIndex(width);
            }
        }
    }

    private bool IsStraight(EscapeCell bar) =>
        bar is { idx: >= 0, data: [>= 0, _, ..] } && Enum.IsDefined(bar.direction) && bar.data.Index().All(part =>
            CellOf(part.Item).IsInside(width, height)
            && CellOf(part.Item) == CellOf(bar.data[0]) + bar.direction.Forward().Step() * part.Index);
}
