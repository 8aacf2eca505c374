/*
 * Sets the frame rate and the page for the lobby's variant, then starts the ads and listens for
 * the back key. Ads start during construction if RmtCfg is ready, and also when
 * THIRD_DEPENDENCES_OVER arrives.
 */
namespace Ponder.UI.Lobby;

/// <summary>The content of the home screen. It also starts the ad layer, and quits on a double press of the back key.</summary>
public sealed class UIGameLobbyFrame : Component
{
    private const float CLOSE_IVT = 0.3f;

    public Controller ctrlState = null!;
    public UIHomePageFrame frmHome = null!;
    public UIGameImg imgGame = null!;
    public Button btnEnterGame = null!;

    /// <summary>
    /// Starts at negative infinity so that the first press is never taken for the second of a pair.
    /// </summary>
    private double _backIvt = double.NegativeInfinity;

    protected override void ConstructFromXML()
    {
        App.FrameRate = GlobalData.FRAME_RATE;
        ctrlState.Index = LobbyTypeManager.GetLobbyFrameStateIndex();
        imgGame.Game = LobbyTypeManager.SingleGame ?? GameName.DEF;
        btnEnterGame.Clicked += LobbyTypeManager.EnterGameByLobbyType;
        if (RmtCfg.inst.hasInit)
        {
            InitAdBroker();
        }

        this.Listen(MsgType.LB_CHANGE_STATE, state => ctrlState.Index = (int)state!);
        this.Listen(MsgType.BACK_MENU_CLICK, OnBackMenuClick);
        this.Listen(MsgType.THIRD_DEPENDENCES_OVER, InitAdBroker);
    }

    private static void InitAdBroker()
    {
        AdAgent.inst.InitAd();
        AdAgent.inst.AppStart();
        // The marker goes into the scope before the date is checked, so the check is made once per
        // scope. On the day of firstAwakeTime the cool-downs stay.
        if (DiffConfig.loginClearAdCd && Scope.Find<ClearedAdCd>() is null)
        {
            Scope.Set(new ClearedAdCd());
            if (!TimeTool.IsSameDay(TimeTool.GetDatetimeFromUtcsecond(CharModel.inst.firstAwakeTime), Clock.Now))
            {
                AdAgent.inst.ClearGroupsCD();
            }
        }

        Message.Send(MsgType.AD_INITILIZED);
    }

    private void OnBackMenuClick()
    {
        if (WindowManager.IsOpened(WindowId.LB_GAME_STAGE))
        {
            return;
        }

        // Presses at 10.0 and 10.2 seconds quit, being 0.2 apart; at 10.0 and 10.5 they do not,
        // and the later one starts a new pair.
        if (Clock.RealTime - _backIvt < CLOSE_IVT)
        {
            App.Quit();
        }

        _backIvt = Clock.RealTime;
    }

    /// <summary>In the scope once this run has looked at the ad cool-downs.</summary>
    private sealed class ClearedAdCd;
}
