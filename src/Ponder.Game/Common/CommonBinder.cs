/*
 * Registers the shared windows and component classes under one package name. Package ties each
 * window id to its window class, its frame class and, where the window takes arguments, a function
 * that builds it; BindAll registers the component classes, all through the small Bind helper.
 * AdsBinder adds its own windows and classes under the same package name.
 */
using Ponder.UI.Common;

namespace Ponder;

/// <summary>The classes and windows of the package "Common".</summary>
public static class CommonBinder
{
    /// <summary>
    /// Arguments are read by position and type, so a call that opens a window must pass them in
    /// this order. CoinAchieveWindow.Present, for instance, passes count, type and callback, which
    /// are read here as 0, 1 and 2. FinishWindow reads its own in Create.
    /// </summary>
    public static WindowPackage Package => new(
        UIPackageName.COMMON,
        BindAll,
        WindowInfo.Of<AskWindow, UIAskWindow>(
            WindowId.ASK,
            args => new(args.Get<string>(0), args.Get<Action<bool>>(1), args.Get<Action>(2), args.Get<bool>(3), args.Get<Action>(4))),
        WindowInfo.Of<ConfirmWindow, UIConfirmWindow>(WindowId.CONFIRM, args => new(args.Get<string>(0), args.Get<Action>(1))),
        WindowInfo.Of<CoinAchieveWindow, UICoinAchieveFrame>(
            WindowId.COIN_ACHIEVE, args => new(args.Get<int>(0), args.Get<ObtainType>(1), args.Get<Action>(2))),
        WindowInfo.Of<CoinEffectWindow, UICoinMoveFrame>(WindowId.COIN_MOVE),
        WindowInfo.Of<UseTipEffectWindow, UIUseTipEffectFrame>(WindowId.USE_TIP_EFFECT, args => new(args.Get<Action>(0))),
        WindowInfo.Of<FinishWindow, UIFinishFrame>(WindowId.FINISH, FinishWindow.Create),
        WindowInfo.Of<SettingWindow, UISettingWindow>(WindowId.SETTING),
        WindowInfo.Of<LangueWindow, UILangueWindow>(WindowId.LANGUE),
        WindowInfo.Of<SignInWindow, UISignInFrame>(WindowId.SIGN_IN),
        WindowInfo.Of<RateUsWindow, UIRateUsFrame>(WindowId.RATE_US, args => new(args.Get<bool>(0))),
        WindowInfo.Of<ContactUsWindow, UIContactUsFrame>(WindowId.CONTACT_US));

    /// <summary>
    /// Includes parts that are not windows themselves, such as UICoinCom and UIToast.
    /// </summary>
    public static void BindAll()
    {
        Bind<UIWindowBase>();
        Bind<UIAskWindow>();
        Bind<UIConfirmWindow>();
        Bind<UIToast>();
        Bind<UICoinBackModalBG>();
        Bind<UIFakeBannerFrame>();

        Bind<UICoinCom>();
        Bind<UICoinAchieveFrame>();
        Bind<UICoinMoveFrame>();

        Bind<UITopAreaFrame>();
        Bind<UIBottomAreaFrame>();
        Bind<UIMissionBtn>();
        Bind<UIRouletteEntranceBtn>();
        Bind<UIAdGameTipsCom>();
        Bind<UIAdPlayCom>();
        Bind<UIUseTipEffectFrame>();
        Bind<UICommonGuideFrame>();
        Bind<UIPuzzleGuide>();
        Bind<UISolving>();
        Bind<UIEditorField>();
        Bind<UIEditorStatus>();

        Bind<UIFinishFrame>();
        Bind<UIFinishLevelFrame>();
        Bind<UIFinishEffectFrame>();
        Bind<UIAdaptiveAdFrame>();

        Bind<UISettingWindow>();
        Bind<UISettingBar>();
        Bind<UILoginBar>();
        Bind<UILangueWindow>();
        Bind<UISignInFrame>();
        Bind<UIRateUsFrame>();
        Bind<UIContactUsFrame>();

        Bind<UIGameThemePurchaseFrame>();
        Bind<UIGameBg>();
        Bind<UIWinterHat>();
    }

    /// <summary>
    /// Fixes the package name, so that a line above names only its class.
    /// </summary>
    private static void Bind<T>() where T : Component, new() => Packages.Bind<T>(UIPackageName.COMMON);
}
