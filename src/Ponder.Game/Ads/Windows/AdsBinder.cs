/*
 * Pairs each advertising window with its frame and binds the frame classes. The break window takes
 * its scene name from argument 0 of the open call; the coin offer is made without arguments.
 */
using Ponder.UI.Common;

namespace Ponder;

/// <summary>Advertising's classes and windows in the package "Common".</summary>
public static class AdsBinder
{
    public static WindowPackage Package => new(
        UIPackageName.COMMON,
        BindAll,
        WindowInfo.Of<AdBreakWindow, UIAdBreakFrame>(WindowId.AD_BREAK, args => new(args.Get<string>(0))),
        WindowInfo.Of<AdEarnCoinWindow, UIAdEarnCoinFrame>(WindowId.AD_EARN_COIN));

    private static void BindAll()
    {
        Packages.Bind<UIAdBreakFrame>(UIPackageName.COMMON);
        Packages.Bind<UIAdEarnCoinFrame>(UIPackageName.COMMON);
        Packages.Bind<UIPlaceholderAd>(UIPackageName.COMMON);
    }
}
