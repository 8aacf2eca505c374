using Ponder.UI.Common;

namespace Ponder;

/// <summary>The classes and windows of the package "Common".</summary>
public static class CommonBinder
{
    public static WindowPackage Package => new(
        UIPackageName.COMMON,
        BindAll,
        WindowInfo.Of<AskWindow, UIAskWindow>(WindowId.ASK, args => new(args.Get<string>(0), args.Get<Action>(1), args.Get<Action>(2))),
        WindowInfo.Of<ConfirmWindow, UIConfirmWindow>(WindowId.CONFIRM, args => new(args.Get<string>(0), args.Get<Action>(1))),
        WindowInfo.Of<CoinAchieveWindow, UICoinAchieveFrame>(
            WindowId.COIN_ACHIEVE, args => new(args.Get<int>(0), args.Get<ObtainType>(1), args.Get<Action>(2))),
        WindowInfo.Of<CoinEffectWindow, UICoinMoveFrame>(WindowId.COIN_MOVE),
        WindowInfo.Of<UseTipEffectWindow, UIUseTipEffectFrame>(WindowId.USE_TIP_EFFECT, args => new(args.Get<Action>(0))));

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

        Bind<UIFinishEffectFrame>();

        Bind<UIGameBg>();
        Bind<UIWinterHat>();
    }

    private static void Bind<T>() where T : Component, new() => Packages.Bind<T>(UIPackageName.COMMON);
}
