namespace Ponder.Puzzles.Moonie;

/// <summary>A painting maze as its file holds it.</summary>
public sealed class MoonieLevelData
{
    /// <summary>The cells row by row, and then the width.</summary>
    public List<int> levelData = [];

    /// <summary>A solution: every cell that the painter passes, the start first.</summary>
    public List<HintPathInfo> pathInfo = [];
    public int hintType = 1;

    public static MoonieLevelData FromJson(string text) => Json.Read(text, MoonieJson.Default.MoonieLevelData);

    public string ToJson() => Json.Write(this, MoonieJson.Default.MoonieLevelData);
}
