namespace Ponder.Puzzles.MazeDash;

/// <summary>Reads the shipped configuration, and the editor's files.</summary>
public static class MazeDashIOTool
{
    public const string ConfigDraft = "Config";

    /// <exception cref="FileNotFoundException">The resource is missing.</exception>
    public static MazeDashConfigData LoadConfigData() => MazeDashConfigData.FromJson(
        AssetManager.LoadText(MazeDashDefine.CONFIG) ?? throw new FileNotFoundException(MazeDashDefine.CONFIG));

    public static MazeDashConfigData? ReadConfigData(DraftFolder drafts) =>
        drafts.Read(ConfigDraft) is { Length: > 0 } text ? MazeDashConfigData.FromJson(text) : null;

    /// <summary>The draft of a level; null when there is none. A malformed one throws.</summary>
    public static MazeDashLevelData? ReadLevelData(DraftFolder drafts, int mode, int level) =>
        drafts.Read($"{mode}_{level}") is { Length: > 0 } text ? MazeDashLevelData.FromJson(text) : null;
}
