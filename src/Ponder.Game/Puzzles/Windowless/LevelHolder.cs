using System.Text.Json;

namespace Ponder.Puzzles.Windowless;

/// <summary>A model that takes its level by itself, having no window to be played in.</summary>
public abstract class LevelHolder : GameModelBase
{
    /// <summary>Reads a stage into the model; false, with a logged error, when it is missing or malformed.</summary>
    public bool TryLoad(StageId stage)
    {
        try
        {
            return GameLevelDataTool.LoadLevelData(stage.Game, stage.Mode, stage.Num, Load);
        }
        catch (JsonException fault)
        {
            Log.Error($"Level {stage.Key} of {stage.Game} cannot be read: {fault.Message}");
            return false;
        }
    }

    /// <summary>Whether the selected stage is one of the very first few.</summary>
    protected static bool IsAmongFirst(int stages) => GameSltInfo.mode == GameMode.EASY && GameSltInfo.num <= stages;

    protected abstract void Load(string text);
}
