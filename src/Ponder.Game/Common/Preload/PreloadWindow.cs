using Ponder.UI.Preload;

namespace Ponder;

/// <summary>Covers the screen while the services start and the lobby is built under it.</summary>
public sealed class PreloadWindow : WindowExtend
{
    private const string GameTitle = "Ponder";
    private const float CloseAfterLobby = 10, CloseAfterAds = 1;

    private int _loadCount;

    public PreloadWindow() => (useModal, modalAlpha, fitType) = (true, 0, FitScreen.FullScreen);

    protected override void OnInit()
    {
        base.OnInit();
        var panel = Skin<UIPreloadFrame>();
        panel.txtName.Text = GameTitle;
        panel.tIn.Play();
        this.Listen(MsgType.LOBBY_SHOW, OnLobbyShow);
        this.Listen(MsgType.AD_INITILIZED, () => this.After(CloseAfterAds, PreloadFinish));
        UITool.LoadUIPackage(UIPackageName.COMMON, OnLoadUiResComplete);
        UITool.LoadUIPackage(UIPackageName.LOBBY, OnLoadUiResComplete);
        ThirdInit.inst.Init();
    }

    /// <summary>The lobby opens as soon as both of its packages are in.</summary>
    private void OnLoadUiResComplete()
    {
        if (++_loadCount > 1)
        {
            LobbyUtils.GoToLobby();
        }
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
