/*
 * Holds one level as editable data and converts it to and from JSON. Items, players and relations
 * name cells by position, which is row times colCount plus column, so on 4 columns position 9 is
 * row 2, column 1, counted from 0. FromJson does not validate the level; Check does so against a
 * catalogue, and MazeDashModel.Init calls it before it builds the rules. The editing methods keep
 * relations in step with the items, and LinkLocks derives those of the locks from the items on the
 * board.
 */
using System.Text.Json.Nodes;

namespace Ponder.Puzzles.MazeDash;

/// <summary>A level of the dash maze. Positions count the cells row by row.</summary>
public sealed class MazeDashLevelData
{
    public int mode = 1, level = 1, rowCount = 1, colCount = 1;
    public List<MazeDashLevelDecorationData> lstDecoration = [];
    public List<MazeDashMapState> lstMapData = [];
    public Dictionary<int, MazeDashLevelItemData> dicItemData = [];
    public int playerColorIndex;
    public List<MazeDashLevelPlayerData> lstPlayerData = [];

    /// <summary>For a gate its partner, for a lock its keys.</summary>
    public Dictionary<int, List<int>> dicPosRelation = [];

    /// <summary>The stored solution, first move first.</summary>
    public List<MazeDashDirection> staAnswer = [];

    /// <summary>
    /// Finds the level's tutorial in dicGuide and has the same form as the name of its draft: mode
    /// 1, level 12 gives 1_12.
    /// </summary>
    public string Key => $"{mode}_{level}";

    /// <summary>The positions that are no holes.</summary>
    public IEnumerable<int> Playfield =>
        Enumerable.Range(0, lstMapData.Count).Where(pos => lstMapData[pos] == MazeDashMapState.CAN_PASS);

    private static MazeDashJson Types => MazeDashJson.Default;

    /// <summary>A board without holes or items, with every player on the first cell.</summary>
    public static MazeDashLevelData Blank(int rows, int columns, int players) => new()
    {
        rowCount = rows,
        colCount = columns,
        lstMapData = [.. Enumerable.Repeat(MazeDashMapState.CAN_PASS, rows * columns)],
        lstPlayerData = [.. Enumerable.Repeat(new MazeDashLevelPlayerData(0), players)],
    };

    /// <summary>
    /// The solution is stored as lstAnswer, not under its field's name; ToJson has to write the
    /// same keys that are read here.
    /// </summary>
    public static MazeDashLevelData FromJson(string text)
    {
        var json = new NestedJson(text);
        return new MazeDashLevelData
        {
            mode = json.Value<int>("mode"),
            level = json.Value<int>("level"),
            rowCount = json.Value<int>("rowCount"),
            colCount = json.Value<int>("colCount"),
            lstDecoration = json.Read("lstDecoration", Types.Decorations),
            lstMapData = json.Read("lstMapData", Types.Map),
            dicItemData = json.Table<int, MazeDashLevelItemData>("dicItemData", Types.MazeDashLevelItemData),
            playerColorIndex = json.Value<int>("playerColorIndex"),
            lstPlayerData = json.Read("lstPlayerData", Types.Players),
            dicPosRelation = json.Table<int, List<int>>("dicPosRelation", Types.Positions),
            staAnswer = json.Read("lstAnswer", Types.Answer),
        };
    }

    public string ToJson() => Json.Write(new JsonObject
    {
        ["mode"] = mode,
        ["level"] = level,
        ["rowCount"] = rowCount,
        ["colCount"] = colCount,
        ["lstDecoration"] = Json.Write(lstDecoration, Types.Decorations),
        ["lstMapData"] = Json.Write(lstMapData, Types.Map),
        ["dicItemData"] = NestedJson.Write(dicItemData, Types.MazeDashLevelItemData),
        ["playerColorIndex"] = playerColorIndex,
        ["lstPlayerData"] = Json.Write(lstPlayerData, Types.Players),
        ["dicPosRelation"] = NestedJson.Write(dicPosRelation, Types.Positions),
        ["lstAnswer"] = Json.Write(staAnswer, Types.Answer),
    });

