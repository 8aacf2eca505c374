/*
 * Holds the rows that SettingWindow drives: it sets IsOn for sound, vibration, notification and
 * rating, while barLangue gets a text and barInvite only a click handler.
 */
namespace Ponder.UI.Common;

/// <summary>The content of <see cref="SettingWindow"/>.</summary>
public sealed class UISettingWindow : Component
{
    public UIGameThemePurchaseFrame frmTheme = null!;
    public UISettingBar barSound = null!;
    public UISettingBar barVibration = null!;
    public UISettingBar barNotification = null!;
    public UISettingBar barLangue = null!;
    public UISettingBar barRate = null!;
    public UISettingBar barInvite = null!;
    public Label txtUuid = null!;
    public Button txtPrivacyPolicy = null!;
}
