/*
 * Enter takes the selected stage through shape data, level parsing, model set-up, window and entry
 * message in that order; a failed read returns false before Init, so the level already in the
 * shared model is not replaced.
 */
namespace Ponder.Puzzles.Shikaku;

/// <summary>Loads a region-painting level into the model, and announces the entry though no window opens.</summary>
public sealed class ShikakuGameManager : IPuzzleEntry
{
    public GameModelBase Model => ShikakuGameModel.inst;

    public bool Enter()
    {
        var (model, stage) = (ShikakuGameModel.inst, GameSltInfo.Stage);
        // Loaded only while the model holds none, so a null result is tried again on the next
        // entry.
        model.lstShapeData ??= AssetManager.LoadJson(ShikakuDefine.SHAPE_DATA, ShikakuJson.Default.ListShikakuShapeData);
        if (model.lstShapeData is null || !Json.TryRead(GameLevelDataTool.Read(stage), ShikakuJson.Default.ShikakuLevelData, out var level))
        {
            Log.Error($"Level {stage.Key} of {stage.Game} cannot be played.");
            return false;
        }

        model.Init(level, stage);
        WindowManager.Open(WindowId.SHIKAKU_GAME);
        Message.Send(MsgType.ENTER_GAME);
        return true;
    }

    public void Dispose() => Model.Dispose();
}
