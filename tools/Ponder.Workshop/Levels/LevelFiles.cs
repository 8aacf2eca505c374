using System.Text.Json.Nodes;

namespace Ponder.Workshop;

/// <summary>The shipped level files: a JSON object per mode, with one stage to a line. Needs no running game.</summary>
public static class LevelFiles
{
    /// <summary>The resource path of a mode's file.</summary>
    public static string ResourcePath(GameName game, GameMode mode) => $"GameLevelData/{Name(game, mode)}";

    public static string LevelPath(GameName game, GameMode mode) => Path.Combine(Resources.Root, ResourcePath(game, mode) + ".json");

    /// <summary>Solutions lie beside the workshop, not among the resources, because the game never reads them.</summary>
    public static string SolutionPath(GameName game, GameMode mode) =>
        Path.Combine(Repository.Root, "tools", "Ponder.Workshop", "Solutions", Name(game, mode) + ".json");

    /// <summary>The level texts of a mode, from stage 1 up to the first that is missing.</summary>
    public static List<string> Read(GameName game, GameMode mode)
    {
        var members = Members(LevelPath(game, mode));
        var texts = Enumerable.Range(1, members.Count).Select(num => members[new StageId(game, mode, num).Key].AsString());
        return [.. texts.TakeWhile(text => text is not null).OfType<string>()];
    }

    /// <summary>Every shipped stage of a puzzle type, in order.</summary>
    public static IEnumerable<StageId> Stages(GameName game) =>
        from mode in Enum.GetValues<GameMode>()
        from num in Enumerable.Range(1, Read(game, mode).Count)
        select new StageId(game, mode, num);

    public static string Text(StageId stage) => Read(stage.Game, stage.Mode)[stage.Num - 1];

    /// <summary>The <see cref="Level.Solution"/> that the generator gave the stage, if any.</summary>
    public static string? Solution(StageId stage) => Members(SolutionPath(stage.Game, stage.Mode))[stage.Key].AsString();

    /// <summary>The content of a mode's file, given its stages' texts in order. A null leaves a stage out.</summary>
    public static string Format(GameMode mode, IEnumerable<string?> texts)
    {
        var lines = texts.Index()
            .Where(stage => stage.Item is not null)
            .Select(stage => $"  \"{(int)mode + 1}_{stage.Index + 1}\": {Json.Write(JsonValue.Create(stage.Item)!)}");
        return $"{{\n{string.Join(",\n", lines)}\n}}\n";
    }

    /// <summary>The path and content of every file that holds these generated modes.</summary>
    public static IEnumerable<(string Path, string Content)> Files(GameName game, IReadOnlyList<Level[]> modes)
    {
        foreach (var (index, levels) in modes.Index())
        {
            var mode = (GameMode)index;
            yield return (LevelPath(game, mode), Format(mode, levels.Select(level => level.Text)));
            if (levels.Any(level => level.Solution is not null))
            {
                yield return (SolutionPath(game, mode), Format(mode, levels.Select(level => level.Solution)));
            }
        }
    }

    private static string Name(GameName game, GameMode mode) => $"{LobbyUtils.GetGameLevelDataFolderName(game)}/{(int)mode + 1}";

    private static JsonObject Members(string path) => File.Exists(path)
        ? Json.Parse(File.ReadAllText(path)) as JsonObject ?? throw new InvalidDataException($"{path} is not a JSON object.")
        : [];
}
