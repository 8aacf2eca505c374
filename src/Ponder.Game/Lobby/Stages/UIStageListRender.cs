/*
 * Lists the open stages of one mode and offers the rest for unlocking. InitInfo stores the mode
 * before RefreshView sets the cell count, because the cell callback from ConstructFromXML reads
 * it. Both unlock calls are handed RefreshView, so that the list can be rebuilt from the model.
 */
namespace Ponder.UI.Lobby;

/// <summary>The grid of a mode's open stages, with the offer to unlock the rest under it.</summary>
public sealed class UIStageListRender : Component
{
    private const float CellStagger = 0.02f;

    public Controller ctrlShowUnlock = null!;
    public ListView lstStage = null!;
    public Widget groupUnlock = null!;
    public Button btnUnlock = null!;

    private GameMode _mode;

    private static LobbyModel Model => LobbyModel.inst;

    private static bool IsGameUnlocked => Model.GetUnlockState(GameSltInfo.name) == UnlockState.UNLOCK;

    public void InitInfo(GameMode mode)
    {
        _mode = mode;
        RefreshView();
    }

    protected override void ConstructFromXML()
    {
        lstStage.Render<UIStageRender>((index, cell) => cell.InitStage(_mode, index + 1));
        btnUnlock.Clicked += OnUnlockBtnClick;
    }

    private void RefreshView()
    {
        var game = GameSltInfo.name;
        var count = IsGameUnlocked ? Model.GetUnlockCount(game, _mode) : GameUnlockDefine.GAME_FREE_UNLOCK_LEVEL_COUNT;
        ctrlShowUnlock.Index = count < Model.GetLevelInfo(_mode, game).stageNum ? 1 : 0;
        lstStage.Count = count;
        // The offer sits 32 below the last cell but no lower than the list's height: in a list 600
        // high, a last cell ending at 200 puts it at 232, and one ending at 900 puts it at 600.
        groupUnlock.Y = Math.Min(lstStage.Children is [.., var last] ? last.Bounds.Bottom : 0, lstStage.Height - 32) + 32;

        var first = lstStage.FirstInView;
        foreach (var (index, cell) in lstStage.Children.Cast<UIStageRender>().Index().Where(cell => lstStage.IsInView(cell.Index)))
        {
            cell.Visible = false;
            // Delays count from the first cell in view, so a scrolled list does not start late.
            cell.t3.Play(delay: (index - first) * CellStagger);
        }
    }

    private void OnUnlockBtnClick()
    {
        if (IsGameUnlocked)
        {
            LobbyUtils.OpenModeUnlock(GameSltInfo.name, _mode, RefreshView);
        }
        else
        {
            LobbyUtils.OpenGameUnlock(GameSltInfo.name, RefreshView);
        }
    }
}