    /// <exception cref="InvalidDataException">The level cannot be played with this catalogue.</exception>
    public void Check(MazeDashConfigData config)
    {
        // Relation targets are included because a gate's partner becomes a player's position in
        // play.
        int[] named = [.. lstPlayerData.Select(p => p.initIndex), .. dicItemData.Keys, .. dicPosRelation.Values.SelectMany(to => to)];
        var directions = dicItemData.Values.SelectMany(item => item.lstItemEffectParam).SelectMany(list => list).Concat(staAnswer);
        LevelCheck.Require(colCount > 0 && rowCount > 0 && lstMapData.Count == rowCount * colCount, "the map does not fill its size");
        LevelCheck.Require(lstPlayerData.Count > 0, "there is no player");
        LevelCheck.Require(named.All(pos => pos >= 0 && pos < lstMapData.Count), "a position is off the board");
        LevelCheck.Require(playerColorIndex >= 0 && directions.All(Enum.IsDefined), "a colour or a direction is unknown");
        LevelCheck.Require(dicItemData.Values.All(IsInCatalogue), "an item does not match the catalogue");

        // An unknown item yields null, which equals no length, and so fails. The lengths must
        // match because the rules look up an effect's parameters by its index in the catalogue.
        bool IsInCatalogue(MazeDashLevelItemData item) =>
            config.dicItemData.GetValueOrDefault(item.itemId)?.lstItemEffectData.Length == item.lstItemEffectParam.Length;
    }

    /// <summary>Lists each of two cells in the other's relations.</summary>
    public void Relate(int one, int other)
    {
        AddRelation(one, other);
        AddRelation(other, one);
    }

    public void Unrelate(int one, int other)
    {
        // A cell without relations is passed over; one that loses its last relation keeps an empty
        // list.
        dicPosRelation.GetValueOrDefault(one)?.Remove(other);
        dicPosRelation.GetValueOrDefault(other)?.Remove(one);
    }

    /// <summary>Puts an item on a cell. One of another kind that was there is removed first.</summary>
    public void PutItem(int pos, MazeDashLevelItemData item)
    {
        // An item of the same kind replaces the old one and keeps the relations, so a gate put on
        // a gate stays linked.
        if (dicItemData.TryGetValue(pos, out var old) && old.itemId != item.itemId)
        {
            RemoveItem(pos);
        }

        dicItemData[pos] = item;
    }

    /// <summary>Takes a cell's item away, with the cell's relations both ways.</summary>
    public void RemoveItem(int pos)
    {
        dicItemData.Remove(pos);
        dicPosRelation.Remove(pos);
        // Other cells may still name this position. Only their lists change, not the dictionary
        // that is being walked.
        foreach (var related in dicPosRelation.Values)
        {
            related.Remove(pos);
        }
    }

    /// <summary>Makes every lock wait for every key.</summary>
    public void LinkLocks()
    {
        foreach (var padlock in PositionsOf(MazeDashDefine.LOCK))
        {
            // The relation runs one way, from lock to key. A lock gets its entry even without
            // keys: the rules pass over a waiting item that has no entry, while one with an empty
            // list goes at the next disappearance.
            dicPosRelation.TryAdd(padlock, []);
            foreach (var key in PositionsOf(MazeDashDefine.KEY))
            {
                AddRelation(padlock, key);
            }
        }
    }

    public IEnumerable<int> PositionsOf(uint itemId) =>
        dicItemData.Where(item => item.Value.itemId == itemId).Select(item => item.Key);

    /// <summary>
    /// The union keeps a relation from being listed twice: adding 5 to [5] leaves [5], adding 7
    /// gives [5, 7].
    /// </summary>
    private void AddRelation(int from, int to) => dicPosRelation[from] = [.. dicPosRelation.GetValueOrDefault(from, []).Union([to])];
}
