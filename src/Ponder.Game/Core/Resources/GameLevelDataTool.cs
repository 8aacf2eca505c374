using System.Text.Json;

namespace Ponder;

/// <summary>Reads one level's text from the file that holds every stage of its mode.</summary>
public static class GameLevelDataTool
{
    /// <summary>Calls back with the level's text before it returns, or logs an error and answers false.</summary>
    public static bool LoadLevelData(GameName gameName, GameMode gameMode, int gameLevel, Action<string>? loadedCallback)
    {
        if (Read(new StageId(gameName, gameMode, gameLevel)) is not { } text)
        {
            return false;
        }

        loadedCallback?.Invoke(text);
        return true;
    }

    /// <summary>The level's text; null, with a logged error, when its file is missing, unreadable or lacks the stage.</summary>
    public static string? Read(StageId stage)
    {
        var text = Find(stage);
        if (text is null)
        {
            Log.Error($"Load mode data {PathOf(stage)} error");
        }

        return text;
    }

    /// <summary>Like <see cref="Read"/>, for a stage that need not exist: nothing is logged.</summary>
    public static string? Find(StageId stage) => Resources.Text(PathOf(stage)) is { } container ? Member(container, stage.Key) : null;

    private static string PathOf(StageId stage) =>
        $"{GamePath.LEVEL_READ}{LobbyUtils.GetGameLevelDataFolderName(stage.Game)}/{stage.Lv}";

    private static string? Member(string container, string name)
    {
        try
        {
            using var document = JsonDocument.Parse(container);
            var root = document.RootElement;
            return root.ValueKind == JsonValueKind.Object && root.TryGetProperty(name, out var level) ? level.ToString() : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
