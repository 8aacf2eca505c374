/*
 * Starts a sign-in from either button and learns the result through messages, not from the call. A
 * Google failure shows a dialog and does not close the window.
 */
using Ponder.ThirdSdk;
using Ponder.UI.Common;

namespace Ponder;

/// <summary>Offers the ways to sign in, and closes once one has worked.</summary>
public sealed class SignInWindow : DialogWindow
{
    private static ThirdSDK Sdk => ThirdSDK.inst;

    protected override void OnInit()
    {
        base.OnInit();
        var frame = Skin<UISignInFrame>();
        frame.btnSignInFacebook.Clicked += () => Game.SignIn(Sdk.LoginWithFacebook);
        frame.btnSignInGoogle.Clicked += () => Game.SignIn(() => Sdk.LoginWithGoogle(Settings.inst.SignInClientId));
        this.Listen(THIRD_EVENT_TYPE.TET_FIREBASE_LOGIN_UPDATE, OnLoginUpdate);
        this.Listen(THIRD_EVENT_TYPE.TET_GOOGLE_LOGIN_FAILURE, () => Game.ShowConfirmWindow(GameText.COMMON_4));
    }

    private void OnLoginUpdate()
    {
        // The update alone does not prove a sign-in, so the state is asked before closing.
        if (Sdk.HasLoggedin())
        {
            Close();
        }
    }
}
