namespace Ponder.UI.Lobby;

/// <summary>The tab bar. Each tab but the first is a window above the home page, with a bar of its own.</summary>
public sealed class UILobbyStateBtnFrame : Component
{
    private static readonly WindowId[] s_tabWindows = [WindowId.BRAIN, WindowId.MISSION, WindowId.SETTING];

    public UITabBtn btnMain = null!;
    public UITabBtn btnBrain = null!;
    public UITabBtn btnMission = null!;
    public UITabBtn btnSetting = null!;

    protected override void ConstructFromXML()
    {
        BindTab(btnMain, null);
        BindTab(btnBrain, OpenBrain);
        BindTab(btnMission, () => WindowManager.Open(WindowId.MISSION));
        BindTab(btnSetting, () => WindowManager.Open(WindowId.SETTING));
        this.Listen(MsgType.MISSION_CHECK_COUNT_UPDATE, RefreshMarks);
        this.Listen(MsgType.MISSION_STAGE_UPDATE, RefreshMarks);
        RefreshMarks();
    }

    private static void BindTab(Button tab, Action? open) => tab.Clicked += () =>
    {
        if (!tab.Selected)
        {
            Array.ForEach(s_tabWindows, window => WindowManager.Close(window));
            open?.Invoke();
        }
    };

    /// <summary>The mark goes from every bar, not only from the one that was pressed.</summary>
    private static void OpenBrain()
    {
        Prefs.SetInt(PrefsDef.SHOW_BRAIN_TIP, 0);
        WindowManager.Open(WindowId.BRAIN);
        foreach (var bar in Stage.Root.Descendants().OfType<UILobbyStateBtnFrame>())
        {
            bar.RefreshMarks();
        }
    }

    private void RefreshMarks()
    {
        btnMission.imgTip.Visible = MissionManager.inst.HasRewardMission();
        btnBrain.imgTip.Visible = BrainModel.inst.totalBrainValue > 0 && !Prefs.HasKey(PrefsDef.SHOW_BRAIN_TIP);
    }
}
