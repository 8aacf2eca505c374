namespace Ponder.Puzzles.Block;

/// <summary>Turns levels into their text and back.</summary>
public static class BlockIOManager
{
    private const string AuthoringFolder = "Assets/Resources/bundle/newBlock2";

    public static BlockLevelData Parse(string text) => Json.Read(text, BlockJson.Default.BlockLevelData);

    public static string Format(BlockLevelData level) => Json.Write(level, BlockJson.Default.BlockLevelData);

    /// <summary>Writes one level to a file of its own below <paramref name="root"/>, for tools that author levels.</summary>
    public static void SaveLevelData(string name, BlockLevelData level, string root = ".")
    {
        var folder = Directory.CreateDirectory(Path.Combine(root, AuthoringFolder));
        File.WriteAllText(Path.Combine(folder.FullName, $"{name}.json"), Format(level));
    }
}
