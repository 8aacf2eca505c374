using Ponder.UI.Lobby;

namespace Ponder;

/// <summary>Invites the player to another game: a companion or a suggestion after a win, or one that a level-up has opened.</summary>
/// <param name="extendGameName">The game on offer.</param>
/// <param name="isExtend">Whether it is the companion of the game being played.</param>
/// <param name="fromQueue">Whether the home page announces it, so that there is no level to go on with.</param>
public sealed class ExtendGameActiveWindow(GameName extendGameName, bool isExtend, bool fromQueue)
    : LobbyDialog<UIExtendGameActiveFrame>
{
    protected override bool WaitsItsTurn => true;

    protected override void OnInit()
    {
        base.OnInit();
        Frame.imgGame.Game = extendGameName;
        Frame.ctrlIsExtend.Index = isExtend ? 1 : 0;
        var offered = isExtend ? GameText.COMMON_13 : LobbyUtils.GetGameName(extendGameName);
        Frame.txtGameName.Text = string.Format(GameText.COMMON_12, offered);
        Frame.btnPlayRightNow.Clicked += () => Answer(PlayRightNow);
        Frame.btnPlayNextTime.Clicked += OnCloseBtnClick;
    }

    protected override void OnCloseBtnClick() => Answer(() =>
    {
        if (!fromQueue)
        {
            TryEnterNextLevel();
        }

        GameAnalytics.inst.CollectUIEvent(isExtend ? "oldBase" : "oldGame");
    });

    private static void TryEnterNextLevel()
    {
        var (game, mode, _) = GameSltInfo.Stage;
        WindowManager.CloseAllWindow();
        if (!LobbyModel.inst.IsModePassed(game, mode))
        {
            LobbyUtils.JoinNextStageOrUnlock();
        }
        else if (LobbyModel.inst.HasNextMode(mode))
        {
            LobbyUtils.JoinNextModeOrUnlock();
        }
        else
        {
            LobbyUtils.BackToGameMode();
        }
    }

    private void PlayRightNow()
    {
        WindowManager.CloseAllWindow();
        LobbyUtils.GetFirstNotPassLevel(extendGameName, out var mode, out var stage);
        LobbyUtils.JoinGame(stage, mode, extendGameName);
        GameAnalytics.inst.CollectUIEvent(isExtend ? "newExpansion" : "newGame");
    }
}
