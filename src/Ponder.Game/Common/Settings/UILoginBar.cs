using Ponder.ThirdSdk;

namespace Ponder.UI.Common;

/// <summary>The row of the settings that leads to signing in; it is ticked off once that has been rewarded.</summary>
public sealed class UILoginBar : Component
{
    public UISettingBar btnLogin = null!;

    protected override void ConstructFromXML()
    {
        btnLogin.Clicked += () => WindowManager.Open(WindowId.SIGN_IN);
        this.Listen(THIRD_EVENT_TYPE.TET_FIREBASE_LOGIN_UPDATE, InitLoginInfo);
        this.Listen(CharModel.inst, CharEvent.LOGIN_RWD_UPDATE, InitLoginInfo);
        InitLoginInfo();
    }

    private void InitLoginInfo() => btnLogin.IsOn = CharModel.inst.isLoginRwded;
}
