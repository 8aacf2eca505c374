using System.Text.RegularExpressions;

namespace Ponder.Workshop;

/// <summary>Keeps the stage counts of <c>cfg/GameCfg</c> in step with the level files, touching no other character of it.</summary>
public static partial class StageCounts
{
    /// <summary>Writes the counts of a puzzle type's level files into the shipped configuration.</summary>
    public static void Update(GameName game)
    {
        var path = Resources.Locate("cfg/GameCfg") ?? throw new FileNotFoundException("cfg/GameCfg is missing.");
        var counts = LevelFiles.Stages(game).CountBy(stage => stage.Mode).Select(mode => mode.Value).ToList();
        File.WriteAllText(path, Apply(File.ReadAllText(path), game, counts));
    }

    /// <summary>The configuration with these stage counts. A mode that is new is added free of charge.</summary>
    public static string Apply(string config, GameName game, IReadOnlyList<int> counts)
    {
        var brief = Regex.Match(config, $"""(?s)"strName":\s*"{game}".*?"arrInfos":\s*\[(.*?)\]""");
        if (!brief.Success)
        {
            throw new InvalidDataException($"cfg/GameCfg has no entry for {game}.");
        }

        var list = brief.Groups[1];
        var known = Mode().Matches(list.Value);
        var modes = counts.Select((count, mode) => mode < known.Count
            ? StageNum().Replace(known[mode].Value, $"{count}")
            : $$"""{ "mode": {{mode}}, "name": "{{(GameMode)mode}}", "stageNum": {{count}}, "unlockCoin": 0, "freeUnlock": 0 }""");
        var lines = string.Join(",", modes.Select(mode => "\n        " + mode)) + "\n      ";
        return config[..list.Index] + lines + config[(list.Index + list.Length)..];
    }

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Mode();

    [GeneratedRegex("""(?<="stageNum":\s*)\d+""")]
    private static partial Regex StageNum();
}
