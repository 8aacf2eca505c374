/*
 * Shows the stages of the selected mode and keeps GameSltInfo.mode in step with the page.
 * InitLevels calls OnSltChange before it fills the first page, so the selection and the title are
 * set before the cells are.
 */
namespace Ponder.UI.Lobby;

/// <summary>The stages of the current mode.</summary>
public sealed class GameStageWindow : OcclusionFullWinExtend
{
    private UIGameStageFrame Frame => Skin<UIGameStageFrame>();

    protected override void OnInit()
    {
        base.OnInit();
        Frame.comTitle.calleeBack = CloseSelf;
        this.OnBackKey(CloseSelf);
        Frame.holderStages.InitLevels(LobbyModel.inst.GetGameBrief(GameSltInfo.name).arrInfos.Length, OnSltChange);
    }

    private void OnSltChange(GameMode mode)
    {
        GameSltInfo.mode = mode;
        Frame.comTitle.InitTitle(LobbyUtils.GetModeName(mode, GameSltInfo.name));
    }

    private void CloseSelf()
    {
        Close();
        LobbyUtils.OpenGameMode(GameSltInfo.name, GameSltInfo.mode);
        Message.Send(MsgType.LB_PLAY_GAME_FADE_IN);
    }
}
