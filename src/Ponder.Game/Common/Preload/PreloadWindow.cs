using Ponder.UI.Preload;

namespace Ponder;

/// <summary>Covers the screen while the services start and the lobby is built under it.</summary>
public sealed class PreloadWindow : WindowExtend
{
    private const string GameTitle = "Ponder";
    private const float LongestWaitForServices = 1, CloseAfterLobby = 10, CloseAfterAds = 1;

    public PreloadWindow() => (useModal, modalAlpha, fitType) = (true, 0, FitScreen.FullScreen);

    protected override void OnInit()
    {
        base.OnInit();
        var panel = Skin<UIPreloadFrame>();
        panel.txtName.Text = GameTitle;
        panel.tIn.Play();
        this.Listen(MsgType.LOBBY_SHOW, OnLobbyShow);
        this.Listen(MsgType.AD_INITILIZED, () => this.After(CloseAfterAds, PreloadFinish));
        UITool.LoadUIPackage(UIPackageName.COMMON);
        UITool.LoadUIPackage(UIPackageName.LOBBY);
        ThirdInit.inst.Init();
        Routines.Start(EnterGame(), this);
    }

    /// <summary>The lobby reads the order of its games from the remote configuration, so that gets a moment to arrive.</summary>
    private static IEnumerable<Wait> EnterGame()
    {
        var deadline = Clock.RealTime + LongestWaitForServices;
        yield return Wait.Until(() => RmtCfg.inst.hasInit || Clock.RealTime >= deadline);
        LobbyUtils.GoToLobby();
    }

    private void OnLobbyShow()
    {
        BringToFront();
        this.After(CloseAfterLobby, PreloadFinish);
    }

    private void PreloadFinish()
    {
        Close();
        Message.Send(MsgType.PRELOAD_FINISH);
        Prefs.OnTrouble(Toast.Show);
    }
}
