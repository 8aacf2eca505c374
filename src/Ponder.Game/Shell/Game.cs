using Ponder.ThirdSdk;

namespace Ponder;

/// <summary>Shortcuts to the dialogs that every screen uses. Their texts may hold bracket markup.</summary>
public static class Game
{
    public static void ShowConfirmWindow(string ubbContent, Action? confirmCallback = null) =>
        WindowManager.Open(WindowId.CONFIRM, ubbContent, confirmCallback);

    public static void ShowAskWindow(string ubbContent, Action? onConfirm, Action? onCancel = null, Action? onDismiss = null) =>
        WindowManager.Open(WindowId.ASK, ubbContent, (bool _) => onConfirm?.Invoke(), onCancel, /* showCheckBox */ false, onDismiss);

    /// <summary>Asks with a check box beside the text; a yes tells whether it was ticked.</summary>
    public static void ShowAskWindow(string ubbContent, bool showCheckBox, Action<bool>? onConfirm) =>
        WindowManager.Open(WindowId.ASK, ubbContent, onConfirm, /* onCancel */ null, showCheckBox);

    /// <summary>Offers coins for a video, when there is one to watch.</summary>
    public static void CheckVideoEarnCoin()
    {
        if (ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_SHOP_CLOSE))
        {
            WindowManager.Open(WindowId.AD_EARN_COIN);
        }
    }

    /// <summary>Invites friends, or says that it cannot.</summary>
    public static void Invite()
    {
        ThirdSDK.inst.Invite(GameText._("funny game for play!"));
        if (!Ports.inst.Social.IsConnected)
        {
            Toast.Show(Packages.Translate("Invitations are not available."));
        }
    }

    /// <summary>Starts one way of signing in, or says that it cannot. Whoever is signed in already is left alone.</summary>
    public static void SignIn(Action login)
    {
        if (ThirdSDK.inst.HasLoggedin())
        {
            return;
        }

        login();
        if (!ThirdSDK.inst.IsFirebaseAvaliable())
        {
            Toast.Show(Packages.Translate("Signing in is not available."));
        }
    }

    /// <summary>Asks for a rating. Having been asked counts as having rated, so the game never asks again by itself.</summary>
    public static void ShowScoreWindow(bool bDelayShow)
    {
        WindowManager.Open(WindowId.RATE_US, bDelayShow);
        Prefs.SetInt(PrefsDef.IS_SCORED, 1);
        ThirdSDK.inst.isScored = true;
        Message.Send(MsgType.IS_SCORED, true);
    }
}
