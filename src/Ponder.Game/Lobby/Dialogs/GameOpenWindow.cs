/*
 * Shows the opened game's picture and name, then takes one answer: later only closes the dialog,
 * now also opens the mode list and closes the lobby. Both go through Answer, so a second press
 * does nothing.
 */
using Ponder.UI.Lobby;

namespace Ponder;

/// <summary>Tells that a game has opened, and leads to its modes.</summary>
public sealed class GameOpenWindow(GameName gameName) : LobbyDialog<UIGameOpenFrame>
{
    protected override void OnInit()
    {
        base.OnInit();
        Frame.imgGame.Game = gameName;
        Frame.txtGame.Text = string.Format(GameText.COMMON_19, LobbyUtils.GetGameName(gameName));
        Frame.btnPlayNextTime.Clicked += OnCloseBtnClick;
        Frame.btnPlayRightNow.Clicked += () => Answer(() =>
        {
            LobbyUtils.OpenGameMode(gameName);
            WindowManager.Close(WindowId.LOBBY);
        });
    }
}
