using System.Text.Json.Nodes;

namespace Ponder.Puzzles.MazeDash;

/// <summary>What all levels of the dash maze share: the item catalogue, the pace and the tutorials.</summary>
public sealed class MazeDashConfigData
{
    public int decorationTypeCount;
    public Dictionary<uint, MazeDashItemData> dicItemData = [];
    public int colorCount;

    /// <summary>The seconds that a dash takes, whatever its length.</summary>
    public double moveTime;

    /// <summary>How many moves of the solution a tip plays.</summary>
    public int tipStep;

    /// <summary>The steps of each tutorial, by the level's key.</summary>
    public Dictionary<string, List<MazeDashGuideData>> dicGuide = [];
    public string firstEnterRewardTip = "";

    public static MazeDashConfigData FromJson(string text)
    {
        var json = new NestedJson(text);
        return new MazeDashConfigData
        {
            decorationTypeCount = json.Value<int>("decorationTypeCount"),
            dicItemData = json.Table<uint, MazeDashItemData>("dicItemData", MazeDashJson.Default.MazeDashItemData),
            colorCount = json.Value<int>("colorCount"),
            moveTime = json.Value<double>("moveTime"),
            tipStep = json.Value<int>("tipStep"),
            dicGuide = json.Table<string, List<MazeDashGuideData>>("dicGuide", MazeDashJson.Default.Guide),
            firstEnterRewardTip = json.Value<string>("firstEnterRewardTip"),
        };
    }

    public string ToJson() => Json.Write(
        new JsonObject
        {
            ["decorationTypeCount"] = decorationTypeCount,
            ["dicItemData"] = NestedJson.Write(dicItemData, MazeDashJson.Default.MazeDashItemData),
            ["colorCount"] = colorCount,
            ["moveTime"] = moveTime,
            ["tipStep"] = tipStep,
            ["dicGuide"] = NestedJson.Write(dicGuide, MazeDashJson.Default.Guide),
            ["firstEnterRewardTip"] = firstEnterRewardTip,
        },
        indented: true);
}
