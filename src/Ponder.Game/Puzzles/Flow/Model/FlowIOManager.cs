namespace Ponder.Puzzles.Flow;

/// <summary>Turns levels into their text and back.</summary>
public static class FlowIOManager
{
    public static FlowLevelData Parse(string text) => Json.Read(text, FlowJson.Default.FlowLevelData);

    public static string Format(FlowLevelData level) => Json.Write(level, FlowJson.Default.FlowLevelData);

    /// <summary>Writes one level to a file of its own below <paramref name="root"/>, for tools that author levels.</summary>
    public static void SaveLevelData(GameName game, FlowLevelData level, string root = ".")
    {
        var folder = Path.Combine(root, "Assets/Resources/bundle", game == GameName.FLOW ? "Flow" : "FlowExtend");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, $"{level.mode}_{level.level}.json"), Format(level));
    }
}
