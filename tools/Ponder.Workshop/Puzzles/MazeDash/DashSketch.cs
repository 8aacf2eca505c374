using Ponder.Puzzles.MazeDash;
using static Ponder.Puzzles.MazeDash.MazeDashDefine;

namespace Ponder.Workshop.Puzzles.MazeDash;

/// <summary>Dash levels drawn as text, for the tutorials and the tests.</summary>
public static class DashSketch
{
    private const string Arrows = ">v<^";

    /// <param name="drawing">
    /// Rows between spaces: . floor, _ hole, P player, # wall, % breakable wall, an arrow, O one of two gates, k key, L lock.
    /// </param>
    /// <param name="answer">The solution, as arrows.</param>
    public static MazeDashLevelData Level(string drawing, string answer = "")
    {
        var catalogue = MazeDashEditorManager.CreateConfigData().dicItemData;
        var rows = drawing.Split(' ');
        var level = MazeDashLevelData.Blank(rows.Length, rows[0].Length, players: 0);
        foreach (var (pos, mark) in string.Concat(rows).Index())
        {
            level.lstMapData[pos] = mark == '_' ? MazeDashMapState.CANT_PASS : MazeDashMapState.CAN_PASS;
            if (mark == 'P')
            {
                level.lstPlayerData.Add(new MazeDashLevelPlayerData(pos));
            }
            else if (ItemOf(mark) is { } id)
            {
                level.PutItem(pos, catalogue[id].Placed((MazeDashDirection)Arrows.IndexOf(mark)));
            }
        }

        if (level.PositionsOf(TRANSFER).ToList() is [var gate, var partner])
        {
            level.Relate(gate, partner);
        }

        level.LinkLocks();
        level.staAnswer = Moves(answer);
        return level;
    }

    public static List<MazeDashDirection> Moves(string arrows) =>
        [.. arrows.Select(arrow => (MazeDashDirection)Arrows.IndexOf(arrow))];

    private static uint? ItemOf(char mark) => mark switch
    {
        '#' => NORMAL_WALL,
        '%' => BREAKABLE_WALL,
        'O' => TRANSFER,
        'k' => KEY,
        'L' => LOCK,
        _ => Arrows.Contains(mark) ? DIRECTION : null,
    };
}
