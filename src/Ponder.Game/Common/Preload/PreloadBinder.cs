/*
 * Ties component classes to the preload UI package. Package hands over BindAll as a delegate
 * together with the window's registration, so reading the property binds nothing by itself.
 */
using Ponder.UI.Preload;

namespace Ponder;

/// <summary>The classes and the window of the package "Preload".</summary>
public static class PreloadBinder
{
    public static WindowPackage Package =>
        new(UIPackageName.PRELOAD, BindAll, WindowInfo.Of<PreloadWindow, UIPreloadFrame>(WindowId.PRELOAD));

    public static void BindAll()
    {
        Packages.Bind<UIPreloadFrame>(UIPackageName.PRELOAD);
        Packages.Bind<UIModalWaitingFrame>(UIPackageName.PRELOAD);
        Packages.Bind<UIBannerPlaceHolder>(UIPackageName.PRELOAD);
        Packages.Bind<UIFullBannerRootFrame>(UIPackageName.PRELOAD);
    }
}
