/*
 * Stops taking touches once the cards fade out towards a game, and sends LOBBY_SHOW whenever it is
 * shown.
 */
namespace Ponder;

/// <summary>The home screen.</summary>
public sealed class LobbyWindow : OcclusionFullWinExtend
{
    protected override void OnInit()
    {
        base.OnInit();
        this.Listen(MsgType.LB_PLAY_GAME_FADE_OUT, () => Content!.Touchable = false);
    }

    protected override void OnShown()
    {
        base.OnShown();
        Message.Send(MsgType.LOBBY_SHOW);
    }
}
