using Ponder.UI.Lobby;

namespace Ponder;

/// <summary>Celebrates the last stage of a mode, and then shows the player's rank.</summary>
public sealed class GameModeAllPassWindow : LobbyDialog<UIGameModeAllPassFrame>
{
    private const float EffectDelay = 0.3f;

    public override void Close()
    {
        base.Close();
        WindowManager.Open(WindowId.BRAIN_RANK);
    }

    protected override void OnInit()
    {
        base.OnInit();
        Frame.btnNext.Clicked += OnCloseBtnClick;
        Frame.btnShare.Clicked += Game.Invite;
        this.After(EffectDelay, () => UIParticleTool.Play("Prefabs/Finish/jiesuan", Frame.gConfetti, Frame.Size / 2));
    }
}
