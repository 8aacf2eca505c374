namespace Ponder.Puzzles.Tangram;

/// <summary>Turns levels into their text and back.</summary>
public static class TangramIOManager
{
    public static TangramLevelData Parse(string text) => Json.Read(text, TangramJson.Default.TangramLevelData);

    public static string Format(TangramLevelData level) => Json.Write(level, TangramJson.Default.TangramLevelData);

    /// <summary>Where a set's levels are kept as files of their own, below <paramref name="root"/>.</summary>
    public static DraftFolder FolderOf(GameName game, string root) =>
        new(Path.Combine(root, "Assets", "Resources", "bundle", LobbyUtils.GetGameLevelDataFolderName(game)));
}
