/*
 * Shows the settings and passes each click on to the model or service that keeps the value.
 * InitView fills the texts and the first states, then InitControl attaches clicks and listeners.
 * Switches are not redrawn by their click handlers: the change is announced as an event, and
 * Refresh reads the states back.
 */
using Ponder.ThirdSdk;
using Ponder.UI.Common;

namespace Ponder;

/// <summary>The settings tab of the lobby. A row whose service this machine lacks says so when it is used.</summary>
public sealed class SettingWindow : CoinBackWindow
{
    private UISettingWindow _uiPanel = null!;

    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel = Skin<UISettingWindow>();
        InitView();
        InitControl();
    }

    private static void OnVibrationClick()
    {
        // The setter stores the value and sends the event that redraws the row. The toast below
        // appears only on switching on.
        SettingModel.inst.VibrationOpen = !SettingModel.inst.VibrationOpen;
        if (SettingModel.inst.VibrationOpen)
        {
            Toast.Show(Packages.Translate("This device cannot vibrate."));
        }
    }

    private static void OnNotificationClick()
    {
        NotificationCenter.inst.SwitchNotification();
        // Checked after the switch, so it sees the new state: the toast needs reminders turned on
        // and no notification port.
        if (NotificationCenter.inst.OpenLocalNotification && Ports.inst.Notifications is null)
        {
            Toast.Show(Packages.Translate("This device cannot show reminders."));
        }
    }

    private static void OnInviteClick()
    {
        Game.Invite();
        GameAnalytics.inst.CollectUIEvent("invite");
    }

    private static void OnPrivacyClick() => Game.ShowConfirmWindow(Packages.Translate(
        "Your progress and a log of play stay on this computer. Nothing is sent unless settings.json names an address."));

    private void InitView()
    {
        _modalBG.txtTitle.Text = GameText.COMMON_8;
        _modalBG.btnBack.Visible = false;
        // Without a version text the row shows 0.0.0.0.
        var version = AssetManager.LoadText("version")?.Trim() ?? "0.0.0.0";
        _uiPanel.txtUuid.Text = string.Format(Packages.Translate("version: {0}"), version);
        _uiPanel.barLangue.txtValue.Text = LangueDef.GetLangueName(LangueModel.inst.langueCode);
        _uiPanel.frmTheme.Init();
        // The listeners report only later changes, so the first states must be read here.
        Refresh();
    }

    private void InitControl()
    {
        _uiPanel.barSound.Clicked += SoundTool.inst.SwitchMute;
        _uiPanel.barVibration.Clicked += OnVibrationClick;
        _uiPanel.barNotification.Clicked += OnNotificationClick;
        _uiPanel.barLangue.Clicked += () => WindowManager.Open(WindowId.LANGUE);
        _uiPanel.barRate.Clicked += () => Game.ShowScoreWindow(bDelayShow: false);
        _uiPanel.barInvite.Clicked += OnInviteClick;
        _uiPanel.txtPrivacyPolicy.Clicked += OnPrivacyClick;
        this.Listen(SoundTool.inst, SoundEvent.MUTE_UPDATE, Refresh);
        this.Listen(SettingModel.inst, SettingEvent.VIBRATION_OPEN_STATE_CHANGE, Refresh);
        this.Listen(MsgType.IS_SCORED, Refresh);
        this.Listen(MsgType.NOTIFICATION_SWITCH, Refresh);
    }

    /// <summary>
    /// Rereads all four ticked rows whichever event came, so a new switch needs a line here and a
    /// listener in InitControl.
    /// </summary>
    private void Refresh()
    {
        _uiPanel.barSound.IsOn = !SoundTool.inst.IsMute();
        _uiPanel.barVibration.IsOn = SettingModel.inst.VibrationOpen;
        _uiPanel.barNotification.IsOn = NotificationCenter.inst.OpenLocalNotification;
        _uiPanel.barRate.IsOn = ThirdSDK.inst.isScored;
    }
}
