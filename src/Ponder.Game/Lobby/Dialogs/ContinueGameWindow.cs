using Ponder.UI.Lobby;

namespace Ponder;

/// <summary>Offers to start the stage again that the player left unfinished.</summary>
public sealed class ContinueGameWindow : LobbyDialog<UIContinueGameFrame>
{
    protected override void OnInit()
    {
        base.OnInit();
        var model = LobbyModel.inst;
        Frame.imgGame.Game = model.GetLastPlayGame();
        Frame.btnNah.Clicked += OnCloseBtnClick;
        Frame.btnOK.Clicked += () => Answer(() =>
            LobbyUtils.JoinGame(model.GetLastPlayStage(), model.GetLastPlayMode(), model.GetLastPlayGame(), fromVideoClose: true));
    }
}
